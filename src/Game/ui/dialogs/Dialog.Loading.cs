/*
 * Shows, updates and hides the loading screen, and lets the player cancel it. ShowLoading replaces
 * any dialog and stores whether and how to cancel; the back key and the cancel button both lead to
 * HandleBack, which hides the screen and then runs the stored callback. showingLoadingScreen turns
 * false as soon as hiding begins, while the screen stays active until the fade ends.
 */
namespace Checkers;

public sealed partial class Dialog
{
    private Tween? _loadingFade;
    private bool _canCancelLoadingScreen;
    private Action? _cancelLoadingScreenCallback;

    public required SceneObject loadingScreen { get; init; }
    public required CanvasGroup loadingScreenCanvasGroup { get; init; }
    public required Label loadingText { get; init; }
    public required SceneObject loadingWheel { get; init; }
    public required AnimationPlayer loadingWheelAnimator { get; init; }
    public required UIButton cancelLoadingButton { get; init; }

    public bool showingLoadingScreen { get; private set; }

    private bool canCancelNow => showingLoadingScreen && _canCancelLoadingScreen;

    public void ShowLoading(string status, bool canCancel, Action? cancelCallback, bool hideLoadingWheel)
    {
        // Must come first, since it clears showingLoadingScreen. A dialog waiting for an answer is
        // removed without one.
        ForceHideDialog();
        showingLoadingScreen = true;
        (_canCancelLoadingScreen, _cancelLoadingScreenCallback) = (canCancel, cancelCallback);
        cancelLoadingButton.Owner.IsActive = canCancel;
        loadingWheel.IsActive = !hideLoadingWheel;
        UpdateLoadingScreenText(status);
        FadeIn(ref _loadingFade, loadingScreenCanvasGroup).OnStart(() =>
        {
            loadingScreen.IsActive = true;
            loadingWheelAnimator.Play("LoadingWheel");
        });
    }

    public void UpdateLoadingScreenText(string status) => loadingText.Text = status;

    public void HideLoading()
    {
        if (!showingLoadingScreen) return;

        showingLoadingScreen = false;
        FadeOut(ref _loadingFade, loadingScreenCanvasGroup).OnComplete(() => loadingScreen.IsActive = false);
    }

    /// <summary>Cancels the loading screen, if it allows that.</summary>
    public void HandleBack()
    {
        if (!canCancelNow) return;

        // Clears showingLoadingScreen, so a second press during the fade does nothing.
        HideLoading();
        // The delay matches the fade of 0.5 seconds. The delegate is handed over here, so clearing
        // the field afterwards does not cancel the call.
        this.InvokeDelayed(_cancelLoadingScreenCallback, TWEENSPEED);
        _cancelLoadingScreenCallback = null;
    }

    protected override void OnUpdate()
    {
        // While cancelling is not allowed, the back press is left unconsumed.
        if (!Stage.Keyboard.BackReleased || !canCancelNow) return;

        // The scene's controller would otherwise find no loading screen and go back a second step.
        Stage.Keyboard.ConsumeBack();
        HandleBack();
    }
}
