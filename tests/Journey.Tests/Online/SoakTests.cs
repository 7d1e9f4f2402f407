namespace Checkers.Tests;

public sealed class SoakTests(ITestOutputHelper output)
{
    /// <summary>Set CHECKERS_SOAK_GAMES for a longer run, and CHECKERS_SOAK_SEED to begin with another seed.</summary>
    [Fact]
    public void Through_cuts_absences_and_late_moves_the_devices_agree_the_coins_add_up_and_no_wait_is_endless()
    {
        var wanted = Setting.Of("CHECKERS_SOAK_GAMES") ?? 6;
        var (nextSeed, games) = (Setting.Of("CHECKERS_SOAK_SEED") ?? 1, 0);
        while (games < wanted)
        {
            var seeds = Enumerable.Range(nextSeed, Math.Min(wanted, 3)).ToList();
            nextSeed += seeds.Count;
            foreach (var outcome in seeds.AsParallel().AsOrdered().Select(Soak.Play))
            {
                games += outcome.Games;
                output.WriteLine($"{outcome}");
            }
        }
    }
}
