/*
 * Opens and closes one full-screen page, either with the slide and fade of UIPage or at once. Both
 * calls do nothing while the shared tween lock is up, and their callbacks then stay uncalled.
 * Opening sets Game.activeScreen and, on arrival, passes the tag to Game.SetUIState; closing
 * leaves activeScreen as it is.
 */
namespace ZunaUiFramework;

/// <summary>A full-screen page.</summary>
public sealed class UIScreen : UIPage
{
    public const float SCREENANIMATIONTIME = 0.4f;

    private const float CloseTime = SCREENANIMATIONTIME / 2;

    public delegate void ScreenTweenCallback();

    public UIScreens screenName { get; init; }
    public bool hasEntryAnimation { get; init; } = true;
    public bool hasExitAnimation { get; init; } = true;

    public UIScreens ScreenName => screenName;

    public void ShowScreen(ScreenTweenCallback? onBeginCallback = null, ScreenTweenCallback? onCompleteCallback = null)
    {
        if (tweening) return;

        if (hasEntryAnimation)
        {
            SlideIn(SCREENANIMATIONTIME, Begin, Arrive);
            Owner.IsActive = true;
        }
        else
        {
            Owner.Position = Vector2.Zero;
            Owner.IsActive = true;
            canvasGroup?.Alpha = 1;
            Arrive();
        }

        Game.activeScreen = this;
        if (onCompleteCallback is null) Game.GCCollect();

        void Begin()
        {
            InitScreen();
            // The lock goes up before the callback, so a page requested from inside it is refused.
            Lock();
            onBeginCallback?.Invoke();
        }

        void Arrive()
        {
            Game.SetUIState(screenName);
            onCompleteCallback?.Invoke();
        }
    }

    public void CloseScreen(bool forceClose, ScreenTweenCallback? onBeginCallback = null, ScreenTweenCallback? onCompleteCallback = null)
    {
        if (tweening) return;

        if (!hasExitAnimation) ResetScreen();
        // A forced close or an inactive screen goes straight to Hide, without the begin callback.
        if (hasExitAnimation && !forceClose && IsActive) SlideOut(CloseTime, CloseTime, Begin, Hide);
        else Hide();

        void Begin()
        {
            Lock();
            onBeginCallback?.Invoke();
        }

        void Hide()
        {
            // Game.GCCollect runs only when the caller gives no completion callback.
            Owner.IsActive = false;
            (onCompleteCallback ?? Game.GCCollect)();
        }
    }

    public void InitScreen() => SwitchBanner(showBannerAd);

    public void ResetScreen() => canvasGroup?.Alpha = 0;
}
