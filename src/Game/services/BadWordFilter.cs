using System.Text.RegularExpressions;

namespace Checkers;

/// <summary>Finds offensive words in a player's name, as whole words and in any letter case.</summary>
public sealed class BadWordFilter
{
    public BadWordFilter() => profanityFilter = new ProfanityFilter(GetBlackList());

    public static ProfanityFilter profanityFilter { get => field ??= new ProfanityFilter(GetBlackList()); private set; }

    public static bool ContainsBadWord(string text) => profanityFilter.ValidateTextContainsProfanity(text);

    public static (bool contains, string cleaned) EvaluateText(string text) =>
        (ContainsBadWord(text), profanityFilter.CleanTextProfanity(text));

    public static IEnumerable<string> GetBlackList() =>
    [
        "anal", "anus", "arse", "ass", "dumbass", "dumb ass", "ballsack", "balls", "bastard", "bitch", "biatch", "bloody", "blowjob",
        "blow job", "bollock", "bollok", "boner", "boob", "bugger", "bum", "butt", "buttplug", "clitoris", "cock", "coon", "crap", "cunt",
        "damn", "dick", "dildo", "dyke", "fag", "feck", "fellate", "fellatio", "felching", "fuck", "f u c k", "fudgepacker",
        "fudge packer", "flange", "Goddamn", "God damn", "hell", "homo", "jerk", "jizz", "knobend", "knob end", "labia", "lmao", "lmfao",
        "muff", "nigger", "nigga", "omg", "penis", "piss", "poop", "prick", "pube", "pussy", "queer", "scrotum", "sex", "shit", "s hit",
        "sh1t", "slut", "smegma", "spunk", "tit", "tosser", "turd", "twat", "vagina", "wank", "whore", "wtf",
    ];

    /// <summary>Matches a list of words, in which * stands for any run of characters and ? for exactly one.</summary>
    public sealed class ProfanityFilter(IEnumerable<string> blackListWords)
    {
        private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;
        private const string AnyRun = ".*?";

        public IEnumerable<string> BlackListWords { get; } = blackListWords;

        public static string ToRegexPattern(string wildcardSearch)
        {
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
            return BlackListWords.Aggregate(text, (rest, word) => Regex.Replace(rest, ToRegexPattern(word), StarCensoredMatch, AnyCase));
        }

        private static void Require(string text)
        {
            if (string.IsNullOrEmpty(text))
                throw new ArgumentException("Text is required", nameof(text));
        }
    }
}
