namespace ZunaUiFramework;

/// <summary>The look of a <see cref="UIImage"/>.</summary>
public class UIImageStyle(params UIImageStyle.ImageStyle[] styles) : UIStyle<UIImageStyle.ImageStyle>(styles)
{
    public sealed record ImageStyle
    {
        public Sprite? sprite { get; init; }
        public Color normalColor { get; init; } = Color.White;
    }
}

/// <summary>The look of a <see cref="UISpriteRenderer"/>.</summary>
public sealed class UISpriteRendererStyle(params UIImageStyle.ImageStyle[] styles) : UIImageStyle(styles);
