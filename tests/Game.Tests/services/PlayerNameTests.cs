namespace Checkers.Tests;

public sealed class PlayerNameTests
{
    [Theory]
    [InlineData("  Ada \t Byron! ", "Ada Byron", null)]
    [InlineData("a  b", "a b", null)]
    [InlineData("Zoë", "Zo", LKeys.PLAYERNAMEERROR)]
    [InlineData("! ! ! !", "", LKeys.PLAYERNAMEERROR)]
    [InlineData("Scunthorpe", "Scunthorpe", null)]
    [InlineData("Hello Assassin", "Hello Assassin", null)]
    [InlineData("H.E.L.L", "HELL", LKeys.BADWORDINNAME)]
    [InlineData("oh  god  damn", "oh god damn", LKeys.BADWORDINNAME)]
    public void A_name_is_cleaned_and_then_judged(string typed, string cleaned, LKeys? fault) =>
        Assert.Equal((cleaned, fault), (PlayerNames.Clean(typed), PlayerNames.FaultOf(PlayerNames.Clean(typed))));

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
