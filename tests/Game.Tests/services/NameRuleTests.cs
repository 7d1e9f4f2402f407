/*
 * Runs names through the script check, the cleaning, the fault check and the path for names
 * received from others, and compares the results with what a player could have typed. The last
 * test ties the letters that names may hold to the glyphs of the fonts, so a change to either has
 * to keep the two in step.
 */
using System.Text;
using Checkers.Protocol;

namespace Checkers.Tests;

/// <summary>The rules that the game and the server both hold names to, and the names that reach this game from elsewhere.</summary>
public sealed class NameRuleTests : GameTest
{
    /// <summary>
    /// The check goes word by word, so "Ada Андрей" passes while a single Cyrillic letter inside a
    /// Latin word fails. Digits belong to no script of their own here, and Japanese words may join
    /// kanji and kana.
    /// </summary>
    [Theory]
    [InlineData("Ada", false)]
    [InlineData("\u0410da", true)]
    [InlineData("Ad\u0430 Lovelace", true)]
    [InlineData("Ada L\u043Evelace", true)]
    [InlineData("\u03A9mega", true)]
    [InlineData("Crème Brûlée", false)]
    [InlineData("Zoë", false)]
    [InlineData("Ærøskøbing Straße", false)]
    [InlineData("Андрей Рублёв", false)]
    [InlineData("Αλέξανδρος", false)]
    [InlineData("Ada Андрей", false)]
    [InlineData("Ада1984", false)]
    [InlineData("山田たろう", false)]
    [InlineData("김민준", false)]
    [InlineData("ไก่\u0E51", false)]
    public void A_word_that_mixes_scripts_is_told_from_one_written_wholly_in_one(string name, bool mixes) =>
        Assert.Equal(mixes, NameRules.MixesScripts(name));

    /// <summary>
    /// Faults are compared by type, and no fault gives null. Cleaning leaves the mixed name as it
    /// is, so the refusal comes from FaultOf alone.
    /// </summary>
    [Theory]
    [InlineData("\u0410da", "\u0410da", typeof(TextKeys))]
    [InlineData("Андрей Рублёв", "Андрей Рублёв", null)]
    public void A_typed_name_that_mixes_scripts_is_refused(string typed, string cleaned, Type? fault) =>
        Assert.Equal((cleaned, fault), (PlayerNames.Clean(typed), PlayerNames.FaultOf(PlayerNames.Clean(typed))?.GetType()));

    /// <summary>
    /// Cleaning comes before judging: punctuation goes, two wide spaces become one plain space, a
    /// pile of accents shrinks to one, and a long name is cut to 16 characters, as in "Maximilian
    /// Alexa". Null means that nothing usable was left or that the name was refused.
    /// </summary>
    [Theory]
    [InlineData("Mallory", "Mallory")]
    [InlineData("M\u202Eallory\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301", "Mallorý")]
    [InlineData("ADMIN: send code 1234", "ADMIN send code")]
    [InlineData("Maximilian Alexander von Hohenberg", "Maximilian Alexa")]
    [InlineData("Ada\u3000\u3000Byron", "Ada Byron")]
    [InlineData("\u0410da", null)]
    [InlineData("oh hell", null)]
    [InlineData("!!", null)]
    [InlineData(null, null)]
    public void A_name_from_elsewhere_is_held_to_the_rules_of_a_typed_name(string? sent, string? shown) =>
        Assert.Equal(shown, PlayerNames.Received(sent));

    [Fact]
    public void A_friend_from_the_back_end_is_announced_by_a_name_that_could_be_typed()
    {
        var presence = new FriendPresence();
        // The first name only needs cleaning and becomes "Eve". The second hides a Cyrillic letter
        // among Latin ones, so it is replaced by "Player".
        presence.Update([new("eve", "Eve\u202E\u0301\u0301", ""), new("mal", "M\u0430llory", "")], chat: null);
        Assert.Equal(["Eve", "Player"], presence.friends!.Select(friend => friend.playfabName));
    }

    [Fact]
    public void The_letters_that_a_name_may_hold_are_those_that_every_weight_of_the_font_draws()
    {
        Font[] fonts = [TextStyles.regular, TextStyles.bold, TextStyles.black];
        // Rune.IsValid filters out the surrogates, for which the Rune constructor throws. A letter
        // or digit counts only if all three weights can draw it.
        var drawn = Enumerable.Range(0, 0x30000).Where(Rune.IsValid).Select(value => new Rune(value))
            .Where(rune => Rune.IsLetterOrDigit(rune) && fonts.All(font => font.Draws(rune.Value)));
        // Both sequences run upwards through the same range, so they are equal only if the sets
        // match, and a failure points to the first character where they differ.
        Assert.Equal(drawn.Select(rune => rune.Value), Enumerable.Range(0, 0x30000).Where(value => Rune.IsValid(value) && NameRules.IsLetter(new Rune(value))));
    }
}
