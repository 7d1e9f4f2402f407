using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>A titled cream panel over the dimmed page, with a close button, hidden until its controller shows it.</summary>
public sealed class WindowPage : SceneObject
{
    public const float Width = 960;
    public const float Inset = 48;
    public const float HeaderHeight = 150;

    /// <summary>The width that the body has for its content.</summary>
    public const float BodyWidth = Width - 2 * Inset;

    private static readonly Vector2 Slide = new(0, -260);

    private readonly Panel _panel;

    /// <param name="title">The title's key, or null when code writes the title.</param>
    /// <param name="bodyHeight">The room for the content; up to 1300 keeps clear of the advert banner. A window of rows needs none.</param>
    /// <param name="onClose">What the close button calls. Without it the button is named CloseWindow and does just that.</param>
    public WindowPage(
        UIWindows name, Enum? title, float bodyHeight = 0, Action? onClose = null, bool showBannerAd = false,
        [CallerArgumentExpression(nameof(onClose))] string call = nameof(UIWindow.CloseWindow))
        : base(name.ToString(), new CanvasGroup())
    {
        IsActive = false;
        DrawOrder = Layers.Windows;
        window = Add(new UIWindow { windowName = name, showBannerAd = showBannerAd, panelEntryPos = Slide, panelExitPos = Slide });
        titleText = Text.For(title, TextStyles.title, Place.TopRow(100, 30, sides: 150));
        closeButton = new IconButton(onClose ?? (() => window.CloseWindow()), "x", ButtonLook.sand, Place.TopRight(96, 100, 32, 32), call);
        body = new SceneObject("Body", Place.Fill(Inset, HeaderHeight + 12, Inset, Inset));

        Add(new Scrim());
        Add(_panel = new Panel(Place.Center(Width, HeaderHeight + 12 + bodyHeight + Inset)) { Children = [titleText, closeButton, body] });
    }

    public UIWindow window { get; }

    public Text titleText { get; }

    public IconButton closeButton { get; }

    public SceneObject body { get; }

    public IEnumerable<SceneObject> content
    {
        init
        {
            foreach (var piece in value) body.Add(piece);
        }
    }

    /// <summary>Content in a column; the window is as tall as the rows that show.</summary>
    public IEnumerable<SceneObject> rows
    {
        init
        {
            titleText.Add(new LayoutItem { IsIgnored = true });
            closeButton.Add(new LayoutItem { IsIgnored = true });
            _panel.Add(new ColumnLayout { FitsContent = true, Padding = new Padding(Inset, HeaderHeight + 12, Inset, Inset) });
            body.Add(new ColumnLayout(24) { FitsContent = true });
            content = value;
        }
    }
}
