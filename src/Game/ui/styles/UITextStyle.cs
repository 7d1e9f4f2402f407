/*
 * Holds one record of text settings per skin, which UIText copies to its label; in languages after
 * the first it may take 5 points off fontSize, so 12 becomes 7.
 */
namespace ZunaUiFramework;

/// <summary>The look of a <see cref="UIText"/>.</summary>
public sealed class UITextStyle(params UITextStyle.TextStyle[] styles) : UIStyle<UITextStyle.TextStyle>(styles)
{
    public sealed record TextStyle
    {
        public Color normalColor { get; init; } = Color.White;
        public Color selectedColor { get; init; } = Color.White;
        public Font? uiFontAsset { get; init; }
        public float fontSize { get; init; } = 12;
        public Vector4 margin { get; init; }
        public FontStyles fontStyle { get; init; }
    }
}
