using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class ClusterTests : IAsyncLifetime
{
    private const string RoomChannel = "roomChat_1232";

    private TestCluster _cluster = null!;

    public async ValueTask InitializeAsync() => _cluster = await TestCluster.StartAsync();

    public ValueTask DisposeAsync()
    {
        _cluster.Dispose();
        return ValueTask.CompletedTask;
    }

    [Fact]
    public void Players_on_different_processes_meet_talk_and_see_each_other_come_and_go()
    {
        var players = Enumerable.Range(0, 6).Select(n => Connect($"Player {n}", server: n / 3)).ToList();
        players.ForEach(player => player.Relay.JoinRandomOrCreateRoom("OnlineRandom12:00:00", new()));
        players.ForEach(player => player.Device.CatchUp());
        Assert.Equal([2, 2, 2], players.CountBy(player => player.Relay.Room!.Name).Select(room => room.Value));

        var (ada, bob) = (Connect("Ada", server: 0), Connect("Bob", server: 1));
        ada.Creates("1232", new() { SeatLifetime = TimeSpan.FromMilliseconds(1) });
        bob.Chat.Watch([ada.Id]);
        Assert.Equal(ResultCode.NotAMember, bob.Ask(answer => bob.Chat.Subscribe(RoomChannel, answer)));
        bob.Relay.JoinRoom("1232");
        bob.Hears("joined as 2");
        Assert.Equal(ResultCode.Ok, bob.Ask(answer => bob.Chat.Subscribe(RoomChannel, answer)));

        ada.Chat.SetStatus(ChatStatus.Online);
        ada.Chat.SendPrivate(bob.Id, "Hello");
        ada.Chat.Subscribe(RoomChannel);
        ada.Chat.Publish(RoomChannel, "Good luck");
        ada.EventuallyHears("2 entered", $"{ada.Id} on {RoomChannel}: Good luck");
        bob.Hears($"{ada.Id} Online", $"{ada.Id}: Hello", $"{ada.Id} on {RoomChannel}: Good luck");

        var words = Enumerable.Range(0, 100).Select(n => $"word {n}").ToList();
        words.ForEach(word => bob.Relay.CallOthers("Say", word));
        bob.Hears();
        ada.Hears([.. words.Select(word => $"2 said {word}")]);

        ada.Device.Link.IsCut = true;
        bob.EventuallyHears("1 inactive", "2 is master", "1 gone", $"{ada.Id} Offline");
        bob.Relay.LeaveRoom(keepSeat: false);
        bob.Hears("left", "ready");
        bob.Creates("1232");
    }

    [Fact]
    public void When_a_process_dies_its_players_rejoin_through_the_other_and_the_rest_play_on()
    {
        // A room lives in its creator's process: Ada's dies with her, Cat's survives Dee.
        var (ada, dee, eve) = (Connect("Ada", server: 0), Connect("Dee", server: 0), Connect("Eve", server: 0));
        var (bob, cat, fay) = (Connect("Bob", server: 1), Connect("Cat", server: 1), Connect("Fay", server: 1));
        ada.Hosts(bob, "1232");
        cat.Hosts(dee, "4562");
        eve.Creates("deserted");
        bob.Relay.SetProperties(("coins", 900));
        bob.Hears();
        ada.Chat.SetStatus(ChatStatus.Online);
        ada.Hears();
        bob.Chat.Watch([ada.Id]);
        bob.Hears($"{ada.Id} Online");

        // These three are asked before the cluster has noticed the death.
        _cluster.Kill(0);
        bob.Relay.CallOthers("Say", "into the void");
        fay.Relay.JoinRandomOrCreateRoom("OnlineRandom12:00:00", new());
        dee.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        dee.Relay.ReconnectAndRejoin();

        dee.Hears("joined as 2");
        ada.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        bob.EventuallyHears("1 inactive", "2 is master", $"{ada.Id} Offline");
        cat.Hears("2 inactive", "2 entered");
        fay.Hears("created", "joined as 1");

        ada.Relay.ReconnectAndRejoin();
        ada.Hears("joined as 1");
        Assert.Equal(900, ada.Relay.Room!.Master["coins"]);
        bob.Relay.CallOthers("Say", "welcome back");
        bob.Hears("1 entered");
        ada.Hears("2 said welcome back");
    }

    [Fact]
    public void A_player_who_connects_again_through_the_other_process_loses_the_first_connection_and_then_the_first_room()
    {
        var (ada, cat) = (Connect("Ada", server: 0), Connect("Cat", server: 0));
        ada.Hosts(cat, "1232");
        var adaAgain = Connect("Ada", server: 1);
        ada.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        cat.EventuallyHears("1 inactive", "2 is master");

        adaAgain.Creates("7772");
        cat.Hears("1 gone");
    }

    [Fact]
    public void A_room_that_cannot_store_a_newcomer_tells_nobody_of_her_and_carries_every_call_once_it_has()
    {
        var (ada, bob) = (Connect("Ada", server: 0), Connect("Bob", server: 1));
        ada.Creates("1232");
        _cluster.SpoilStoredVersion("1232");
        bob.Relay.JoinRoom("1232");
        ada.EventuallyHears("2 entered");
        ada.Relay.CallOthers("Say", "first");
        bob.EventuallyHears("joined as 2", "1 said first");
        ada.Hears();
    }

    [Fact]
    public async Task Hosts_on_both_processes_share_one_code_space_and_never_a_code()
    {
        const int free = 100;
        var codes = Enumerable.Range(0, CodeSpace.Size).Select(code => $"{code:D4}").ToList();
        var half = (CodeSpace.Size - free) / 2;
        await using var first = await Crowd.HoldAsync(_cluster.AddressOf(0), codes[..half]);
        await using var second = await Crowd.HoldAsync(_cluster.AddressOf(1), codes[half..^free]);

        // The hosts ask all at once, half of them through each process.
        var hosts = new List<Crowd.Holder>();
        foreach (var server in new[] { 0, 1 })
        {
            for (var n = 0; n < free / 2; n++)
                hosts.Add(await Crowd.Holder.ConnectAsync(_cluster.AddressOf(server), $"secret of host {server} {n}", "1"));
        }

        var results = await Task.WhenAll(hosts.Select(host => host.AskAsync(new CreatePrivateRoom(new("Host", []), new()))));
        Assert.All(results, result => Assert.Equal(ResultCode.Ok, result));
        var given = hosts.ConvertAll(host => Assert.IsType<RoomEntered>(Assert.Single(host.Notices)).Name);
        Assert.Equal(codes[^free..], given.Order(StringComparer.Ordinal));

        var late = await Crowd.Holder.ConnectAsync(_cluster.AddressOf(1), "secret of the late host", "1");
        Assert.Equal(ResultCode.NoFreeCode, await late.AskAsync(new CreatePrivateRoom(new("Host", []), new())));
        Assert.Equal(ResultCode.Ok, await hosts[0].AskAsync(new LeaveRoom(KeepSeat: false)));
        Assert.Equal(ResultCode.Ok, await late.AskAsync(new CreatePrivateRoom(new("Host", []), new())));
        Assert.Equal(given.First(), Assert.IsType<RoomEntered>(Assert.Single(late.Notices)).Name);
    }

    [Fact]
    public void A_player_who_waits_for_a_random_game_is_found_after_the_process_of_the_matchmaker_dies()
    {
        // The first random join makes the matchmaker in that process, here the one that will die.
        var pat = Connect("Pat", server: 0);
        pat.Relay.JoinRandomOrCreateRoom("OnlineRandom12:00:00", new());
        pat.Hears("created", "joined as 1");

        // A mode of his own, so that he waits rather than joins Pat.
        var (options, filter) = (new RoomOptions { Properties = new() { ["GameMode"] = "B" }, ListedProperties = ["GameMode"] },
            new RoomFilter(new() { ["GameMode"] = "B" }));
        var wes = Connect("Wes", server: 1);
        wes.Relay.JoinRandomOrCreateRoom("OnlineRandom12:00:01", options, filter);
        wes.Hears("created", "joined as 1");

        _cluster.Kill(0);
        var xia = Connect("Xia", server: 1);
        xia.Relay.JoinRandomOrCreateRoom("OnlineRandom12:00:02", options, filter);
        xia.Hears("joined as 2");
        wes.EventuallyHears("2 entered");
    }

    /// <summary>Set CHECKERS_RUSH_PLAYERS for a larger rush.</summary>
    [Fact]
    public async Task Rush_on_both_processes_pairs_everyone_once_and_every_call_that_is_answered_ok_arrives()
    {
        var players = int.TryParse(Environment.GetEnvironmentVariable("CHECKERS_RUSH_PLAYERS"), out var wanted) ? wanted / 2 * 2 : 200;
        var outcome = await new Rush(_cluster.ServerAddresses, players) { AcrossServers = true }.RunAsync();
        Assert.Equal((0, 0, 0, 0, 0), (outcome.Unanswered, outcome.Unpaired, outcome.SeatedTwice, outcome.Refused, outcome.Lost));
        Assert.Equal(players / 2, outcome.RoomsAcrossServers);
    }

    private TestPlayer Connect(string name, int server)
    {
        _cluster.RouteTo(server);
        var device = new TestDevice(_ => Task.FromResult(_cluster.Address));
        device.LogIn(name);
        return TestPlayer.Connect(device);
    }
}
