namespace Checkers.Tests;

public sealed class SoakTests(ITestOutputHelper output)
{
    /// <summary>
    /// Seeds on which the boards once parted: a player back between the two legs that the other's computer played for him; a move
    /// crossing its own time-out, after which the next turn was played on two boards; a player who joined the next game late, after
    /// the other's computer had played her first turn; a jump played on in time while the other device ended the turn; and an own
    /// move that crossed the computer's, seen only once the other device had played on; and a two-jump that went on by itself
    /// while its device, back from the background, was still asking where the game stood; and a player who came back from the
    /// result screen and went away again before the answer came, then took it as the game as it stood after she had been taken over;
    /// and a player back from a cut while the other was cut off in turn, just after its computer had played his turn.
    /// </summary>
    [Theory]
    [InlineData(701)]
    [InlineData(3091)]
    [InlineData(4037)]
    [InlineData(4098)]
    [InlineData(4146)]
    [InlineData(4196)]
    [InlineData(4247)]
    [InlineData(4572)]
    public void The_devices_stay_on_one_game_through_a_seed_that_once_parted_them(int seed) => output.WriteLine($"{Soak.Play(seed)}");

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
