using WindowTweenCallback = System.Action;

namespace ZunaUiFramework;

/// <summary>A page that pops up over the current screen.</summary>
/// <remarks>Unlike a screen, it runs the begin callback before it raises the lock, so that callback may ask for another page.</remarks>
public sealed class UIWindow : UIPage
{
    public const float WINDOWANIMATIONTIME = 0.5f;

    const float FadeOutTime = 0.4f;

    public UIWindows windowName { get; init; }

    public UIWindows WindowName => windowName;

    public void ShowWindow(WindowTweenCallback? onBeginCallback = null, WindowTweenCallback? onCompleteCallback = null)
    {
        if (tweening) return;

        SlideIn(WINDOWANIMATIONTIME, Begin, () => onCompleteCallback?.Invoke());
        Game.activeWindow = this;

        void Begin()
        {
            Owner.IsActive = true;
            InitWindow();
            onBeginCallback?.Invoke();
            Lock();
        }
    }

    public void CloseWindow(
        bool forceClose = false, WindowTweenCallback? onBeginCallback = null, WindowTweenCallback? onCompleteCallback = null)
    {
        if (tweening) return;

        if (forceClose || !IsActive)
        {
            RestoreScreenBanner();
            Hide(onCompleteCallback);
        }
        else
        {
            SlideOut(FadeOutTime, WINDOWANIMATIONTIME, Begin, onCompleteCallback);
        }

        void Begin()
        {
            RestoreScreenBanner();
            onBeginCallback?.Invoke();
            Lock();
        }
    }

    public void InitWindow() => SwitchBanner(showBannerAd);

    static void RestoreScreenBanner() => SwitchBanner(Game.activeScreen is { hasBannerAd: true });
}
