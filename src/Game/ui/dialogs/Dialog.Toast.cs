/*
 * Shows a short message on an overlay of its own, which a timer fades out.
 */
namespace Checkers;

public sealed partial class Dialog
{
    private Tween? _toastFade;

    public required SceneObject toastScreen { get; init; }
    public required CanvasGroup toastScreenCanvasGroup { get; init; }
    public required Label toastText { get; init; }

    public void ShowToast(string message, float showDuration)
    {
        toastText.Text = message;
        FadeIn(ref _toastFade, toastScreenCanvasGroup).OnStart(() => toastScreen.IsActive = true);
        // Restarts the timer: a second toast, 1.5 seconds into a first of 2, still gets its full
        // time.
        CancelCall(HideToast);
        CallAfter(showDuration, HideToast);
    }

    public void HideToast() => FadeOut(ref _toastFade, toastScreenCanvasGroup).OnComplete(() => toastScreen.IsActive = false);
}
