using System.Diagnostics;
using System.Numerics;
using System.Text.Json;

namespace Checkers.Bench;

/// <summary>Times every frame that changes the screen, from the main menu through windows and a match to its result.</summary>
internal static class FramesBench
{
    private const int Moves = 16;

    public static async Task<object> Run(string[] args)
    {
        if (args is [var first, ..] && int.TryParse(first, out var width))
            return Play(width, args.Contains("cpu") ? Clocks.Thread : Clocks.Wall);

        var (small, large) = (await PlayApart(540, args), await PlayApart(1080, args));
        return new { median_ms_540 = small.Median, p99_ms_540 = small.P99, median_ms_1080 = large.Median, p99_ms_1080 = large.P99 };
    }

    // Each size gets a process of its own, so that both pay for cold code and first pictures as a player does.
    private static async Task<Figures> PlayApart(int width, string[] args)
    {
        string[] arguments = [typeof(FramesBench).Assembly.Location, "frames", $"{width}", .. args];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = (await child.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n');
        await child.WaitForExitAsync();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The run at a width of {width} failed.");

        Console.WriteLine(string.Join('\n', lines[..^1]));
        return JsonSerializer.Deserialize<Figures>(lines[^1])!;
    }

    private static Figures Play(int width, Func<TimeSpan> now)
    {
        using var player = new BenchPlayer(new Vector2(width, width * 16 / 9), now);
        player.SignUp();
        List<FrameCost> frames = [];
        player.FrameDrawn += frames.Add;

        Phase("windows", () => player.Press("ShowGameRulesWindow", "CloseWindow", "PlayOfflineGame", "OnPlayButtonClick"));
        Phase("match", PlayMatch);
        Phase("result", () => player.Wait(5));
        var all = Figures.Of(frames);
        Console.WriteLine($"{width,4} {"all",-8} {all}");

        // The frames at and beyond the 99th centile, which are what it takes to lower it.
        foreach (var slow in frames.OrderByDescending(frame => frame.Total).Take(frames.Count - frames.Count * 99 / 100))
            Console.WriteLine($"{width,4} slowest  {slow}");
        return all;

        void Phase(string name, Action play)
        {
            var first = frames.Count;
            play();
            Console.WriteLine($"{width,4} {name,-8} {Figures.Of(frames[first..])}");
        }

        void PlayMatch()
        {
            for (var move = 0; move < Moves; move++)
                player.Move();
            Console.WriteLine($"{width,4} {Position.initial.PiecesOf(Pawn.PawnColor.bPawn).Count() * 2 - player.Sees.Board!.Pieces.Count} pieces captured");
            player.Win();
        }
    }

    private sealed record Figures(int Frames, double Median, double P99, double Longest)
    {
        public static Figures Of(IEnumerable<FrameCost> frames)
        {
            var sorted = frames.Select(frame => Math.Round(frame.Total.TotalMilliseconds, 2)).Order().ToList();
            return new Figures(sorted.Count, sorted[sorted.Count / 2], sorted[sorted.Count * 99 / 100], sorted[^1]);
        }

        public override string ToString() => $"{Frames,5} frames: median {Median:F2} ms, p99 {P99:F2} ms, longest {Longest:F2} ms";
    }
}
