using Checkers.Backend;
using Checkers.Clients;

namespace Checkers.Tests;

/// <summary>The base of tests of the online flavour, each with a real server of its own.</summary>
public abstract class OnlineGameTest : GameTest, IAsyncLifetime
{
    private LoopbackServer _server = null!;
    private int _attempts;

    protected bool IsServerDown { get; set; }

    /// <summary>Makes only this many of the next requests fail.</summary>
    protected int FailingRequests { get; set; }

    /// <summary>How often the server has been asked for something, whether or not it was there.</summary>
    protected int Attempts => _attempts;

    public async ValueTask InitializeAsync()
    {
        _server = await LoopbackServer.StartAsync(Path.Combine(Host.DataFolder, "server"), TimeProvider.System);
        GameSkinData.current.gameMode = GameMode.Online;
        Game.server = new ServerLink(Locate, Stage.Post) { Time = TimeProvider.System };
        Settle();
    }

    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync();
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected void LogInAsGuest()
    {
        PlayFabManager.instance.Login(LoginType.Guest);
        Settle();
    }

    /// <summary>Lets every request finish. Each answer can start the next; no test has a chain of more than ten.</summary>
    protected void Settle()
    {
        for (var round = 0; round < 10; round++)
        {
            Assert.True(Game.server.WaitForAnswers(TimeSpan.FromMinutes(1)));
            Run();
        }
    }

    /// <summary>Lets game time pass frame by frame, with every request answered before the next frame.</summary>
    protected void SettleFor(float seconds)
    {
        for (var frames = MathF.Round(seconds / TestHost.FrameSeconds); frames > 0; frames--)
        {
            Assert.True(Game.server.WaitForAnswers(TimeSpan.FromMinutes(1)));
            Run();
        }

        Settle();
    }

    private Task<Uri> Locate(CancellationToken cancellation)
    {
        Interlocked.Increment(ref _attempts);
        return IsServerDown || FailingRequests-- > 0 ? throw new IOException("The server is down.") : Task.FromResult(_server.Address);
    }
}
