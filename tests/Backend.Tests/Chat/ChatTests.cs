using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class ChatTests : RealtimeTests
{
    private const string RoomChannel = "roomChat_1232";

    [Fact]
    public void A_rooms_channel_is_for_its_players_alone()
    {
        var (ada, bob) = Pair();
        var (stranger, namesake) = (Connect("Cat"), Connect("Dee", gameVersion: "2"));
        namesake.Creates("1232");
        foreach (var player in new[] { ada, bob, namesake })
            Assert.Equal(ResultCode.Ok, player.Ask(answer => player.Chat.Subscribe(RoomChannel, answer)));
        Assert.Equal(ResultCode.NotAMember, stranger.Ask(answer => stranger.Chat.Subscribe(RoomChannel, answer)));
        Assert.Equal(ResultCode.NotAMember, stranger.Ask(answer => stranger.Chat.Publish(RoomChannel, "Boo", answer)));

        ada.Chat.Publish(RoomChannel, "Good luck");
        ada.Hears($"{ada.Id} on {RoomChannel}: Good luck");
        bob.Hears($"{ada.Id} on {RoomChannel}: Good luck");
        namesake.Hears();

        // Bob keeps his subscription, but not his seat.
        bob.Relay.LeaveRoom(keepSeat: false);
        bob.Hears("left", "ready");
        Assert.Equal(ResultCode.NotAMember, bob.Ask(answer => bob.Chat.Publish(RoomChannel, "Still here", answer)));

        // The relay and the chat are two connections, whose news need not arrive in the order it was made.
        ada.EventuallyHears("2 gone");
        ada.Chat.Publish(RoomChannel, "Alone");
        ada.Hears($"{ada.Id} on {RoomChannel}: Alone");
        bob.Hears();
    }

    [Fact]
    public void A_private_message_is_stamped_and_its_sender_learns_whether_it_went()
    {
        var (ada, bob) = (Connect("Ada"), Connect("Bob"));
        ResultCode Send(string text) => ada.Ask(answer => ada.Chat.SendPrivate(bob.Id, text, answer));

        Assert.Equal(ResultCode.Ok, Send("Ada|FRIENDREQUEST"));
        Assert.Equal(ResultCode.Invalid, Send(new string('x', ChatRules.MaxTextLength + 1)));
        bob.Hears($"{ada.Id}: Ada|FRIENDREQUEST");
        bob.Chat.Disconnect();
        bob.Hears("chat disconnected ByClient");
        Assert.Equal(ResultCode.NotOnline, Send("Hello?"));
        Assert.Contains(ResultCode.TooFast, Enumerable.Range(0, 500).Select(_ => Send("Hello?")));

        ada.Device.Link.IsCut = true;
        Assert.Equal(ResultCode.NotConnected, Send("Anybody?"));
    }

    [Fact]
    public void A_player_id_is_no_ticket()
    {
        var eve = new TestPlayer(Server.NewDevice());
        eve.Device.Link.Ticket = Connect("Ada").Id;

        eve.Chat.Connect(1, "1");

        eve.Hears("chat disconnected NotLoggedIn");
    }

    [Fact]
    public void Watchers_hear_of_changes_only_and_a_player_who_connects_again_is_online_through_the_newer_connection()
    {
        var (ada, bob, cat) = (Connect("Ada"), Connect("Bob"), Connect("Cat"));
        void Show(TestPlayer player)
        {
            player.Chat.SetStatus(ChatStatus.Online);
            player.Hears();
        }

        Show(bob);
        ada.Chat.Watch([bob.Id, cat.Id]);
        ada.Hears($"{bob.Id} Online");

        // The tablet takes the place of the phone, which is told so and does not come back by itself.
        var bobsTablet = Connect("Bob");
        bob.EventuallyHears("chat disconnected ByServer", "disconnected ByServer");
        ada.EventuallyHears($"{bob.Id} Offline");
        Show(bobsTablet);
        ada.Hears($"{bob.Id} Online");

        Show(cat);
        ada.Chat.Unwatch([cat.Id]);
        ada.Hears($"{cat.Id} Online");
        cat.Chat.Disconnect();
        cat.Hears("chat disconnected ByClient");
        bobsTablet.Device.Link.IsCut = true;
        ada.EventuallyHears($"{bob.Id} Offline");
    }
}
