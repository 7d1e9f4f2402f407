namespace Checkers;

/// <summary>What the command line says about this run.</summary>
/// <param name="server">The server to play on, or null to host one.</param>
/// <param name="scene">The scene to start in.</param>
public sealed record LaunchOptions(string dataFolder, string profile, Uri? server, GameMode flavour, string scene)
{
    public string profileFolder => Path.Combine(dataFolder, "profiles", profile);

    /// <summary>Shared by every profile, so that they can play each other.</summary>
    public string serverFolder => Path.Combine(dataFolder, "server");

    public bool needsEmbeddedServer => server is null && scene == SceneCatalogue.Boot;
}
