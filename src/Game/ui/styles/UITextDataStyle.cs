namespace ZunaUiFramework;

/// <summary>The wording of a <see cref="UITextData"/>.</summary>
public sealed class UITextDataStyle(params UITextDataStyle.TextDataStyle[] styles) : UIStyle<UITextDataStyle.TextDataStyle>(styles)
{
    public sealed record TextDataStyle
    {
        public string text { get; init; } = "";
    }
}
