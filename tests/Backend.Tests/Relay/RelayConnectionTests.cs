/*
 * Covers how relay connections fail and how both ends stand up to floods and malformed requests.
 * Tests that need other limits start a second TestServer with their own Realtime settings, while
 * the rest use the inherited Server. In the two frame tests AwaitPosted first lets the flood queue
 * up and RunFrame then plays the main thread, so that each frame's share can be measured. The last
 * test speaks to the hub without a RelayClient, sending raw envelopes and reading the answers from
 * a channel.
 */
using System.Threading.Channels;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

public sealed class RelayConnectionTests : RealtimeTests
{
    [Fact]
    public async Task Every_failed_connection_ends_with_its_cause()
    {
        // Alone in her room, so that nobody else's lost connection reaches her first when the server stops.
        var ada = Connect("Ada");
        ada.Creates("1232");
        // Built without TestPlayer.Connect, which expects "ready" and would fail before the
        // refusals could be checked.
        var cat = new TestPlayer(Server.LogIn("Cat"));

        cat.Device.Link.IsCut = true;
        cat.Relay.Connect("1");
        cat.Hears("disconnected Unreachable");

        (cat.Device.Link.IsCut, cat.Device.Link.Ticket) = (false, ada.Id);
        // The link works again, but the ticket is now Ada's player id, so the server is reached
        // and turns Cat away.
        cat.Relay.Connect("1");
        cat.Hears("disconnected NotLoggedIn");

        await Server.StopAsync();
        // Relay and chat lose their connections independently, so the order of the two lines is
        // open.
        ada.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        ada.Relay.ReconnectAndRejoin();
        ada.Hears("disconnected Unreachable");
    }

    [Fact]
    public async Task A_flood_that_the_server_lets_through_reaches_the_main_thread_a_frame_at_a_time_and_in_order()
    {
        // More calls than the client lets wait, so that some must be dropped; the server's burst
        // is set to twice as many so that it does not hang up first.
        const int sent = RelayClient.MaxWaitingNotices + 1000;
        await using var server = await TestServer.StartAsync(configure: builder => builder.Configuration.AddInMemoryCollection(
            [new("Realtime:RequestBurst", $"{sent * 2}")]));
        var (ada, bob) = (TestPlayer.Connect(server.LogIn("Ada")), TestPlayer.Connect(server.LogIn("Bob")));
        ada.Hosts(bob);
        List<int> heard = [];
        bob.Relay.Calls.Add("Count", (int number) => heard.Add(number));

        for (var number = 0; number < sent; number++)
            ada.Relay.CallOthers("Count", number);
        // No notice may be applied before all have been posted, or the number dropped would depend
        // on timing.
        bob.Device.AwaitPosted(sent);
        List<int> perFrame = [];
        // What has been heard, less the earlier shares, is this frame's share: with 50 heard after
        // the first frame and 90 after the second, the list gets 50 and then 40.
        for (var isLeft = true; isLeft; perFrame.Add(heard.Count - perFrame.Sum()))
            isLeft = bob.Device.RunFrame();

        Assert.InRange(perFrame.Max(), 1, RelayClient.NoticesPerFrame);
        // One frame's share is applied at once and MaxWaitingNotices stay waiting, so the calls
        // that survive are the oldest, without a gap.
        Assert.Equal(Enumerable.Range(0, RelayClient.NoticesPerFrame + RelayClient.MaxWaitingNotices), heard);
        Assert.Equal(sent - heard.Count, bob.Relay.DroppedNotices);

        // What is dropped is as if never sent; the connection stands, and later calls arrive.
        ada.Relay.CallOthers("Count", -1);
        ada.Hears();
        bob.Hears();
        Assert.Equal(-1, heard[^1]);
    }

    // Large calls and calls that are slow to handle, among small ones: no frame goes past its budget by more than one call.
    [Fact]
    public async Task A_frame_applies_no_more_of_a_flood_than_its_budget_of_bytes_and_time()
    {
        const int sent = 600;
        var (large, costly) = (new string('x', 7000), TimeSpan.FromMilliseconds(3));
        await using var server = await TestServer.StartAsync(configure: builder => builder.Configuration.AddInMemoryCollection(
            [new("Realtime:RequestBurst", $"{sent * 2}")]));
        var (ada, bob) = (TestPlayer.Connect(server.LogIn("Ada")), TestPlayer.Connect(server.LogIn("Bob")));
        ada.Hosts(bob);
        // The handler moves this clock instead of sleeping, so a call's cost is exact and does not
        // depend on the machine.
        var clock = (FakeTimeProvider)bob.Device.Link.Time;
        List<(int Number, int Bytes, TimeSpan Cost)> heard = [];
        bob.Relay.Calls.Add("Count", (int number, string text) =>
        {
            // The remainder by 3 sets the kind of call: 0 and 3 carry 7000 characters, 1 and 4
            // cost 3 ms, 2 and 5 are small and free.
            var cost = number % 3 == 1 ? costly : TimeSpan.Zero;
            clock.Advance(cost);
            heard.Add((number, text.Length, cost));
        });

        for (var number = 0; number < sent; number++)
            ada.Relay.CallOthers("Count", number, number % 3 == 0 ? large : "");
        bob.Device.AwaitPosted(sent);
        List<List<(int Number, int Bytes, TimeSpan Cost)>> frames = [];
        // Takes the calls not yet assigned to a frame: after frames of 5 and 4 calls, the next
        // slice starts at index 9.
        for (var isLeft = true; isLeft; frames.Add(heard[frames.Sum(frame => frame.Count)..]))
            isLeft = bob.Device.RunFrame();

        // A single call passes whatever its size, since otherwise one larger than the budget could
        // never run. Bytes are known beforehand and must stay within the limit, but time is known
        // only after a call, so the last may overrun by up to 3 ms.
        Assert.All(frames, frame => Assert.True(
            frame.Count == 1 || (frame.Count <= RelayClient.NoticesPerFrame && frame.Sum(call => call.Bytes) <= RelayClient.BytesPerFrame
                && frame.Sum(call => call.Cost.Ticks) < (RelayClient.TimePerFrame + costly).Ticks),
            $"A frame applied {frame.Count} calls of {frame.Sum(call => call.Bytes)} bytes, "
            + $"taking {frame.Sum(call => call.Cost.TotalMilliseconds)} ms."));
        Assert.Equal(Enumerable.Range(0, sent), heard.Select(call => call.Number));
    }

    [Fact]
    public async Task A_full_server_turns_players_away_and_hangs_up_on_a_flood()
    {
        // Ada takes the only place, so Bob is refused. Her 500 calls in a row then far exceed a
        // burst of 10 at 1 a second.
        await using var server = await TestServer.StartAsync(configure: builder => builder.Configuration.AddInMemoryCollection(
            [new("Realtime:MaxPlayers", "1"), new("Realtime:RequestBurst", "10"), new("Realtime:RequestsPerSecond", "1")]));
        var (ada, bob) = (TestPlayer.Connect(server.LogIn("Ada")), new TestPlayer(server.LogIn("Bob")));
        bob.Relay.Connect("1");
        bob.Hears("disconnected ServerFull");

        ada.Creates("1232");
        for (var n = 0; n < 500; n++)
            ada.Relay.CallOthers("Say", "again");
        ada.Hears("disconnected ByServer");
    }

    [Fact]
    public async Task A_client_of_its_own_making_cannot_send_into_a_room_it_is_not_in_or_harm_one_it_is_in()
    {
        var ada = Connect("Ada");
        ada.Creates("1232");
        var card = new PlayerCard("Eve", []);
        // The attempts share one connection, so their order matters: joining is Invalid before
        // RelayHello, sending is NotAMember before the join, and creating is Invalid once Eve is
        // in a room. HandOverMaster fails because Ada is the master.
        byte[] hello = [0xA2, (byte)'h', (byte)'i'];
        (RelayRequest? Request, ResultCode Result)[] attempts =
        [
            (new JoinRoom("1232", card), ResultCode.Invalid),
            (new RelayHello("1"), ResultCode.Ok),
            (new SendCall("Say", hello), ResultCode.NotAMember),
            (null, ResultCode.Invalid),
            (new JoinRoom("1232", null!), ResultCode.Invalid),
            (new CreateRoom("for ever", card, new() { SeatLifetime = TimeSpan.MaxValue }), ResultCode.Invalid),
            (new JoinRoom("1232", card), ResultCode.Ok),
            (new CreateRoom("second", card, new()), ResultCode.Invalid),
            (new HandOverMaster(2), ResultCode.Invalid),
            (new SendCall("Say", new byte[RelayRules.MaxPayloadBytes + 1]), ResultCode.Invalid),
            (new SendCall("Say", [0xDB, 0xFF, 0xFF, 0xFF, 0xFF]), ResultCode.Ok),
            (new SendCall("Say", [0xC1]), ResultCode.Ok),
            (new SendCall("Say", hello), ResultCode.Ok),
        ];

        await using var eve = HubConnections.Create(new Uri(Server.Address, RelayRules.Path), Server.LogIn("Eve").Link.Ticket);
        var answers = Channel.CreateUnbounded<ResultCode>();
        // The result comes in a separate Answer callback, not from InvokeAsync, so the channel
        // holds it until the loop reads one answer per request.
        eve.On<ResultCode>(nameof(IListener<>.Answer), result => answers.Writer.TryWrite(result));
        await eve.StartAsync();
        foreach (var (request, result) in attempts)
        {
            await eve.InvokeAsync(nameof(IService<>.Handle), new Envelope<RelayRequest?>(request));
            // The request stands on both sides so that a failure names the attempt.
            Assert.Equal((request, result), (request, await answers.Reader.ReadAsync()));
        }

        // The relay answered Ok to three calls in the room, but only the last runs on Ada's
        // client; the two unreadable payloads before it leave her connection standing.
        ada.Hears("2 entered", "2 said hi");
        await eve.StopAsync();
        ada.EventuallyHears("2 inactive");
    }
}
