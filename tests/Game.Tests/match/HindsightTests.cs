/*
 * Checks when a device accepts a later state that includes turns or a result it did not see
 * itself. LineTo compares the own state with the received one and gives null if the claim cannot
 * be reached, or not yet in the time since Since. Times are fixed values, so no test depends on
 * the real clock.
 */
using static Checkers.Pawn.PawnColor;

namespace Checkers.Tests;

public sealed class HindsightTests
{
    private static readonly DateTimeOffset Since = new(2026, 12, 30, 20, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    [InlineData(14, true)]
    public void This_sides_turn_is_taken_as_played_by_the_other_device_only_once_its_clock_can_have_run_out(int seconds, bool isTaken)
    {
        // The boards differ in black's step from 24 to 33, a move of this side's own colour, so
        // just a turn that ran out here can explain it.
        var mine = GamePlayStateTests.StateOf("b22 b24 w46 w57") with { moves = 4, isPlayer1Turn = true };
        var theirs = GamePlayStateTests.StateOf("b22 b33 w46 w57") with { moves = 5 };

        Assert.Equal(isTaken, Hindsight.LineTo(mine, null, Since, theirs, bPawn, Since.AddSeconds(seconds)) is not null);
    }

    /// <summary>
    /// Part of a turn's time counts for nothing: 11 seconds give 0 turns, 12 give 1, and 43 give 3
    /// and not 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    [InlineData(43, 3)]
    public void The_turns_missed_are_at_most_one_for_each_turns_time(int seconds, int turns) =>
        Assert.Equal(turns, Hindsight.OwnTurnsWithin(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// A result settled here must match the next game's previousWinner, however long the wait. If
    /// the game is still open, black is to move and b13 can take w24, the last white piece, so a
    /// black win is believable after 7 seconds but a white one not even after 60.
    /// </summary>
    [Theory]
    [InlineData(true, 'b', 4, false)]
    [InlineData(true, 'b', 7, true)]
    [InlineData(true, 'w', 7, false)]
    [InlineData(false, 'b', 2, false)]
    [InlineData(false, 'b', 7, true)]
    [InlineData(false, 'w', 60, false)]
    public void The_next_game_is_taken_only_once_this_one_can_have_ended_so_and_the_countdown_run(
        bool isSettledHere, char previous, int seconds, bool isTaken)
    {
        var mine = GamePlayStateTests.StateOf("b13 w24") with { moves = 9, isPlayer1Turn = true, winner = isSettledHere ? bPawn : null };
        var next = GamePlayStateTests.StateOf(Position.initial.ToString()) with
        {
            gameNumber = 2,
            isPlayer1Turn = true,
            previousWinner = previous == 'b' ? bPawn : wPawn,
        };

        Assert.Equal(isTaken, Hindsight.LineTo(mine, null, Since, next, wPawn, Since.AddSeconds(seconds)) is not null);
        // Game 3 cannot follow game 1 directly, so it is refused in each case, even where game 2
        // is accepted.
        Assert.Null(Hindsight.LineTo(mine, null, Since, next with { gameNumber = 3 }, wPawn, Since.AddSeconds(seconds)));
    }
}
