namespace Checkers.Tests;

/// <summary>What another device wrote in its own language, as this player reads it.</summary>
public sealed class TranslationTests : GameTest
{
    private const string LongName = "Maximilian Alexander von Hohenberg";

    [Theory]
    [InlineData("fr", "Bob declined your request|REJECTED", "Bob a refusé ta demande")]
    [InlineData("en", "Mary Jane a accepté ta demande|ACCEPTED", "Mary Jane accepted your request")]
    [InlineData("de", "Bob entrando en la partida…|JOINGAME", "Bob auf dem Weg zur Partie…")]
    [InlineData("it", "Bob recusou seu pedido|REJECTGAME", "Bob ha rifiutato la tua richiesta")]
    [InlineData("es", "<sprite=1> hat deine Anfrage abgelehnt|REJECTED", "<sprite=1> ha rechazado tu solicitud")]
    [InlineData("pt", LongName + " declined your request|REJECTED", "Maximilian Alexander von  recusou seu pedido")]
    [InlineData("en", "Bob says no, thanks|REJECTED", "Bob says no, thanks")]
    [InlineData("en", "Bob hat deine Anfrage angenommen|REJECTED", "Bob hat deine Anfrage angenommen")]
    [InlineData("en", "a accepté ta demande|ACCEPTED", "a accepté ta demande")]
    public void An_answer_keeps_its_senders_name_and_takes_this_players_wording(string language, string sent, string shown)
    {
        Speak(language);
        Assert.Equal(shown, PrivateNote.Parse(sent)!.ReadAnswer());
    }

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
