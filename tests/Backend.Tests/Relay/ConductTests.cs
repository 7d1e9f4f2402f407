using System.Collections.Concurrent;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.Configuration;

namespace Checkers.Tests;

public sealed class ConductTests : RealtimeTests
{
    private const string NoSuchRoom = "refused 32758";

    [Fact]
    public void A_player_who_mistypes_gets_in_but_one_who_keeps_guessing_finds_nothing_until_time_has_passed()
    {
        var (ada, bob, eve) = (Connect("Ada"), Connect("Bob"), Connect("Eve"));
        ada.Creates("1232");
        Tries(bob, ("1222", NoSuchRoom), ("1233", NoSuchRoom), ("1232", "joined as 2"));

        var cat = Connect("Cat");
        cat.Creates("3012");
        Tries(eve, [.. new[] { "0002", "0012", "0022", "0032", "0042", "3012", "3012" }.Select(code => (code, NoSuchRoom))]);

        // Nor can a guesser learn which names are taken by trying to create rooms of those names.
        eve.Relay.CreateRoom("3012", new());
        eve.Hears("refused 2");

        ServerClock.Advance(TimeSpan.FromMinutes(1));
        eve.Relay.JoinRoom("3012");
        eve.Hears("joined as 2");
        cat.Hears("2 entered");
    }

    [Theory]
    [InlineData(true, NoSuchRoom)]
    [InlineData(false, "joined as 2")]
    public async Task The_players_of_one_address_share_an_allowance_of_failed_joins_unless_loopback_is_let_off(
        bool limitLoopback, string lastJoin)
    {
        await using var server = await TestServer.StartAsync(ServerClock, builder => builder.Configuration.AddInMemoryCollection(
            [new("Realtime:FailedJoinBurstPerAddress", "3"), new("Realtime:LimitLoopback", $"{limitLoopback}")]));
        var ada = TestPlayer.Connect(server.LogIn("Ada"));
        ada.Creates("1232");
        foreach (var name in new[] { "Bob", "Cat", "Dee" })
        {
            var guesser = TestPlayer.Connect(server.LogIn(name));
            guesser.Relay.JoinRoom("9992");
            guesser.Hears(NoSuchRoom);
        }

        var eve = TestPlayer.Connect(server.LogIn("Eve"));
        eve.Relay.JoinRoom("1232");
        eve.Hears(lastJoin);
    }

    [Fact]
    public void A_player_is_in_one_room_at_a_time_however_it_got_there()
    {
        var (ada, bob) = Pair();
        bob.Relay.LeaveRoom(keepSeat: true);
        bob.Hears("left", "ready");
        ada.Hears("2 inactive");
        bob.Creates("7772");
        ada.Hears("2 gone");

        // A second connection of the same player takes the first one's place, and its new room takes the old one's.
        var (cat, dee) = (Connect("Cat"), Connect("Dee"));
        cat.Hosts(dee, "3012");
        var deeAgain = Connect("Dee");
        dee.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        cat.Hears("2 inactive");
        deeAgain.Relay.JoinRoom("7772");
        deeAgain.Hears("joined as 2");
        cat.Hears("2 gone");
        bob.Hears("2 entered");
    }

    [Fact]
    public async Task Only_the_master_opens_closes_shows_or_hides_its_room()
    {
        var (ada, bob, cat) = (Connect("Ada"), Connect("Bob"), Connect("Cat"));
        ada.Creates("1232", new() { MaxPlayers = 4 });
        bob.Relay.JoinRoom("1232");
        bob.Hears("joined as 2");
        bob.Relay.Room!.SetAccess(isOpen: false, isVisible: false);
        Assert.True(bob.Relay.Room.IsOpen);

        // A client of its own making asks all the same, and is refused.
        await using var eve = HubConnections.Create(new Uri(Server.Address, RelayRules.Path), Server.LogIn("Eve").Link.Ticket);
        var answers = new BlockingCollection<ResultCode>();
        eve.On<ResultCode>(nameof(IListener<>.Answer), answers.Add);
        await eve.StartAsync();
        foreach (var (request, result) in new (RelayRequest, ResultCode)[]
        {
            (new RelayHello("1"), ResultCode.Ok),
            (new JoinRoom("1232", new("Eve", [])), ResultCode.Ok),
            (new SetAccess(IsOpen: false, IsVisible: false), ResultCode.Invalid),
        })
        {
            await eve.SendAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(request));
            Assert.True(answers.TryTake(out var answer, TimeSpan.FromMinutes(1)), $"{request} was never answered.");
            Assert.Equal((request, result), (request, answer));
        }

        cat.Relay.JoinRoom("1232");
        cat.Hears("joined as 4");
        ada.Relay.Room!.SetAccess(isOpen: false, isVisible: false);
        ada.Hears("2 entered", "3 entered", "4 entered");
        var dee = Connect("Dee");
        dee.Relay.JoinRoom("1232");
        dee.Hears("refused 32765");
    }

    [Fact]
    public async Task Reconnecting_brings_no_fresh_allowance_and_pings_spend_it_too()
    {
        const int burst = 50;
        await using var server = await TestServer.StartAsync(configure: builder => builder.Configuration.AddInMemoryCollection(
            [new("Realtime:RequestBurst", $"{burst}"), new("Realtime:RequestsPerSecond", "1")]));
        var ticket = server.LogIn("Eve").Link.Ticket;

        // The allowance fills up by a request a second, which leaves any likely time for the test far below a fresh burst.
        Assert.InRange(await AnsweredPings(server, ticket, 500), burst - 5, burst + 5);
        Assert.InRange(await AnsweredPings(server, ticket, 500), 0, burst / 2);
    }

    private static void Tries(TestPlayer player, params (string Code, string Outcome)[] attempts)
    {
        foreach (var (code, outcome) in attempts)
        {
            player.Relay.JoinRoom(code);
            player.Hears(outcome);
        }
    }

    /// <summary>Pings through a connection of its own until the relay hangs up, and counts the answers.</summary>
    private static async Task<int> AnsweredPings(TestServer server, string? ticket, int count)
    {
        await using var eve = HubConnections.Create(new Uri(server.Address, RelayRules.Path), ticket);
        var answers = 0;
        var closed = new TaskCompletionSource();
        eve.On<ResultCode>(nameof(IListener<>.Answer), _ => Interlocked.Increment(ref answers));
        eve.Closed += _ => Task.FromResult(closed.TrySetResult());
        try
        {
            await eve.StartAsync();
        }
        catch (Exception)
        {
            // The relay may hang up on a connection that it allows nothing before the handshake is over.
            return answers;
        }

        try
        {
            for (var n = 0; n < count && !closed.Task.IsCompleted; n++)
                await eve.SendAsync(nameof(IService<>.Ping));
        }
        catch (InvalidOperationException)
        {
            // The relay hung up while the pings were going out.
        }

        await closed.Task.WaitAsync(TimeSpan.FromMinutes(1));
        return answers;
    }
}
