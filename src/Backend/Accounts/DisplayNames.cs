using System.Text.RegularExpressions;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The server's own judgement of a display name: it stores only a name that the game would have let a player type.</summary>
internal static class DisplayNames
{
    private static readonly Regex OffensiveWord = new(
        $@"\b(?:{string.Join('|', NameRules.OffensiveWords.Select(Regex.Escape))})\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static void Check(string name)
    {
        Require.Text(name, "display name", NameRules.MinLength, NameRules.MaxLength);
        Require.That(NameRules.IsClean(name), "A display name holds only letters and digits, with single spaces between words.");
        Require.That(!NameRules.MixesScripts(name), "Each word of a display name keeps to one script.");
        Require.That(!OffensiveWord.IsMatch(name), "A display name holds no offensive word.");
    }
}
