using Checkers.Tests;

namespace Checkers.Bench;

/// <summary>
/// Rushes of players who all ask for a random game within a second, on one server and on clusters of one, two and three, each cluster
/// on a private PostgreSQL and Redis; once paired, each player makes a numbered call every 200 ms for three seconds.
/// </summary>
/// <remarks>
/// <para>
/// All four run side by side and take turns, rate by rate and round by round, so that whatever else loads the machine falls on each
/// alike; each is warmed up by the same rush first, and the answers of every round are pooled.
/// </para>
/// <para>A cluster of a single process shows what the cluster's way of keeping rooms costs, apart from the crossings between processes.</para>
/// </remarks>
internal static class PairingBench
{
    private const int Rounds = 3;
    private static readonly int[] PlayersPerSecond = [200, 1000, 2000];

    public static async Task<object> Run(string[] args)
    {
        var rates = args.Length > 0 ? [.. args.Select(int.Parse)] : PlayersPerSecond;
        using var folder = new TempFolder();
        using var one = new ServerProcess(isShortLived: false, folder.Path);
        var oneAddress = await one.WaitUntilListeningAsync();
        using var alone = await TestCluster.StartAsync(1, isShortLived: false);
        using var two = await TestCluster.StartAsync(2, isShortLived: false);
        using var three = await TestCluster.StartAsync(3, isShortLived: false);
        var setups = new Dictionary<string, IReadOnlyList<Uri>>
        {
            ["one"] = [oneAddress],
            ["cluster of one"] = alone.ServerAddresses,
            ["two"] = two.ServerAddresses,
            ["three"] = three.ServerAddresses,
        };

        // The first rush finds the code unoptimised and the grains unmade.
        foreach (var servers in setups.Values)
            await Rush(servers, rates.Max());

        var rounds = setups.Keys.ToDictionary(name => name, _ => rates.ToDictionary(rate => rate, _ => new List<RushOutcome>()));
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var rate in rates)
            {
                foreach (var (name, servers) in setups)
                    rounds[name][rate].Add(await Rush(servers, rate));
            }
        }

        var figures = rounds.ToDictionary(setup => setup.Key, setup => setup.Value.ToDictionary(rate => rate.Key, rate => RushOutcome.Pool(rate.Value)));
        foreach (var (servers, byRate) in figures)
        {
            foreach (var (rate, each) in byRate)
                Console.Error.WriteLine($"{servers,-14} {rate,5}/s: {each}");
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

    private static Task<RushOutcome> Rush(IReadOnlyList<Uri> servers, int rate) =>
        new Rush(servers, rate) { Spread = TimeSpan.FromSeconds(1), CallPause = TimeSpan.FromMilliseconds(200), CallTogether = true }.RunAsync();
}
