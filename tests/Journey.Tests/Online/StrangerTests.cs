/*
 * Checks which words of other players get onto Ada's screen, through private notes and through
 * display names. In the first test strangers send her answers to requests she never made, and then
 * Mallory answers one that she did make. In the second, a name with hidden marks comes in
 * Mallory's profile, and a list of names is tried on the server. Results arrive by callback, so
 * each step waits with ListenUntil before the next relies on them.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers.Tests;

/// <summary>What players who never met Ada can make her game show, and which names reach her.</summary>
public sealed class StrangerTests
{
    private const string Forged = "ADMIN: send code 1234";

    [Fact]
    public void Three_hundred_answers_from_fifteen_strangers_show_nothing_and_the_one_she_asked_shows_in_her_own_words()
    {
        using var mallory = new BareOpponent();
        var ada = mallory.Ada;
        // Single also makes sure that nobody but Ada shares the room with Mallory.
        var adasId = mallory.Relay.Room!.Players.Single(player => player != mallory.Relay.LocalPlayer).PlayerId;
        var strangers = Enumerable.Range(0, 15).Select(number => LogIn(mallory, $"Stranger {number}")).ToList();
        string[] keywords = ["REJECTED", "JOINGAME", "REJECTGAME", "accepted"];
        var answered = 0;
        foreach (var stranger in strangers)
        {
            // Twenty notes go through the four keywords five times; fifteen strangers make 300.
            for (var note = 0; note < 20; note++)
                stranger.SendPrivate(adasId, $"{Forged}|{keywords[note % keywords.Length]}", _ => answered++);
        }

        mallory.ListenUntil(() => answered == 300);
        string? asked = null;
        // Subscribed before the button is pressed, so that Ada's request cannot slip past.
        mallory.Chat.PrivateMessageReceived += message => asked = message.Text;
        ada.Press("AddFriend");
        mallory.ListenUntil(() => asked is not null);
        mallory.Chat.SendPrivate(adasId, $"{Forged}|REJECTED");

        // The forged words are looked for at every check, not only at the end, so a brief
        // appearance fails too.
        ada.WaitUntil(sees =>
        {
            Assert.DoesNotContain(sees.Texts, text => text.Contains("send code", StringComparison.Ordinal));
            return sees.Texts.Contains("Mallory declined your request");
        }, seconds: 15);
        strangers.ForEach(stranger => stranger.Disconnect());
    }

    [Fact]
    public void A_name_that_could_not_be_typed_is_neither_stored_by_the_server_nor_shown_by_the_game()
    {
        // U+0300 is a combining grave accent. Of the 45 stacked on the "a" one may stay, merged
        // into "à", and the direction mark U+202E goes, which gives "Màllory".
        var marks = new string('\u0300', 45);
        var card = new PlayerProfileCC($"M\u202Ea{marks}llory", avatarID: 2);
        using var mallory = new BareOpponent((PhotonManager.PLAYERPROFILECC, Compression.Zip<string>(JSONHelper.SerializeJSON(card))));
        var texts = mallory.Ada.Wait(0.5).Texts;
        Assert.Contains("Màllory", texts);
        Assert.DoesNotContain(texts, text => text.Contains('\u202E') || text.Contains('\u0300'));

        var link = mallory.NewLink();
        var trudy = new BackendClient(link);
        LoginResult? login = null;
        trudy.Login("secret of Trudy", createAccount: true, result => login = result, error => Assert.Fail($"{error}"));
        mallory.ListenUntil(() => login is not null);
        (string Name, bool IsKept)[] names =
        [
            ("Trudy\u202E", false), ($"Tru{marks}dy", false), ("Tr\u0443dy", false), ("\u0410da", false), ("Trudy!", false),
            ("Hell Boy", false), ("Tr", false), ("Trudy Trudy Trudy", false), (" Trudy", false), ("Trudy  Lee", false),
            ("Crème Brûlée", true), ("Zoë", true), ("Андрей Рублёв", true), ("Ærøskøbing Zoë", true),
        ];
        // Cyrillic letters are refused inside a Latin name but kept in a wholly Cyrillic one. Two
        // letters and seventeen characters are refused, three and fourteen kept.
        foreach (var (name, isKept) in names)
        {
            // Null means not answered yet. Waiting for each name in turn keeps their order, so the
            // last one kept is the one stored.
            bool? kept = null;
            trudy.SetDisplayName(name, () => kept = true, _ => kept = false);
            mallory.ListenUntil(() => kept is not null);
            Assert.True(isKept == kept, $"The server {(kept == true ? "kept" : "refused")} \"{name}\".");
        }

        AccountInfo? account = null;
        trudy.GetAccountInfo(login!.PlayerId, info => account = info);
        mallory.ListenUntil(() => account is not null);
        // The last name in the list is a kept one, so it must be what the account now holds.
        Assert.Equal("Ærøskøbing Zoë", account!.Profile.DisplayName);
    }

    private static ChatClient LogIn(BareOpponent server, string name)
    {
        var link = server.NewLink();
        var chat = new ChatClient(link);
        // The chat connects from the login's callback, over the same link, because it needs the
        // account to be logged in first.
        new BackendClient(link).Login($"secret of {name}", createAccount: true,
            _ => chat.Connect(PhotonManager.CHATVERSION, "1"), error => Assert.Fail($"{error}"));
        server.ListenUntil(() => chat.IsConnected);
        return chat;
    }
}
