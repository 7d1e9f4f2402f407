using System.Diagnostics;

namespace Checkers.Tests;

/// <summary>Players shared out among servers, who ask for a random game within a moment and then call their opponents.</summary>
public sealed class Rush(IReadOnlyList<Uri> servers, int players)
{
    /// <summary>Only there to end a rush that hangs, so it is far beyond what a loaded machine needs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static int _rushes;

    /// <summary>How long the players take, from first to last, to ask; zero asks all at once.</summary>
    public TimeSpan Spread { get; init; }

    public int Calls { get; init; } = 15;

    /// <summary>The pause before each call; zero sends each as soon as the one before is answered.</summary>
    public TimeSpan CallPause { get; init; }

    /// <summary>Whether each player joins only a room made by a player of the next server, so that every room spans two.</summary>
    public bool AcrossServers { get; init; }

    /// <summary>Whether the players begin to call once all of them have been answered, rather than each as soon as it is paired.</summary>
    public bool CallTogether { get; init; }

    public async Task<RushOutcome> RunAsync()
    {
        var rush = Interlocked.Increment(ref _rushes);
        var connected = new RushPlayer[players];
        await Parallel.ForAsync(0, players, new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (n, _) =>
            connected[n] = await RushPlayer.ConnectAsync(servers[n % servers.Count], n % servers.Count, $"rush {rush} {Guid.NewGuid()}"));
        try
        {
            // On their own devices, what connecting made would long be old when the players ask: make it so here too, or the asking
            // waits while this process's collector moves it.
            GC.Collect();
            var start = Stopwatch.GetTimestamp();
            var allAnswered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var unanswered = players;
            await Task.WhenAll(connected.Select(async (player, n) =>
            {
                if (Spread * n / players - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } wait)
                    await Task.Delay(wait);

                // Named as the game names them, by the second, so that many ask for the same name at once.
                var name = $"{RushPlayer.Mode}{DateTime.Now:HH:mm:ss}";
                if (AcrossServers)
                    await player.MatchAsync(name, Patience, seek: $"{(player.Server + 1) % servers.Count}", offer: $"{player.Server}");
                else
                    await player.MatchAsync(name, Patience);
                if (Interlocked.Decrement(ref unanswered) == 0)
                    allAnswered.SetResult();
                if (CallTogether)
                    await allAnswered.Task;
                if (player.IsPaired)
                    await player.CallAsync(Calls, CallPause);
            }));
            await Task.WhenAll(connected.Select(player => player.CatchUpAsync()));
            var outcome = RushOutcome.Of(connected);

            // Or each room would keep its seats for a minute, and free them in the middle of a later rush.
            await Task.WhenAll(connected.Select(player => player.LeaveAsync()));
            return outcome;
        }
        finally
        {
            await Task.WhenAll(connected.Select(player => player.DisposeAsync().AsTask()));
        }
    }
}

/// <summary>What a rush came to: how fast the answers came, who was paired and which calls were lost.</summary>
public sealed record RushOutcome(
    double[] AnswerMilliseconds, int Unanswered, int Unpaired, int SeatedTwice, int Rooms, int RoomsAcrossServers, int Refused, int Lost,
    int LostAcrossServers)
{
    public double Percentile(int percent) =>
        AnswerMilliseconds.Length == 0 ? double.NaN : AnswerMilliseconds[(AnswerMilliseconds.Length - 1) * percent / 100];

    /// <summary>Several rushes as one: their answers together, and the sums of the rest.</summary>
    public static RushOutcome Pool(IReadOnlyList<RushOutcome> rushes) => new(
        [.. rushes.SelectMany(rush => rush.AnswerMilliseconds).Order()],
        rushes.Sum(rush => rush.Unanswered),
        rushes.Sum(rush => rush.Unpaired),
        rushes.Sum(rush => rush.SeatedTwice),
        rushes.Sum(rush => rush.Rooms),
        rushes.Sum(rush => rush.RoomsAcrossServers),
        rushes.Sum(rush => rush.Refused),
        rushes.Sum(rush => rush.Lost),
        rushes.Sum(rush => rush.LostAcrossServers));

    public static RushOutcome Of(RushPlayer[] players)
    {
        var rooms = players.Where(player => player.Room is not null).GroupBy(player => player.Room).ToList();
        var pairs = rooms.Where(room => room.Count() == 2).Select(room => room.ToArray()).ToList();
        var across = pairs.Where(pair => pair[0].Server != pair[1].Server).ToList();
        return new(
            [.. players.Where(player => player.Answered is not null).Select(player => player.Answered!.Value.TotalMilliseconds).Order()],
            players.Count(player => player.Answered is null),
            players.Count(player => !player.IsPaired),
            players.Count(player => player.RoomsEntered > 1) + rooms.Sum(room => Math.Max(0, room.Count() - 2)),
            rooms.Count,
            across.Count,
            players.Sum(player => player.Refused),
            pairs.Sum(Lost),
            across.Sum(Lost));

        static int Lost(RushPlayer[] pair) =>
            pair[0].Sent.Count(call => !pair[1].HasHeard(call)) + pair[1].Sent.Count(call => !pair[0].HasHeard(call));
    }

    public override string ToString() =>
        $"answers p50 {Percentile(50):0} ms, p99 {Percentile(99):0} ms; {Unanswered} unanswered, {Unpaired} unpaired, "
        + $"{SeatedTwice} seated twice; {Rooms} rooms, {RoomsAcrossServers} across servers; {Refused} calls refused, {Lost} lost, "
        + $"{LostAcrossServers} of them across servers";
}
