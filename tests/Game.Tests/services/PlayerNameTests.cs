/*
 * Checks the two steps a typed name goes through, PlayerNames.Clean and then FaultOf on the
 * cleaned text, and the word filter on its own. Cleaning settles which characters and spaces
 * remain, while judging looks for an empty name or a bad word.
 */
namespace Checkers.Tests;

public sealed class PlayerNameTests
{
    /// <summary>
    /// Combining marks are composed where a single letter exists and dropped otherwise, so e with
    /// U+0308 and two U+0301 becomes ë. Accents and the Cyrillic U+0456 stay in the name but do not
    /// hide a bad word, whereas "Scunthorpe" passes because a match inside a longer word does not
    /// count.
    /// </summary>
    [Theory]
    [InlineData("  Ada \t Byron! ", "Ada Byron", null)]
    [InlineData("a  b", "a b", null)]
    [InlineData("Zoë", "Zoë", null)]
    [InlineData("Crème Brûlée", "Crème Brûlée", null)]
    [InlineData("Cre\u0300me", "Crème", null)]
    [InlineData("Ñandú Straße Ça Già", "Ñandú Straße Ça Già", null)]
    [InlineData("Ada|JOINGAME", "AdaJOINGAME", null)]
    [InlineData("\"Ada\"\\{}<b>\u0007\u200B", "Adab", null)]
    [InlineData("Ada 😀 李 🂡", "Ada", null)]
    [InlineData("Zoe\u0308\u0301\u0301", "Zoë", null)]
    [InlineData("Ærøskøbing ❤️ Zoë", "Ærøskøbing Zoë", null)]
    [InlineData("Ada \t★\u00A0 Lovelace", "Ada Lovelace", null)]
    [InlineData("! ! ! !", "", LKeys.PLAYERNAMEERROR)]
    [InlineData("Scunthorpe", "Scunthorpe", null)]
    [InlineData("Hello Assassin", "Hello Assassin", null)]
    [InlineData("H.E.L.L", "HELL", LKeys.BADWORDINNAME)]
    [InlineData("oh  god  damn", "oh god damn", LKeys.BADWORDINNAME)]
    [InlineData("Hèll Bòy", "Hèll Bòy", LKeys.BADWORDINNAME)]
    [InlineData("FÜCK", "FÜCK", LKeys.BADWORDINNAME)]
    [InlineData("Sh\u0456t Happens", "Shіt Happens", LKeys.BADWORDINNAME)]
    [InlineData("Peñis", "Peñis", LKeys.BADWORDINNAME)]
    [InlineData("Pénélope", "Pénélope", null)]
    public void A_name_is_cleaned_and_then_judged(string typed, string cleaned, LKeys? fault) =>
        Assert.Equal<(string, Enum?)>((cleaned, fault), (PlayerNames.Clean(typed), PlayerNames.FaultOf(PlayerNames.Clean(typed))));

    /// <summary>
    /// In a pattern, ? stands for exactly one character, * for a run of them, and a dot for itself.
    /// A match ignores case and gets one star per character, so "dozen" turns into five.
    /// </summary>
    [Theory]
    [InlineData("hell", "what the Hell, shell", "what the ****, shell")]
    [InlineData("b?t", "bat bt boat", "*** bt boat")]
    [InlineData("do*n", "a dozen eggs", "a ***** eggs")]
    [InlineData("a.c", "abc a.c", "abc ***")]
    public void Whole_words_are_starred_out(string word, string text, string starred) =>
        Assert.Equal(starred, new BadWordFilter.ProfanityFilter([word]).CleanTextProfanity(text));

    [Fact]
    public void The_filter_needs_a_text() =>
        Assert.StartsWith("Text is required", Assert.Throws<ArgumentException>(() => BadWordFilter.EvaluateText("")).Message);
}
