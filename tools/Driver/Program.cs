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

            var size = parsed.GetValue(DriverOptions.Size) ?? new Vector2(540, 960);
            using var session = new Session(options, size, parsed.GetValue(DriverOptions.Seed), parsed.GetValue(DriverOptions.Clock));
            while (!session.IsOver && Console.ReadLine() is { } line)
                session.Execute(line).WriteLineTo(answers);
        });
}
