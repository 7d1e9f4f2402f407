using System.Diagnostics;
using System.Threading.Channels;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Checkers.Bench;

/// <summary>The time to create a private room while more and more of the codes are held by other rooms.</summary>
internal static class RoomsBench
{
    private const int Creates = 200;
    private static readonly int[] InUse = [0, 5000, 9900];

    public static async Task<object> Run(string[] args)
    {
        if (args is [BenchServer.Command, var folder])
            return await BenchServer.Serve(folder);

        using var server = new BenchServer("rooms");
        var hosts = await Task.WhenAll(Enumerable.Range(0, Creates).Select(n => new Hostile(server.Address, $"secret of host {n}").Connect()));
        var holders = new List<HubConnection>();
        var figures = new Dictionary<string, double>();

        // The first round only warms the server up.
        await Measure(hosts, 0);
        foreach (var target in InUse)
        {
            await Hold(server.Address, Enumerable.Range(holders.Count, target - holders.Count).Select(code => $"{code:D4}"), holders);
            var times = await Measure(hosts, target);
            figures[$"create_ms_p50_{target}"] = Math.Round(times[times.Count / 2], 3);
            figures[$"create_ms_p99_{target}"] = Math.Round(times[times.Count * 99 / 100], 3);
        }

        Console.Error.WriteLine(string.Join(", ", figures.Select(figure => $"{figure.Key} {figure.Value}")));
        return figures;
    }

    /// <summary>Each host creates a private room and leaves it for good, so that the count of codes in use stays as it is.</summary>
    private static async Task<List<double>> Measure((HubConnection Hub, ChannelReader<ResultCode> Answers)[] hosts, int inUse)
    {
        var times = new List<double>();
        foreach (var (hub, answers) in hosts)
        {
            var start = Stopwatch.GetTimestamp();
            var created = await Hostile.Ask(hub, answers, new CreatePrivateRoom(Hostile.Card, new()));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (created != ResultCode.Ok || await Hostile.Ask(hub, answers, new LeaveRoom(KeepSeat: false)) != ResultCode.Ok)
                throw new InvalidOperationException($"A private room could not be created with {inUse} codes in use: {created}.");
        }

        times.Sort();
        return times;
    }

    /// <summary>A player of its own for each code, since a player holds one room at a time, who stays in the room of that name.</summary>
    private static Task Hold(Uri server, IEnumerable<string> codes, List<HubConnection> holders) =>
        Parallel.ForEachAsync(codes, new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (code, _) =>
        {
            var (hub, answers) = await new Hostile(server, $"secret of the holder of {code}").Connect();
            if (await Hostile.Ask(hub, answers, new CreateRoom(code, Hostile.Card, new() { IsVisible = false })) != ResultCode.Ok)
                throw new InvalidOperationException($"The room {code} could not be held.");
            lock (holders)
                holders.Add(hub);
        });
}
