using System.Text.RegularExpressions;

namespace Checkers.Engine;

/// <summary>The only markup a label knows: &lt;sprite=N&gt;, which may follow &lt;size=100&gt;.</summary>
internal static partial class SmileyMarkup
{
    public const float LargeSize = 100;

    /// <summary>Replaces each known smiley by its stand-in character, and says whether the text is one large smiley.</summary>
    public static (string Text, bool IsLarge) Read(string text, int smileyCount)
    {
        if (smileyCount == 0)
            return (text, false);

        var plain = Tag().Replace(
            text,
            tag => int.Parse(tag.Groups[1].ValueSpan) is var index && index < smileyCount
                ? $"{(char)(TextLayout.FirstSmiley + index)}"
                : tag.Value);
        return (plain, plain.Length == 1 && text.StartsWith("<size", StringComparison.Ordinal));
    }

    [GeneratedRegex("(?:<size=100>)?<sprite=([0-9]{1,3})>")]
    private static partial Regex Tag();
}
