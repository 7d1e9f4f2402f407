using System.Globalization;

namespace Checkers;

/// <summary>Joins Latin letters to their accents and parts them again, which the game's culture-free text rules cannot do.</summary>
public static class Diacritics
{
    // Grave, acute, circumflex, tilde, macron, breve, dot, diaeresis, ring, double acute, caron, cedilla and ogonek.
    const string Marks = "\u0300\u0301\u0302\u0303\u0304\u0306\u0307\u0308\u030A\u030B\u030C\u0327\u0328";

    // Each accented letter, the letter beneath it and its accent's place in the marks, a digit or a letter from a.
    const string Accented = "ÀÁÂÃÄÅÇÈÉÊËÌÍÎÏÑÒÓÔÕÖÙÚÛÜÝàáâãäåçèéêëìíîïñòóôõöùúûüýÿĀāĂăĄąĆćĈĉĊċČčĎďĒēĔĕĖėĘęĚěĜĝĞğĠġĢģĤĥĨĩĪīĬĭĮįİĴĵĶķĹĺĻļĽľŃńŅņŇňŌōŎŏŐőŔŕŖŗŘřŚśŜŝŞşŠšŢţŤťŨũŪūŬŭŮůŰűŲųŴŵŶŷŸŹźŻżŽžǍǎǏǐǑǒǓǔǦǧǨǩǪǫǰǴǵǸǹȞȟȦȧȨȩȮȯȲȳ";
    const string Bare = "AAAAAACEEEEIIIINOOOOOUUUUYaaaaaaceeeeiiiinooooouuuuyyAaAaAaCcCcCcCcDdEeEeEeEeEeGgGgGgGgHhIiIiIiIiIJjKkLlLlLlNnNnNnOoOoOoRrRrRrSsSsSsSsTtTtUuUuUuUuUuUuWwYyYZzZzZzAaIiOoUuGgKkOojGgNnHhAaEeOoYy";
    const string Accent = "012378b0127012730123701271012378b012701273012370127174455cc112266aaaa445566ccaa225566bb22334455cc622bb11bbaa11bbaa44559911bbaa1122bbaabbaa3344558899cc222271166aaaaaaaaaaaaaacca1100aa66bb6644";

    static readonly Dictionary<(char letter, char mark), char> joined = Accented.Select((accented, i) => (accented, i))
        .ToDictionary(entry => (Bare[entry.i], MarkAt(entry.i)), entry => entry.accented);

    static readonly Dictionary<char, char> parted = Accented.Select((accented, i) => (accented, Bare[i])).ToDictionary();

    /// <summary>Joins each letter that is followed by an accent of its own into one character; other accents stay as they are.</summary>
    public static string Compose(string text)
    {
        var composed = new System.Text.StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (composed.Length > 0 && joined.TryGetValue((composed[^1], character), out var letter))
                composed[^1] = letter;
            else
                composed.Append(character);
        }

        return composed.ToString();
    }

    /// <summary>The text without accents, whether they were typed apart or as one with their letter.</summary>
    public static string Strip(string text) => string.Concat(text
        .Where(character => CharUnicodeInfo.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark)
        .Select(character => parted.GetValueOrDefault(character, character)));

    static char MarkAt(int i) => Marks[Accent[i] >= 'a' ? Accent[i] - 'a' + 10 : Accent[i] - '0'];
}
