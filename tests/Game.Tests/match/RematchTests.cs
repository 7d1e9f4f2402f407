/*
 * Checks who starts the next game after a result, and when. OnCall decides from its arguments
 * alone what a call from the other device leads to. The remaining rules need a Rematch that
 * remembers: Defers notes an early call, Count acts on it at the last call, Finish notes that a
 * newcomer was asked, and Restart prepares the next countdown. The order of the calls on one
 * instance is therefore part of each test.
 */
namespace Checkers.Tests;

public sealed class RematchTests
{
    /// <summary>
    /// The arguments are weighed from left to right: no countdown is a Disagreement, a device out
    /// of step must Wait, and being online starts an Online game whatever canAfford says. Only
    /// offline do the coins choose between a game and the Menu.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true, Rematch.Start.Disagreement)]
    [InlineData(true, false, true, true, Rematch.Start.Wait)]
    [InlineData(true, true, true, false, Rematch.Start.Online)]
    [InlineData(true, true, false, true, Rematch.Start.Offline)]
    [InlineData(true, true, false, false, Rematch.Start.Menu)]
    public void A_call_for_the_next_game_starts_one_only_on_a_device_that_counts_down_and_has_missed_nothing(
        bool isCountingDown, bool isInStep, bool isOnline, bool canAfford, Rematch.Start start) =>
        Assert.Equal(start, Rematch.OnCall(isCountingDown, isInStep, isOnline, canAfford));

    [Fact]
    public void The_other_devices_early_call_waits_for_the_last_call_of_the_countdown_and_counts_once_a_countdown()
    {
        var rematch = new Rematch();

        Assert.True(rematch.Defers(isCountingDown: true, secondsLeft: 6));
        // The deferred call is held back at 3 seconds and takes effect only when the count reaches
        // lastCallSeconds.
        Assert.False(rematch.Count(secondsLeft: 3, canAfford: true, isAloneInRandomRoom: false).start);
        Assert.True(rematch.Count(secondsLeft: Rematch.lastCallSeconds, canAfford: true, isAloneInRandomRoom: false).start);
        // A call that comes at the last call itself is not deferred, nor is one that comes outside
        // a countdown.
        Assert.False(rematch.Defers(isCountingDown: true, secondsLeft: Rematch.lastCallSeconds));
        Assert.False(rematch.Defers(isCountingDown: false, secondsLeft: 6));

        rematch.Restart();
        // After Restart no call is held over, so reaching the last call does not start a game by
        // itself.
        Assert.False(rematch.Count(secondsLeft: Rematch.lastCallSeconds, canAfford: true, isAloneInRandomRoom: false).start);
    }

    [Fact]
    public void The_end_of_the_countdown_asks_a_newcomer_once_and_otherwise_starts_where_it_falls_to_this_device()
    {
        var rematch = new Rematch();

        // Too few coins end the matter at once, even for a device that is out of step, which
        // otherwise has to wait as on the next line.
        Assert.Equal(Rematch.End.Now, rematch.Finish(canAfford: false, isInStep: false, hasNewcomer: true, hasRemoteOpponent: true, isDue: true));
        Assert.Equal(Rematch.End.Wait, rematch.Finish(canAfford: true, isInStep: false, hasNewcomer: true, hasRemoteOpponent: true, isDue: true));
        Assert.Equal(Rematch.End.Newcomer, rematch.Finish(true, true, hasNewcomer: true, hasRemoteOpponent: true, isDue: false));
        Assert.True(rematch.isNewcomerAsked);
        // The same arguments gave Newcomer a moment ago; isNewcomerAsked now turns them into Wait,
        // until isDue makes it Both.
        Assert.Equal(Rematch.End.Wait, rematch.Finish(true, true, hasNewcomer: true, hasRemoteOpponent: true, isDue: false));
        Assert.Equal(Rematch.End.Both, rematch.Finish(true, true, hasNewcomer: true, hasRemoteOpponent: true, isDue: true));
        // Without a remote opponent there is nobody to wait for, so the answer is Now although
        // isDue is false.
        Assert.Equal(Rematch.End.Now, rematch.Finish(true, true, hasNewcomer: false, hasRemoteOpponent: false, isDue: false));
    }
}
