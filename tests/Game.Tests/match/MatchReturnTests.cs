/*
 * Checks how a device that was away works out what it missed in a match. One part follows the
 * start of a break, which the calls for background, lost sight and turns set, keep or clear on one
 * shared MatchReturn. The other follows a question put on coming back: Ask opens it, Take accepts
 * a fitting answer, and Judge decides whether that answer can be believed.
 */
namespace Checkers.Tests;

public sealed class MatchReturnTests
{
    private static readonly DateTimeOffset Start = new(2026, 12, 30, 20, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_break_counts_from_when_sight_was_lost_until_a_turn_begins_while_this_device_sees_the_other_connected()
    {
        var comeback = new MatchReturn();
        // With no break on record, SinceSeen hands back the very time it is given.
        Assert.Equal(Start.AddSeconds(5), comeback.SinceSeen(Start.AddSeconds(5)));

        comeback.GoToBackground(Start, isOnResult: false);
        comeback.LoseSight(Start.AddSeconds(2));
        comeback.BeginTurn(isOtherConnected: true);
        // The turn began while the device was still in the background, so the break stands, and it
        // counts from the earlier Start, not from the loss of sight two seconds later.
        Assert.Equal(Start, comeback.SinceSeen(Start.AddSeconds(9)));

        // Back, but the other device had lost its connection: what it played before it went never came.
        comeback.End();
        Assert.Equal(Start, comeback.SinceSeen(Start.AddSeconds(9)));
        comeback.BeginTurn(isOtherConnected: false);
        Assert.Equal(Start, comeback.SinceSeen(Start.AddSeconds(9)));

        comeback.BeginTurn(isOtherConnected: true);
        // Only now do both conditions hold, the device back and the other one connected, so the
        // turn clears the break.
        Assert.Equal(Start.AddSeconds(9), comeback.SinceSeen(Start.AddSeconds(9)));
    }

    /// <summary>
    /// Three missed turns give TakenOver only where three could be missed: 3 of 3 does, but 3 of 2
    /// is Beyond, as is 2 of 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, MatchReturn.Count.AskPosition)]
    [InlineData(3, 3, MatchReturn.Count.TakenOver)]
    [InlineData(3, 2, MatchReturn.Count.Beyond)]
    [InlineData(2, 1, MatchReturn.Count.Beyond)]
    // Once the computer has taken the side over, it plays without waiting out the clock.
    [InlineData(7, 3, MatchReturn.Count.TakenOver)]
    public void A_count_of_missed_turns_is_an_answer_only_within_the_time_away(int missed, int missable, MatchReturn.Count count)
    {
        var comeback = new MatchReturn();
        comeback.Ask(RemoteCall.GetPlayerCounter);
        Assert.True(comeback.Take(RemoteCall.SetPlayerCounter));

        Assert.Equal(count, comeback.Judge(missed, missable));
        // Judge reopens the question only for a count it calls Beyond, so a second answer is
        // accepted in that case and refused in the others.
        Assert.Equal(count == MatchReturn.Count.Beyond, comeback.Take(RemoteCall.SetPlayerCounter));
    }

    [Fact]
    public void A_question_put_before_the_device_lost_sight_again_has_no_answer()
    {
        var comeback = new MatchReturn();
        comeback.Ask(RemoteCall.GetPawnPosition);
        // Going to the background drops the open question, so a late answer to it is refused until
        // Ask is called again.
        comeback.GoToBackground(Start, isOnResult: true);

        Assert.False(comeback.Take(RemoteCall.SetPawnPosition));
        comeback.Ask(RemoteCall.GetPlayerCounter);
        Assert.True(comeback.Take(RemoteCall.SetPlayerCounter));
    }
}
