using Checkers.Tests;

namespace Checkers.Bench;

/// <summary>
/// Rushes of players who all ask for a random game within a second, on one server and on clusters of two and three, each on a
/// private PostgreSQL and Redis; once paired, each player makes a numbered call every 200 ms for three seconds.
/// </summary>
internal static class PairingBench
{
    private static readonly int[] PlayersPerSecond = [200, 1000, 2000];

    public static async Task<object> Run(string[] args)
    {
        var rates = args.Length > 0 ? [.. args.Select(int.Parse)] : PlayersPerSecond;
        var figures = new Dictionary<string, Dictionary<int, RushOutcome>>
        {
            ["one"] = await MeasureOne(rates),
            ["two"] = await MeasureCluster(2, rates),
            ["three"] = await MeasureCluster(3, rates),
        };
        foreach (var (servers, byRate) in figures)
        {
            foreach (var (rate, each) in byRate)
                Console.Error.WriteLine($"{servers,-5} {rate,5}/s: {each}");
        }

        return figures.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ToDictionary(each => $"{each.Key}", each => new
            {
                p50_ms = Math.Round(each.Value.Percentile(50)),
                p99_ms = Math.Round(each.Value.Percentile(99)),
                lost = each.Value.Lost,
                unpaired = each.Value.Unpaired,
            }));
    }

    private static async Task<Dictionary<int, RushOutcome>> MeasureOne(int[] rates)
    {
        using var folder = new TempFolder();
        using var server = new ServerProcess(isShortLived: false, folder.Path);
        return await Measure([await server.WaitUntilListeningAsync()], rates);
    }

    private static async Task<Dictionary<int, RushOutcome>> MeasureCluster(int servers, int[] rates)
    {
        using var cluster = await TestCluster.StartAsync(servers, isShortLived: false);
        return await Measure(cluster.ServerAddresses, rates);
    }

    private static async Task<Dictionary<int, RushOutcome>> Measure(IReadOnlyList<Uri> servers, int[] rates)
    {
        // The first rush finds the code unoptimised and the grains unmade.
        await Rush(servers, rates.Max());
        var figures = new Dictionary<int, RushOutcome>();
        foreach (var rate in rates)
            figures[rate] = await Rush(servers, rate);
        return figures;
    }

    private static Task<RushOutcome> Rush(IReadOnlyList<Uri> servers, int rate) =>
        new Rush(servers, rate) { Spread = TimeSpan.FromSeconds(1), CallPause = TimeSpan.FromMilliseconds(200), CallTogether = true }.RunAsync();
}
