using System.Text;
using System.Text.RegularExpressions;
using Checkers.Protocol;

namespace Checkers;

/// <summary>What a player may be called.</summary>
public static partial class PlayerNames
{
    public const int MinLength = NameRules.MinLength;
    public const int MaxLength = NameRules.MaxLength;

    private static readonly Font[] Fonts = [TextStyles.regular, TextStyles.bold, TextStyles.black];

    [GeneratedRegex(" {2,}")]
    private static partial Regex spaces { get; }

    /// <summary>
    /// Keeps the letters and digits that every weight of the font draws, and single spaces between words.
    /// Punctuation, symbols, marks and control characters go: they could end a message early or split a word past the filter.
    /// </summary>
    public static string Clean(string typed)
    {
        // Composed first, so that a letter typed as a base and an accent keeps its accent.
        var kept = new StringBuilder();
        foreach (var rune in Diacritics.Compose(typed).EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune))
                kept.Append(' ');
            else if (Rune.IsLetterOrDigit(rune) && Fonts.All(font => font.Draws(rune.Value)))
                kept.Append(rune);
        }

        // Squeezed and trimmed last, since what was dropped may have stood between two spaces, or "! ! ! !" have been all spaces.
        return spaces.Replace(kept.ToString(), " ").Trim();
    }

    /// <summary>Why a cleaned name is refused, or null. Words only matter in a name that other players will see.</summary>
    public static Enum? FaultOf(string name, bool isPublic = true) =>
        name.Length < MinLength ? LKeys.PLAYERNAMEERROR
        : isPublic && (BadWordFilter.ContainsBadWord(name) || BadWordFilter.ContainsBadWord(LookalikeLetters.Plain(name))) ? LKeys.BADWORDINNAME
        : isPublic && NameRules.MixesScripts(name) ? TextKeys.NameMixesScripts
        : null;
}
