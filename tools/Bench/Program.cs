using System.Text.Json;
using Checkers.Bench;

// Each benchmark takes the remaining arguments and returns the figures that become the last line of output.
var benchmarks = new Dictionary<string, Func<string[], Task<object>>>
{
    ["backend"] = BackendBench.Run,
    ["frames"] = FramesBench.Run,
    ["hostile"] = HostileBench.Run,
    ["opponent"] = OpponentBench.Run,
    ["pairing"] = PairingBench.Run,
    ["relay"] = RelayBench.Run,
    ["rematches"] = RematchesBench.Run,
    ["rooms"] = RoomsBench.Run,
};

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var benchmark))
{
    Console.Error.WriteLine($"Usage: Bench {string.Join('|', benchmarks.Keys)}");
    return 2;
}

Console.WriteLine(JsonSerializer.Serialize(await benchmark(args[1..])));
return 0;
