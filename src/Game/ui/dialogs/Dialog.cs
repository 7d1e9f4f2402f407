namespace Checkers;

/// <summary>The modal dialog, the loading screen and the toast of one scene, reached through <see cref="DialogBox"/>.</summary>
public sealed partial class Dialog : Component
{
    public const float TWEENSPEED = 0.5f;

    private static readonly Vector2 PanelStart = new(0, 1000);

    private Tween? _dialogFade;
    private bool _awaitsAnswer;
    private bool _skipCallbackDelay;

    /// <summary>OK and Yes give (true, false), No gives (false, false), and closing without a choice gives (false, true).</summary>
    public delegate void Callback(bool response, bool didCancel);

    public required SceneObject dialogPanel { get; init; }
    public required CanvasGroup dialogScreenCanvasGroup { get; init; }
    public required AnimationPlayer dialogPanelAnimator { get; init; }
    public required Label title { get; init; }
    public required Label body { get; init; }
    public required UIButton okButton { get; init; }
    public required UIButton yesButton { get; init; }
    public required UIButton noButton { get; init; }
    public required Label okButtonText { get; init; }
    public required Label yesButtonText { get; init; }
    public required Label noButtonText { get; init; }
    public required SceneObject cancelButton { get; init; }

    public Callback? callback { get; set; }

    public bool showingDialogScreen { get; private set; }

    /// <summary>The dialog stays up when a button is pressed, and so answers every press.</summary>
    public bool keepDialog { get; private set; }

    public void Show(string title, string body, string ok, bool autoClose, bool keepDialog)
    {
        Open(title, body, showCancelButton: false, skipCallbackDelay: false, keepDialog);
        okButtonText.Text = ok;
        okButton.Owner.IsActive = !autoClose;
    }

    public void Show(string title, string body, string yes, string no, bool showCancelButton, bool skipCallbackDelay, bool keepDialog)
    {
        Open(title, body, showCancelButton, skipCallbackDelay, keepDialog);
        (yesButtonText.Text, noButtonText.Text) = (yes, no);
        yesButton.Owner.IsActive = noButton.Owner.IsActive = true;
    }

    public void OnButtonYes() => Press(yes: true, _skipCallbackDelay);

    public void OnButtonNo() => Press(yes: false, skipFade: false);

    /// <summary>Answers at once.</summary>
    public void ButtonCallback(bool yes)
    {
        if (!_awaitsAnswer) return;

        if (!keepDialog) ForceHideDialog();
        callback?.Invoke(yes, didCancel: false);
    }

    public void CloseDialogWithCancelCallback(bool forceClose)
    {
        var answer = _awaitsAnswer ? callback : null;
        if (forceClose) ForceHideDialog();
        else HideDialog();
        answer?.Invoke(response: false, didCancel: true);
    }

    public void HideDialog()
    {
        if (_awaitsAnswer) FadeOutDialog();
    }

    /// <summary>Removes the dialog and the loading screen at once.</summary>
    public void ForceHideDialog()
    {
        _dialogFade?.Stop();
        _loadingFade?.Stop();
        showingDialogScreen = showingLoadingScreen = _awaitsAnswer = false;
        foreach (var part in new[] { dialogPanel, okButton.Owner, yesButton.Owner, noButton.Owner, loadingScreen }) part.IsActive = false;
        AdsManager.current?.HideNativeAd();
    }

    protected override void OnEnable()
    {
        Subscribe<Action>(h => okButton.onButtonPressAction += h, h => okButton.onButtonPressAction -= h, OnButtonYes);
        Subscribe<Action>(h => yesButton.onButtonPressAction += h, h => yesButton.onButtonPressAction -= h, OnButtonYes);
        Subscribe<Action>(h => noButton.onButtonPressAction += h, h => noButton.onButtonPressAction -= h, OnButtonNo);
        Subscribe<Action>(h => cancelLoadingButton.onButtonPressAction += h, h => cancelLoadingButton.onButtonPressAction -= h, HandleBack);
    }

    private void Open(string titleText, string bodyText, bool showCancelButton, bool skipCallbackDelay, bool keep)
    {
        ForceHideDialog();
        showingDialogScreen = _awaitsAnswer = true;
        (_skipCallbackDelay, keepDialog) = (skipCallbackDelay, keep);
        (title.Text, body.Text) = (titleText.ToUpperInvariant(), bodyText);
        cancelButton.IsActive = showCancelButton;
        FadeIn(ref _dialogFade, dialogScreenCanvasGroup).OnStart(() =>
        {
            dialogPanelAnimator.Owner.Position = PanelStart;
            dialogPanel.IsActive = true;
            dialogPanelAnimator.Play("DialogPanelAnimation");
        });
    }

    private void Press(bool yes, bool skipFade)
    {
        if (!_awaitsAnswer) return;

        if (!keepDialog) SoundManager.current?.PlayOneShot(AudioClips.Slide);
        if (keepDialog || skipFade)
        {
            ButtonCallback(yes);
            return;
        }

        // The choice stands even if another overlay cuts the fade short, so the answer has a tween of its own, which ends just after it.
        var answer = callback;
        FadeOutDialog();
        Owner.Tween(0, 1, TWEENSPEED, _ => { }).OnComplete(() => answer?.Invoke(yes, didCancel: false));
    }

    private void FadeOutDialog()
    {
        _awaitsAnswer = false;
        dialogPanelAnimator.Play("DialogPanelAnimationExit");
        FadeOut(ref _dialogFade, dialogScreenCanvasGroup).OnComplete(ForceHideDialog);
    }

    // An overlay has one fade at a time, so an old fade-out can never hide what was shown after it.
    private static Tween FadeIn(ref Tween? fade, CanvasGroup overlay)
    {
        fade?.Stop();
        overlay.Alpha = 0;
        return fade = overlay.FadeTo(1, TWEENSPEED).Eased(Ease.OutCirc);
    }

    private static Tween FadeOut(ref Tween? fade, CanvasGroup overlay)
    {
        fade?.Stop();
        return fade = overlay.FadeTo(0, TWEENSPEED).Eased(Ease.InCirc);
    }
}
