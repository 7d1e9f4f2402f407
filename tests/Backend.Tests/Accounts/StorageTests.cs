/*
 * Tests accounts, coins, player data, friends, feedback and schema upgrades against a real server,
 * once for each database. StorageTests holds the tests, and a derived class only says how to start
 * a server on its database. InitializeAsync starts one before each test and DisposeAsync ends it.
 * The tests act through client devices, and reach for the Database directly only where no client
 * could: to age its schema or to look at a stored report.
 */
using Checkers.Backend;
using Checkers.Clients;
using Checkers.Protocol;
using Checkers.Server;
using Dapper;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

/// <summary>
/// A server that is given no other database keeps a SQLite file in its own folder.
/// </summary>
public sealed class SqliteStorageTests : StorageTests
{
    protected override Task<TestServer> StartServerAsync() => TestServer.StartAsync(Time);
}

/// <summary>
/// The fixture is shared by the tests of this class, so each test gets a fresh database from it.
/// </summary>
public sealed class PostgresStorageTests(PrivatePostgres postgres) : StorageTests, IClassFixture<PrivatePostgres>
{
    protected override Task<TestServer> StartServerAsync()
    {
        // Created outside the factory, so that a factory run again after a restart finds the same
        // data.
        var connectionString = postgres.CreateDatabase();
        // A service factory cannot be awaited, so it blocks until the connection stands.
        return TestServer.StartAsync(Time, builder =>
            builder.Services.AddSingleton<Database>(_ => PostgresDatabase.ConnectAsync(connectionString).GetAwaiter().GetResult()));
    }
}

/// <summary>What must hold on either database, checked through the real client and server.</summary>
public abstract partial class StorageTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test runs.
    /// </summary>
    private TestServer _server = null!;

    /// <summary>Starts on a Sunday evening.</summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 6, 23, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Looked up at each use, so that no test holds on to an instance from before a restart.
    /// </summary>
    private Database Database => _server.Services.GetRequiredService<Database>();

    public async ValueTask InitializeAsync() => _server = await StartServerAsync();

    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public async Task A_returning_player_gets_back_everything_that_was_stored()
    {
        var ada = _server.NewDevice();
        var first = ada.LogIn("Ada");
        Assert.True(first.IsNewAccount);
        Assert.Equal(1000, first.Info.Balances["CN"]);

        ada.Backend.SetDisplayName("Zoë Brûlée");
        // The quote would break an SQL statement put together from text; it has to come back
        // unchanged.
        ada.Backend.SetAvatarUrl("7'; DROP TABLE");
        ada.Backend.WritePlayerData("playerXP", "100", isPrivate: true);
        ada.Backend.WritePlayerData("gamesWon", "1", isPrivate: true);
        ada.Backend.WritePlayerData("playerXP", "200", isPrivate: true);
        ada.Backend.SubtractCurrency(Coins(150));
        // Only this last call waits for its answer. Requests land in order, so the ones above are
        // stored by then, before the restart.
        Submit(ada, AllTime, 4);
        await _server.RestartAsync();

        var (playerId, _, isNew, info) = _server.NewDevice().LogIn("Ada");
        Assert.Equal((first.PlayerId, false), (playerId, isNew));
        // The clock has not moved, so the account's time still equals the present one.
        Assert.Equal(new AccountInfo(new PublicProfile(playerId, "Zoë Brûlée", "7'; DROP TABLE"), Time.GetUtcNow()), info.Account);
        Assert.Equal(850, info.Balances["CN"]);
        Assert.Equal(["gamesWon=1", "playerXP=200"], info.PlayerData.Select(entry => $"{entry.Key}={entry.Value.Value}").Order());
        Assert.Equal([new Statistic { Name = AllTime, Value = 4 }], info.Statistics);
    }

    [Fact]
    public void Simultaneous_first_logins_make_one_account()
    {
        List<LoginResult> logins = [];
        var devices = Enumerable.Range(0, 8).Select(_ => _server.NewDevice()).ToList();
        // A login that may not create an account leaves none behind, so the race below is still
        // for the first.
        Assert.Equal(404, devices[0].Fail(fail => devices[0].Backend.Login("shared", createAccount: false, null, fail)).Code);

        // Every device sends before any is settled, so that the logins overlap on the server.
        devices.ForEach(device => device.Backend.Login("shared", createAccount: true, logins.Add));
        devices.ForEach(device => device.Settle());

        Assert.Equal(devices.Count, logins.Count(login => login.PlayerId == logins[0].PlayerId));
        // All eight get the same player, but just one may be told that the account is new.
        Assert.Single(logins, login => login.IsNewAccount);
    }

    [Fact]
    public void Simultaneous_coin_changes_add_up_exactly()
    {
        var devices = Enumerable.Range(0, 6).Select(_ => _server.LogIn("Ada")).ToList();
        for (var round = 0; round < 20; round++)
        {
            devices.ForEach(device => device.Backend.AddCurrency(Coins(7)));
            devices.ForEach(device => device.Backend.SubtractCurrency(Coins(2)));
        }

        devices.ForEach(device => device.Settle());
        // Each of 6 devices gains 7 - 2 = 5 in each of 20 rounds: 1000 + 600 = 1600. A lost update
        // would leave another sum.
        Assert.Equal(1000 + 6 * 20 * 5, devices[0].LogIn("Ada").Info.Balances["CN"]);
    }

    [Fact]
    public void A_balance_stops_at_zero_never_overflows_and_takes_a_resent_change_once()
    {
        var ada = _server.LogIn();
        int Add(CurrencyRequest request) => ada.Ask<int>((ok, fail) => ada.Backend.AddCurrency(request, ok, fail));

        // Taking 1001 from 1000 succeeds and leaves 0, not -1.
        Assert.Equal(0, ada.Ask<int>((ok, fail) => ada.Backend.SubtractCurrency(Coins(1001), ok, fail)));
        // Change "a" adds 5, the next adds 1 for 6, the resent "a" alters nothing and answers 6,
        // and "b" is a new change that gives 11.
        Assert.Equal([5, 6, 6, 11], [Add(Coins(5, "a")), Add(Coins(1)), Add(Coins(5, "a")), Add(Coins(5, "b"))]);
        Assert.Equal(400, ada.Fail(fail => ada.Backend.AddCurrency(Coins(int.MaxValue), null, fail)).Code);
        // Adding nothing reads the balance, which the refused overflow has left at 11.
        Assert.Equal(11, Add(Coins(0)));
    }

    [Fact]
    public void Private_data_is_read_by_its_owner_alone()
    {
        var (ada, bob) = (_server.LogIn("Ada"), _server.LogIn("Bob"));
        // Null stands for data that this reader is not shown.
        string? Read(TestDevice reader) =>
            reader.Ask<PlayerDataRecord?>((ok, fail) => reader.Backend.ReadPlayerData(ada.PlayerId, "motto", ok, fail))?.Value;

        ada.Do((ok, fail) => ada.Backend.WritePlayerData("motto", "open", isPrivate: false, ok, fail));
        Assert.Equal("open", Read(bob));

        ada.Do((ok, fail) => ada.Backend.WritePlayerData("motto", "hidden", isPrivate: true, ok, fail));
        // The second write also withdraws what Bob could read before.
        Assert.Equal(("hidden", null), (Read(ada), Read(bob)));
        Assert.Empty(bob.LogIn("Bob").Info.PlayerData);
    }

    [Fact]
    public void A_friend_list_is_one_sided_and_holds_each_real_player_once()
    {
        var (ada, bob, cy) = (_server.LogIn("Ada"), _server.LogIn("Bob"), _server.LogIn("Cyd"));
        static IEnumerable<string> FriendsOf(TestDevice player) =>
            player.Ask<List<PublicProfile>>(player.Backend.GetFriends).Select(friend => friend.DisplayName);

        // Bob is added twice and after Cyd, yet is listed once and first.
        foreach (var friend in new[] { cy, bob, bob })
            ada.Do((ok, fail) => ada.Backend.AddFriend(friend.PlayerId, ok, fail));
        Assert.Equal(404, ada.Fail(fail => ada.Backend.AddFriend("nobody", null, fail)).Code);
        Assert.Equal(400, ada.Fail(fail => ada.Backend.AddFriend(ada.PlayerId, null, fail)).Code);
        Assert.Equal(["Bob", "Cyd"], FriendsOf(ada));
        Assert.Empty(FriendsOf(bob));

        // Not waited for: requests land in order, so the list asked for next already lacks Bob.
        ada.Backend.RemoveFriend(bob.PlayerId);
        Assert.Equal(["Cyd"], FriendsOf(ada));
    }

    [Fact]
    public async Task A_report_is_stored_after_an_older_database_has_upgraded_itself()
    {
        var ada = _server.LogIn("Ada");
        // Takes the schema back to version 1 by removing the later tables along with their version
        // rows, so that the restart has to build them again.
        await Database.WriteAsync(sql => sql.ExecuteAsync("DROP TABLE friend_requests; DROP TABLE feedback_reports; DELETE FROM schema_versions WHERE version > 1"));
        await _server.RestartAsync();
        Assert.False(ada.LogIn("Ada").IsNewAccount);

        // This device has not logged in, and may still send feedback.
        var stranger = _server.NewDevice();
        var feedback = new FeedbackClient(stranger.Link, "checkers", "1.2.3");
        Assert.True(stranger.Ask<bool>((ok, _) => feedback.CheckService(ok)));
        var report = stranger.Ask<FeedbackReport>((ok, _) => feedback.CreateReport(ok));
        report.Summary = "Lovely";
        report.Fields.Add(new NamedValue("Description", "More boards,\nplease"));
        Assert.True(stranger.Ask<bool>((ok, _) => feedback.Submit(report, ok)));

        // The description has a column of its own besides the full report, while the client's
        // version is looked for in the stored JSON.
        var (summary, description, json) = await Database.ReadAsync(sql =>
            sql.QuerySingleAsync<(string, string, string)>("SELECT summary, description, report FROM feedback_reports"));
        Assert.Equal(("Lovely", "More boards,\nplease"), (summary, description));
        Assert.Contains("1.2.3", json);
    }

    [Fact]
    public async Task A_database_from_a_newer_build_is_not_opened()
    {
        // The highest version on record is now beyond what this build knows, so the restart must
        // fail and name it.
        await Database.WriteAsync(sql => sql.ExecuteAsync("INSERT INTO schema_versions VALUES (1000)"));
        Assert.Contains("version 1000", (await Assert.ThrowsAsync<InvalidOperationException>(_server.RestartAsync)).Message);
    }

    /// <summary>
    /// The server must run on Time and find the same database again after a restart, since tests
    /// move the clock and restart it.
    /// </summary>
    protected abstract Task<TestServer> StartServerAsync();

    /// <summary>
    /// Without a changeId each call counts as a change of its own; with one, a repeat is applied
    /// once.
    /// </summary>
    private static CurrencyRequest Coins(int amount, string? changeId = null) =>
        new() { Currency = "CN", Amount = amount, ChangeId = changeId };
}
