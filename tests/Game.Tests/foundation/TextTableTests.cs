/*
 * Checks texts.tsv against the enums that name its keys and languages, so that adding a key or a
 * language without its texts fails here.
 */
using System.Text.RegularExpressions;

namespace Checkers.Tests;

public sealed class TextTableTests
{
    /// <summary>
    /// The pattern drops empty lines and those starting with #. Row 0 is then the header, with the
    /// key in column 0 and English in column 1.
    /// </summary>
    private static readonly string[][] Rows =
    [
        .. Assets.Text("texts.tsv").Split('\n').Where(line => line is [not '#', ..]).Select(line => line.Split('\t')),
    ];

    [Fact]
    public void Every_key_has_one_row_with_a_text_in_each_language()
    {
        string[] header = ["key", .. Enum.GetNames<LanguageCode>()];
        Assert.Equal(header, Rows[0]);
        // Sorting keeps duplicates, so a repeated row fails as surely as a missing one.
        Assert.Equal(Enum.GetNames<LKeys>().Concat(Enum.GetNames<TextKeys>()).Order(), Rows[1..].Select(row => row[0]).Order());
        Assert.DoesNotContain(Rows, row => row.Length != header.Length || row.Any(string.IsNullOrWhiteSpace));
    }

    [Fact]
    public void Translations_keep_the_placeholders_of_the_English_text()
    {
        Assert.DoesNotContain(Rows, row => row[2..].Any(text => !Placeholders(text).SetEquals(Placeholders(row[1]))));

        // Matching just the brace and digit lets a translation format, reorder or repeat a
        // placeholder, but not drop or add one.
        static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d").Select(match => match.Value)];
    }
}
