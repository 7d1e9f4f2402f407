namespace ZunaUiFramework;

/// <summary>A colour that a screen applies itself.</summary>
public sealed class UIColorStyle(params UIColorStyle.ColorStyle[] styles) : UIStyle<UIColorStyle.ColorStyle>(styles)
{
    /// <summary>The current skin's colour; white when it has none.</summary>
    public Color color => currentStyle?.color ?? Color.White;

    public sealed record ColorStyle
    {
        public Color color { get; init; } = Color.White;
    }
}
