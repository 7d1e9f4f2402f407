using System.Text;

namespace Checkers;

/// <summary>Spells a text in plain Latin letters, so that accents and letters of other alphabets that look Latin hide no word.</summary>
public static class LookalikeLetters
{
    // Cyrillic and Greek letters that a reader takes for Latin ones, and Latin ones whose accent does not come apart, in lower case.
    private const string Lookalikes = "авеѕіјкмнорстухԁԛԝьαβεηικνορτυχıøłđ";
    private const string Latin = "abesijkmhopctyxdqwbabenikvoptuxiold";

    /// <summary>The text in lower case without accents, each lookalike letter replaced by the Latin letter it resembles.</summary>
    public static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var character in Diacritics.Strip(text.ToLowerInvariant()))
            plain.Append(Lookalikes.IndexOf(character) is >= 0 and var index ? Latin[index] : character);
        return plain.ToString();
    }
}
