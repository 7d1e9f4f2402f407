using System.Globalization;
using System.Text;

namespace Checkers;

/// <summary>Joins Latin letters to their accents and parts them again, which the game's culture-free text rules cannot do.</summary>
public static class Diacritics
{
    // Each accent, the letters that take it and those letters with it, in the same order.
    private static readonly (char accent, string bare, string accented)[] Letters =
    [
        ('\u0300', "AEIOUaeiouNn", "ÀÈÌÒÙàèìòùǸǹ"),
        ('\u0301', "AEIOUYaeiouyCcLlNnRrSsZzGg", "ÁÉÍÓÚÝáéíóúýĆćĹĺŃńŔŕŚśŹźǴǵ"),
        ('\u0302', "AEIOUaeiouCcGgHhJjSsWwYy", "ÂÊÎÔÛâêîôûĈĉĜĝĤĥĴĵŜŝŴŵŶŷ"),
        ('\u0303', "ANOanoIiUu", "ÃÑÕãñõĨĩŨũ"),
        ('\u0304', "AaEeIiOoUuYy", "ĀāĒēĪīŌōŪūȲȳ"),
        ('\u0306', "AaEeGgIiOoUu", "ĂăĔĕĞğĬĭŎŏŬŭ"),
        ('\u0307', "CcEeGgIZzAaOo", "ĊċĖėĠġİŻżȦȧȮȯ"),
        ('\u0308', "AEIOUaeiouyY", "ÄËÏÖÜäëïöüÿŸ"),
        ('\u030A', "AaUu", "ÅåŮů"),
        ('\u030B', "OoUu", "ŐőŰű"),
        ('\u030C', "CcDdEeLlNnRrSsTtZzAaIiOoUuGgKkjHh", "ČčĎďĚěĽľŇňŘřŠšŤťŽžǍǎǏǐǑǒǓǔǦǧǨǩǰȞȟ"),
        ('\u0327', "CcGgKkLlNnRrSsTtEe", "ÇçĢģĶķĻļŅņŖŗŞşŢţȨȩ"),
        ('\u0328', "AaEeIiUuOo", "ĄąĘęĮįŲųǪǫ"),
    ];

    private static readonly Dictionary<(char letter, char accent), char> Joined = Letters
        .SelectMany(row => row.bare.Zip(row.accented, (bare, accented) => (key: (bare, row.accent), accented)))
        .ToDictionary(entry => entry.key, entry => entry.accented);

    private static readonly Dictionary<char, char> Parted = Joined.ToDictionary(entry => entry.Value, entry => entry.Key.letter);

    /// <summary>Joins each letter that is followed by an accent of its own into one character; other accents stay as they are.</summary>
    public static string Compose(string text)
    {
        var composed = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (composed.Length > 0 && Joined.TryGetValue((composed[^1], character), out var letter))
                composed[^1] = letter;
            else
                composed.Append(character);
        }

        return composed.ToString();
    }

    /// <summary>The text without accents, whether they were typed apart or as one with their letter.</summary>
    public static string Strip(string text) => string.Concat(text
        .Where(character => CharUnicodeInfo.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark)
        .Select(character => Parted.GetValueOrDefault(character, character)));
}
