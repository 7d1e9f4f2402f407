namespace Checkers;

/// <summary>The way to the current scene's dialog, loading screen and toast. In a scene without one, every call does nothing.</summary>
public sealed class DialogBox(Func<SceneObject>? template) : Component
{
    private const int WordsOnFirstLine = 8;

    private static DialogBox? mInst;

    private Func<SceneObject>? _template = template;
    private Dialog? mBox;

    /// <summary>The scene's overlays, built on first use.</summary>
    public static Dialog? messageBox => mInst is { IsDestroyed: false } box ? box.mBox ??= box.Build() : null;

    public static bool showingDialog => messageBox is { showingDialogScreen: true };

    public static bool showingLoadingScreen => messageBox is { showingLoadingScreen: true };

    /// <summary>Whether a dialog or the loading screen has the player's attention.</summary>
    public static bool isBusy => showingDialog || showingLoadingScreen;

    /// <summary>Shows a dialog with one button, or with none if it closes by itself. Dropped while another dialog shows.</summary>
    public static void Show(
        string title, string body, string ok, Dialog.Callback? callback = null,
        bool showNativeAd = false, bool autoClose = false, float closeDelay = 2, bool keepDialog = false)
    {
        if (messageBox is not { } dialog) return;

        if (autoClose) mInst.InvokeDelayed(HideDialogIfAutoCloseEnabled, closeDelay);
        Announce(showNativeAd, AudioClips.Slide, AudioClips.ButtonTap);
        if (dialog.showingDialogScreen) return;

        dialog.callback = callback;
        dialog.Show(title, body, ok, autoClose, keepDialog);
    }

    /// <summary>Shows a dialog with two buttons. Dropped while another dialog shows.</summary>
    public static void Show(
        string title, string body, string yes, string no, Dialog.Callback? callback = null,
        bool showNativeAd = false, bool showCancelButton = false, bool skipCallbackDelay = false, bool keepDialog = false)
    {
        if (messageBox is not { } dialog) return;

        Announce(showNativeAd, AudioClips.Slide, AudioClips.ButtonTap);
        if (dialog.showingDialogScreen) return;

        dialog.callback = callback;
        dialog.Show(title, body, yes, no, showCancelButton, skipCallbackDelay, keepDialog);
    }

    /// <summary>The usual notice: localised texts and an OK button, with an action for any way of closing it.</summary>
    public static void Notify(Enum title, Enum body, Action? onClosed = null) =>
        Show(Game.GetLocTxt(title), Game.GetLocTxt(body), Game.GetLocTxt(LKeys.OK), (_, _) => onClosed?.Invoke());

    /// <summary>The usual question: localised texts, a button that goes ahead and one that cancels.</summary>
    public static void Confirm(Enum title, Enum body, Enum yes, Action onYes, bool skipCallbackDelay = false)
    {
        var (goAhead, cancel) = (Game.GetLocTxt(yes), Game.GetLocTxt(LKeys.CANCEL));
        Show(Game.GetLocTxt(title), Game.GetLocTxt(body), goAhead, cancel, Answer, skipCallbackDelay: skipCallbackDelay);

        void Answer(bool response, bool didCancel)
        {
            if (response) onYes();
        }
    }

    /// <summary>Fades out a dialog that does not keep itself, and answers it as cancelled.</summary>
    public static void CloseDialogWithCancelCallback()
    {
        if (messageBox is { showingDialogScreen: true, keepDialog: false } dialog) dialog.CloseDialogWithCancelCallback(forceClose: false);
    }

    public static void ForceCloseDialogWithCancelCallback() => messageBox?.CloseDialogWithCancelCallback(forceClose: true);

    /// <summary>Removes the dialog or the loading screen at once, without an answer.</summary>
    public static void CloseDialog() => messageBox?.ForceHideDialog();

    public static void HideDialogIfAutoCloseEnabled() => CloseDialog();

    /// <summary>Shows the loading screen in place of any dialog; if it already shows, only the status changes.</summary>
    public static void ShowLoadingScreen(
        string status, bool canCancel = false, Action? cancelCallback = null, bool showNativeAd = false, bool hideLoadingWheel = false)
    {
        if (messageBox is not { } dialog) return;

        Announce(showNativeAd, AudioClips.Slide);
        if (dialog.showingLoadingScreen) dialog.UpdateLoadingScreenText(status);
        else dialog.ShowLoading(status, canCancel, cancelCallback, hideLoadingWheel);
    }

    public static void HideLoadingScreen()
    {
        if (messageBox is not { } dialog) return;

        AdsManager.current?.HideNativeAd();
        dialog.HideLoading();
    }

    public static void ShowToastMessage(string message, float showDuration = 2)
    {
        if (messageBox is not { } dialog) return;

        SoundManager.current?.PlayOneShot(AudioClips.Slide);
        dialog.ShowToast(BreakIfLong(message), showDuration);
    }

    protected override void OnCreate() => mInst = this;

    private static void Announce(bool showNativeAd, params AudioClips[] sounds)
    {
        if (showNativeAd) AdsManager.current?.ShowNativeAd();
        foreach (var sound in sounds) SoundManager.current?.PlayOneShot(sound);
    }

    private static string BreakIfLong(string message)
    {
        var words = message.Split(' ');
        if (words.Length is not (15 or >= 18)) return message;

        words[WordsOnFirstLine - 1] += '\n';
        return words.ConvertStringArrayToString();
    }

    private Dialog? Build()
    {
        var dialog = _template?.Invoke().Get<Dialog>();
        if (dialog is null) _template = null;
        else Owner.Add(dialog.Owner);
        return dialog;
    }
}
