/*
 * Checks that a chat message matching a preset phrase in some language is shown in the reader's
 * language, and that other text stays untouched. Speak has to run before a phrase is translated,
 * because it loads the texts and then picks the language.
 */
namespace Checkers.Tests;

/// <summary>What another device wrote in its own language, as this player reads it.</summary>
public sealed class TranslationTests : GameTest
{
    [Theory]
    [InlineData("de", "Bien joué\u00A0!", "Gut gespielt!")]
    [InlineData("fr", "Hello!", "Salut\u00A0!")]
    [InlineData("en", "Bien joue !", "Bien joue !")]
    [InlineData("it", "<size=100><sprite=3>", "<size=100><sprite=3>")]
    public void A_preset_phrase_is_read_in_this_players_language_and_free_text_as_it_came(string language, string sent, string shown)
    {
        Speak(language);
        Assert.Equal(shown, Translation.ChatPhrase(sent));
    }

    /// <summary>
    /// KeyOf goes back from a text to its key, so two presets that share a wording in one language
    /// could not be told apart.
    /// </summary>
    [Fact]
    public void Each_preset_phrase_is_told_apart_from_the_others_in_every_language()
    {
        var presets = GameSkinData.current.chatPresetKeys;
        foreach (var preset in presets)
            Assert.All(Translation.Translations(preset), text => Assert.Equal(preset, Translation.KeyOf(text, presets)));
    }

    private void Speak(string language)
    {
        Game.LoadTexts();
        Stage.Texts.Language = language;
    }
}
