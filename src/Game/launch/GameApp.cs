using Checkers.Clients;

namespace Checkers;

/// <summary>The game on a stage, from its first scene to its quit. The host runs the frames in between.</summary>
public sealed class GameApp : IDisposable
{
    private static readonly TimeSpan LastWritesTimeout = TimeSpan.FromSeconds(2);

    /// <param name="locateEmbeddedServer">Finds the server that the host started, if the options call for one.</param>
    /// <param name="requestClock">The machine's clock, which times out requests even while the game's clock stands still.</param>
    public GameApp(
        IGameHost host, LaunchOptions options, Func<CancellationToken, Task<Uri>>? locateEmbeddedServer, TimeProvider requestClock)
    {
        stage = new Stage(host);
        link = options.server is { } address ? new ServerLink(address, stage.Post) { Time = requestClock }
            : locateEmbeddedServer is not null ? new ServerLink(locateEmbeddedServer, stage.Post) { Time = requestClock }
            : null;
        if (link is not null) Game.server = link;

        GameSkinData.current.gameMode = options.flavour;
        Game.LoadTexts();

        // One backdrop lies behind every scene, so that nothing flickers as they change.
        stage.Root.Add(new Backdrop());
        SceneCatalogue.RegisterAll(stage.Scenes);
        stage.Scenes.LoadAsync(options.scene);
    }

    public Stage stage { get; }

    /// <summary>Null in the samples, which use no server.</summary>
    public ServerLink? link { get; }

    public void Dispose()
    {
        stage.Quit();
        link?.WaitForAnswers(LastWritesTimeout);
    }
}
