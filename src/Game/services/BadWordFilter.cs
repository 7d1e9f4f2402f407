/*
 * Checks a text against the word list in NameRules and can mask what it finds. The static methods
 * hand the text to one shared ProfanityFilter, which is built on first use and built anew whenever
 * a BadWordFilter is constructed. That filter turns each listed word into a regular expression and
 * tries them one after another. The text must not be null or empty, or the checks throw.
 */
using System.Text.RegularExpressions;
using Checkers.Protocol;

namespace Checkers;

/// <summary>Finds offensive words in a player's name, as whole words and in any letter case.</summary>
public sealed class BadWordFilter
{
    public BadWordFilter() => profanityFilter = new ProfanityFilter(GetBlackList());

    public static ProfanityFilter profanityFilter { get => field ??= new ProfanityFilter(GetBlackList()); private set; }

    public static bool ContainsBadWord(string text) => profanityFilter.ValidateTextContainsProfanity(text);

    public static (bool contains, string cleaned) EvaluateText(string text) =>
        (ContainsBadWord(text), profanityFilter.CleanTextProfanity(text));

    public static IEnumerable<string> GetBlackList() => [.. NameRules.OffensiveWords];

    /// <summary>Matches a list of words, in which * stands for any run of characters and ? for exactly one.</summary>
    public sealed class ProfanityFilter(IEnumerable<string> blackListWords)
    {
        private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;
        private const string AnyRun = ".*?";

        public IEnumerable<string> BlackListWords { get; } = blackListWords;

        public static string ToRegexPattern(string wildcardSearch)
        {
            // Escaping comes first so that punctuation in a word stays literal; it also turns *
            // and ? into \* and \?, which the replacements then look for. So a*b? becomes
            // \ba.*?b.\b in the end.
            var pattern = Regex.Escape(wildcardSearch).Replace(@"\*", AnyRun).Replace(@"\?", ".");
            if (pattern.StartsWith(AnyRun, StringComparison.Ordinal))
                pattern = @"(^\b)*?" + pattern[AnyRun.Length..];
            return $@"\b{pattern}\b";
        }

        public static string StarCensoredMatch(Match match) => new('*', match.Length);

        public bool ValidateTextContainsProfanity(string text)
        {
            Require(text);
            return BlackListWords.Any(word => Regex.IsMatch(text, ToRegexPattern(word), AnyCase));
        }

        public string CleanTextProfanity(string text)
        {
            Require(text);
            // Each word is masked in the result of the one before, and a match gives way to as
            // many stars as it had characters, so the text keeps its length.
            return BlackListWords.Aggregate(text, (rest, word) => Regex.Replace(rest, ToRegexPattern(word), StarCensoredMatch, AnyCase));
        }

        private static void Require(string text)
        {
            if (string.IsNullOrEmpty(text))
                throw new ArgumentException("Text is required", nameof(text));
        }
    }
}
