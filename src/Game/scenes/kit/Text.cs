namespace Checkers;

/// <summary>A styled text that wraps and shrinks to its place.</summary>
public class Text : SceneObject
{
    /// <summary>A text that code writes.</summary>
    public Text(string text, UITextStyle style, Place place)
        : this(text, style, place, isFromTable: false)
    {
    }

    /// <summary>A text of the table, by a member of <see cref="LKeys"/> or <see cref="TextKeys"/>, which follows the language.</summary>
    public Text(Enum key, UITextStyle style, Place place)
        : this("", style, place, isFromTable: true) => Add(new UILocalizedText { key = key });

    private Text(string text, UITextStyle style, Place place, bool isFromTable)
        : base("Text", place)
    {
        label = Add(new Label(text) { Font = style.currentStyle?.uiFontAsset, FontSize = style.currentStyle?.fontSize ?? 0 });

        // Labels shrink only when they must, so no language needs a smaller size from the start.
        uiText = Add(new UIText { style = style, overrideLocalization = !isFromTable, scaleNonEnglishTexts = false });
    }

    public Label label { get; }

    public UIText uiText { get; }

    public Alignment align { init => label.Align = value; }

    public Alignment verticalAlign { init => label.VerticalAlign = value; }

    /// <summary>Grows with the text instead of shrinking it; for the children of a column.</summary>
    public bool fitsHeight { init => label.FitsHeight = value; }

    /// <summary>A text of the table when there is a key, and otherwise an empty one for code to write.</summary>
    public static Text For(Enum? key, UITextStyle style, Place place) => key is null ? new("", style, place) : new(key, style, place);
}
