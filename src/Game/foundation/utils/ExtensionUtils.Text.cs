/*
 * Formats numbers, trims and splits text, checks addresses and forwards compression to
 * Compression. The methods return new values and hold no state, so they can be called in any
 * order; Truncate and AddSpacesForCamelCase also accept null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Checkers;

public static partial class ExtensionUtils
{
    /// <summary>
    /// The last two digits are tested first, so 112 gives "112th" although it ends in 2, while 22
    /// gives "22nd".
    /// </summary>
    public static string Ordinal(this int number) => number + (number % 100, number % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>
    /// Cuts towards zero instead of rounding: 2.789 to 2 places becomes 278.9, then 278, then 2.78,
    /// and -2.789 becomes -2.78.
    /// </summary>
    public static float TruncateDecimal(this float value, int places)
    {
        var factor = Math.Pow(10, places);
        return (float)(Math.Truncate(value * factor) / factor);
    }

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?.Length > maxLength ? value[..maxLength] : value;

    /// <summary>Another player's text, cut down to what a small label can show.</summary>
    public static string AsOneLine(this string text, int maxLength) => text.ReplaceLineEndings(" ").Truncate(maxLength);

    /// <summary>The words in order, each followed by one space.</summary>
    public static string ConvertStringArrayToString(this string[] words) => string.Concat(words.Select(word => word + ' '));

    public static string AddSpacesForCamelCase(this string? text)
    {
        var spaced = new StringBuilder();
        foreach (var letter in text ?? "")
        {
            // Skips the first letter and avoids doubling a space; capitals in a row are split too,
            // so "PlayerXP" becomes "Player X P".
            if (char.IsUpper(letter) && spaced.Length > 0 && spaced[^1] != ' ') spaced.Append(' ');
            spaced.Append(letter);
        }

        return spaced.ToString();
    }

    public static string RemoveWhitespace(this string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    public static string convertToString(this Enum value) => value.ToString();

    public static bool IsValidURL(this string? url) => Uri.IsWellFormedUriString(url, UriKind.Absolute);

    public static string Compress(this string text) => Compression.Compress(text);

    /// <summary>
    /// Takes only Base64 text made by Compress, and throws once the unpacked data exceeds
    /// Compression.MaxUnpackedSize.
    /// </summary>
    public static string Decompress(this string text) => Compression.Decompress(text);
}
