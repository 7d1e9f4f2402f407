/*
 * Sets up a page as an inactive object with a CanvasGroup and a UIScreen, which is given the
 * page's name, banner choice and animation settings.
 */
namespace Checkers;

/// <summary>A full page, hidden until its controller shows it.</summary>
public sealed class ScreenPage : SceneObject
{
    /// <summary>
    /// Entry and exit share this offset, so the page leaves towards where it came from.
    /// </summary>
    private static readonly Vector2 Slide = new(0, -90);

    public ScreenPage(UIScreens name, bool showBannerAd = false, bool isAnimated = true)
        : base(name.ToString(), new CanvasGroup())
    {
        IsActive = false;
        screen = Add(new UIScreen
        {
            screenName = name,
            showBannerAd = showBannerAd,
            hasEntryAnimation = isAnimated,
            hasExitAnimation = isAnimated,
            panelEntryPos = Slide,
            panelExitPos = Slide,
        });
    }

    public UIScreen screen { get; }
}
