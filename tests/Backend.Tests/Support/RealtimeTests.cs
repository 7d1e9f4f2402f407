using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

/// <summary>Tests against a real server of their own, whose rooms keep time by a clock that the test moves.</summary>
public abstract class RealtimeTests : IAsyncLifetime
{
    protected FakeTimeProvider ServerClock { get; } = new();
    protected TestServer Server { get; private set; } = null!;

    public async ValueTask InitializeAsync() => Server = await TestServer.StartAsync(ServerClock);

    public ValueTask DisposeAsync() => Server.DisposeAsync();

    protected TestPlayer Connect(string name, string gameVersion = "1") => TestPlayer.Connect(Server.LogIn(name), gameVersion);

    /// <summary>The master and the second player of the room "1232".</summary>
    protected (TestPlayer Ada, TestPlayer Bob) Pair()
    {
        var (ada, bob) = (Connect("Ada"), Connect("Bob"));
        ada.Hosts(bob);
        return (ada, bob);
    }
}
