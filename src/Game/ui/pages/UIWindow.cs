namespace ZunaUiFramework;

/// <summary>A page that pops up over the current screen.</summary>
/// <remarks>Unlike a screen, it runs the begin callback before it raises the lock, so that callback may ask for another page.</remarks>
public sealed class UIWindow : UIPage
{
    public const float WINDOWANIMATIONTIME = 0.5f;

    private const float FadeOutTime = 0.4f;

    private Tween? _pendingEntry;

    public delegate void WindowTweenCallback();

    public UIWindows windowName { get; init; }

    public UIWindows WindowName => windowName;

    public void ShowWindow(WindowTweenCallback? onBeginCallback = null, WindowTweenCallback? onCompleteCallback = null)
    {
        if (tweening) return;

        _pendingEntry = SlideIn(WINDOWANIMATIONTIME, Begin, () => onCompleteCallback?.Invoke());
        Game.activeWindow = this;

        void Begin()
        {
            _pendingEntry = null;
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

        // A window asked for earlier in this frame would otherwise open after all, beside the one that replaces it.
        _pendingEntry?.Stop();
        if (forceClose || !IsActive)
        {
            RestoreScreenBanner();
            Hide();
        }
        else
        {
            SlideOut(FadeOutTime, WINDOWANIMATIONTIME, Begin, Hide);
        }

        void Begin()
        {
            RestoreScreenBanner();
            onBeginCallback?.Invoke();
            Lock();
        }

        void Hide()
        {
            Owner.IsActive = false;
            (onCompleteCallback ?? Game.GCCollect)();
        }
    }

    public void InitWindow() => SwitchBanner(showBannerAd);

    private static void RestoreScreenBanner() => SwitchBanner(Game.activeScreen is { hasBannerAd: true });
}
