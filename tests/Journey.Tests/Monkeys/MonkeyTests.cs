using System.Collections.Concurrent;

namespace Checkers.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int LongestRun = 5000;

    /// <summary>Set CHECKERS_MONKEY_ACTIONS for a longer run, and CHECKERS_MONKEY_SEED to begin with another seed.</summary>
    [Fact]
    public void Whatever_a_monkey_does_nothing_throws_no_debt_arises_and_the_main_menu_stays_within_reach()
    {
        var actions = Setting("CHECKERS_MONKEY_ACTIONS") ?? 3000;
        var seeds = Enumerable.Range(Setting("CHECKERS_MONKEY_SEED") ?? 1, Math.Max(3, actions / LongestRun)).ToList();
        var (sightings, failures) = (new Sightings(), new ConcurrentQueue<Exception>());

        // Three games run at a time: a pair beside a lone monkey, and lone ones in the pair's place when the pairs are through.
        var lone = new ConcurrentQueue<int>(seeds.Where(seed => !Troop.IsPair(seed)));
        Parallel.Invoke(RunLone, () =>
        {
            seeds.FindAll(Troop.IsPair).ForEach(Run);
            Parallel.Invoke(RunLone, RunLone);
        });

        output.WriteLine($"{sightings}");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));

        void RunLone()
        {
            while (lone.TryDequeue(out var seed))
                Run(seed);
        }

        void Run(int seed)
        {
            if (Record.Exception(() => Troop.Run(seed, actions / seeds.Count, sightings)) is { } failure)
                failures.Enqueue(failure);
            lock (failures) { File.WriteAllText("/tmp/rough/fail-all", string.Join("\n\n=====", failures)); File.AppendAllText("/tmp/rough/progress", $"{DateTime.Now:T} {seed}\n"); File.WriteAllText("/tmp/rough/sightings", $"{sightings}"); } // SCRATCH
        }
    }

    private static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
