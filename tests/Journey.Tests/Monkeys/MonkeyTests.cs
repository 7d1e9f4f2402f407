using System.Collections.Concurrent;

namespace Checkers.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int LongestRun = 5000;

    /// <summary>Set CHECKERS_MONKEY_ACTIONS for a longer run, and CHECKERS_MONKEY_SEED to begin with another seed.</summary>
    [Fact]
    public void Whatever_a_monkey_does_nothing_throws_no_debt_arises_and_the_main_menu_stays_within_reach()
    {
        var actions = Setting.Of("CHECKERS_MONKEY_ACTIONS") ?? 3000;
        var seeds = Enumerable.Range(Setting.Of("CHECKERS_MONKEY_SEED") ?? 1, Math.Max(3, actions / LongestRun)).ToList();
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
        Assert.Contains("screen GameplayScreen", sightings.Places);

        void RunLone()
        {
            while (lone.TryDequeue(out var seed))
                Run(seed);
        }

        void Run(int seed)
        {
            var failure = Record.Exception(() => Troop.Run(seed, actions / seeds.Count, sightings));
            output.WriteLine(failure?.ToString() ?? $"Seed {seed} is clean.");
            if (failure is not null)
                failures.Enqueue(failure);
        }
    }
}
