using Checkers.Backend;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Driver;

/// <summary>Runs the whole game without a window: one command a line in, one line of JSON out.</summary>
internal static class Program
{
    private static int Main(string[] args) =>
        new LaunchCommand("Plays Checkers by commands on standard input.", DriverOptions.All).Run(args, (options, parsed) =>
        {
            // Whatever else writes to the console must not come between the answers.
            using var answers = Console.OpenStandardOutput();
            Console.SetOut(Console.Error);

            var clock = new FakeTimeProvider(parsed.GetValue(DriverOptions.Clock) ?? TimeProvider.System.GetUtcNow());
            clock.SetLocalTimeZone(TimeZoneInfo.Local);
            var host = new DriverHost(options.profileFolder, clock, parsed.GetValue(DriverOptions.Seed));
            using var server = options.needsEmbeddedServer ? new EmbeddedServer(options.serverFolder, clock) : null;
            using var app = new GameApp(host, options, server is null ? null : server.LocateAsync);
            using var session = new Session(app, host, parsed.GetValue(DriverOptions.Size) ?? new Vector2(540, 960));

            while (!host.IsQuitRequested && Console.ReadLine() is { } line)
                session.Execute(line).WriteLineTo(answers);
        });
}
