/*
 * Checks who may speak in a room's chat, with Ada's real device in the room and Mallory's bare
 * clients on the same server. A player id does not serve as a login, an outsider with an account
 * is kept from the channel, and a seated player's message arrives under her own id. Answers wait
 * in a queue and run only while the test listens.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class ChatTrustTests
{
    [Fact]
    public void Nobody_speaks_as_Ada_and_only_the_players_of_a_room_use_its_channel()
    {
        using var mallory = new BareOpponent();
        var (ada, room, chat) = (mallory.Ada, mallory.Relay.Room!, mallory.Chat);
        var channel = ChatRules.RoomChannelPrefix + room.Name;
        var adasId = room.Players.Single(player => player != mallory.Relay.LocalPlayer).PlayerId;

        // Ada's id is no secret: every opponent learns it from the room.
        var forged = mallory.NewLink();
        forged.Ticket = adasId;
        var forgery = new ChatClient(forged);
        DisconnectCause? refusal = null;
        forgery.Disconnected += cause => refusal = cause;
        forgery.Connect(PhotonManager.CHATVERSION, "1");
        mallory.ListenUntil(() => refusal is not null);
        Assert.Equal(DisconnectCause.NotLoggedIn, refusal);

        // Trudy has a valid login but no seat, so her refusals are about membership alone.
        var trudy = LogIn(mallory, "Trudy");
        Assert.Equal(ResultCode.NotAMember, Ask(mallory, answer => trudy.Subscribe(channel, answer)));
        Assert.Equal(ResultCode.NotAMember, Ask(mallory, answer => trudy.Publish(channel, "Psst", answer)));

        ChannelMessage? echo = null;
        chat.MessageReceived += message => echo = message;
        Assert.Equal(ResultCode.Ok, Ask(mallory, answer => chat.Subscribe(channel, answer)));
        chat.Publish(channel, "Good luck");
        mallory.ListenUntil(() => echo is not null);
        Assert.Equal(mallory.Relay.LocalPlayer.PlayerId, echo!.Sender);
        // Psst was sent before Good luck, so by the time the latter shows, a delivered Psst would
        // show too.
        Assert.DoesNotContain("Psst", ada.WaitUntil(sees => sees.Texts.Contains("Good luck"), seconds: 5).Texts);
        trudy.Disconnect();
    }

    private static ChatClient LogIn(BareOpponent server, string name)
    {
        var link = server.NewLink();
        var chat = new ChatClient(link);
        new BackendClient(link).Login($"secret of {name}", createAccount: true,
            _ => chat.Connect(PhotonManager.CHATVERSION, "1"), error => Assert.Fail($"{error}"));
        server.ListenUntil(() => chat.IsConnected);
        return chat;
    }

    /// <summary>
    /// Null means that no answer has come yet, which keeps waiting apart from every result code, Ok
    /// included.
    /// </summary>
    private static ResultCode Ask(BareOpponent server, Action<Action<ResultCode>> request)
    {
        ResultCode? result = null;
        request(answer => result = answer);
        server.ListenUntil(() => result is not null);
        return result!.Value;
    }
}
