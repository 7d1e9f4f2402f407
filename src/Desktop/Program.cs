/*
 * Parses the command line and, through Play, builds the window, the host, an optional server and
 * the game, then runs the frame loop until it returns.
 */
using System.CommandLine;
using Checkers.Backend;

namespace Checkers.Desktop;

/// <summary>Runs the game in a window.</summary>
internal static class Program
{
    private static readonly Option<bool> LogFrames =
        new("--log-frames") { Description = "Prints what each frame repaints, and how long it takes." };

    private static int Main(string[] args) =>
        new LaunchCommand("Checkers, against the computer, a stranger or a friend.", LogFrames).Run(args, Play);

    private static void Play(LaunchOptions options, ParseResult parsed)
    {
        Precompiler.Start(typeof(GameApp).Assembly);
        // The usings dispose in reverse order: game, server, host, window. So the server outlives
        // the game that talks to it, and SDL quits last.
        using var window = new GameWindow("Checkers");
        using var host = new DesktopHost(options.profileFolder);
        using var server = options.needsEmbeddedServer ? new EmbeddedServer(options.serverFolder, TimeProvider.System) : null;
        using var app = new GameApp(host, options, server is null ? null : server.LocateAsync, TimeProvider.System);
        // A game without a link counts as having no local server.
        host.IsServerLocal = app.link?.IsLocal ?? false;

        new FrameLoop(app.stage, window, host, parsed.GetValue(LogFrames) ? Console.Out : null).Run();

        // Saving and stopping the server take a moment, which the player need not watch.
        window.Hide();
    }
}
