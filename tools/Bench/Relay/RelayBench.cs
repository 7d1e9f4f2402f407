/*
 * Times numbered legs through two servers and returns the relay's figures, with its median as a
 * ratio to the forwarder's. Run either acts as the serving child process or calls Measure once per
 * server. Measure starts a server, opens the rooms, sends legs at a steady pace, and matches
 * arrivals to sends by leg number, the index into both time arrays.
 */
using System.Diagnostics;

namespace Checkers.Bench;

/// <summary>Plays one leg a second in each of many rooms, through a bare WebSocket forwarder and then through the relay.</summary>
internal static class RelayBench
{
    private const int DefaultRooms = 5000;
    private const int WarmUpSeconds = 10;
    private const int MeasuredSeconds = 20;

    public static async Task<object> Run(string[] args)
    {
        if (args is [BenchServer.Command, var folder])
            return await BenchServer.Serve(folder);

        var rooms = args is [var count] ? int.Parse(count) : DefaultRooms;
        var bare = await Measure(rooms, address => new BareRooms(address));
        var relay = await Measure(rooms, address => new RelayRooms(address));
        Console.Error.WriteLine($"forwarder: {bare}\nrelay:     {relay}");
        return new
        {
            p50_ratio = Math.Round(relay.P50Ms / bare.P50Ms, 2),
            p99_ms = relay.P99Ms,
            lost = relay.Lost,
            rss_mb = relay.RssMb,
        };
    }

    private static async Task<Figures> Measure(int rooms, Func<Uri, IBenchRooms> connect)
    {
        using var server = new BenchServer();
        var legs = rooms * (WarmUpSeconds + MeasuredSeconds);
        var (sentAt, arrivedAt) = (new long[legs], new long[legs]);
        var allArrived = new CountdownEvent(legs);
        // Receive loops may call this at the same time: each leg has its own slot, and the
        // countdown is thread-safe.
        void Arrived(int leg)
        {
            arrivedAt[leg] = Stopwatch.GetTimestamp();
            allArrived.Signal();
        }

        var players = connect(server.Address);
        var senders = new Action<int>[rooms][];
        await Parallel.ForAsync(0, rooms, async (room, _) => senders[room] = await players.Open(room, Arrived));
        GC.Collect();

        var start = Stopwatch.GetTimestamp();
        for (var leg = 0; leg < legs; leg++)
        {
            // Leg n is due n / rooms seconds after the start: with 5000 rooms, leg 10000 waits for
            // second 2.
            while (Stopwatch.GetElapsedTime(start).TotalSeconds * rooms < leg)
                Thread.Sleep(1);
            sentAt[leg] = Stopwatch.GetTimestamp();
            // Rooms take turns, and the sender alternates each round: with 5000 rooms, leg 5003
            // comes from the second player of room 3.
            senders[leg % rooms][leg / rooms % 2](leg);
        }

        allArrived.Wait(TimeSpan.FromSeconds(10));
        // Skips the warm-up legs, the first 50,000 with 5000 rooms; a zero means the leg had not
        // arrived.
        var times = Enumerable.Range(rooms * WarmUpSeconds, rooms * MeasuredSeconds)
            .Where(leg => arrivedAt[leg] != 0)
            .Select(leg => Math.Round(Stopwatch.GetElapsedTime(sentAt[leg], arrivedAt[leg]).TotalMilliseconds, 3))
            .Order()
            .ToList();
        // The lost count covers warm-up legs too, unlike the percentiles.
        return new(times[times.Count / 2], times[times.Count * 99 / 100], allArrived.CurrentCount, server.PeakMegabytes);
    }

    private sealed record Figures(double P50Ms, double P99Ms, int Lost, long RssMb);
}

/// <summary>The players' side of one kind of server.</summary>
internal interface IBenchRooms
{
    /// <summary>Seats two players, and returns for each the way to send a numbered leg to the other.</summary>
    Task<Action<int>[]> Open(int room, Action<int> onArrived);
}
