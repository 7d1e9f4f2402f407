/*
 * Checks the record kept of the turn being played: how many legs it has had, who plays it, and
 * which leg may come next. FollowRemoteLeg and TakeUp narrow what MayPlayOn allows, and Begin
 * lifts that limit and resets the rest. The tests use one TurnProgress through such a sequence and
 * read its state afterwards.
 */
namespace Checkers.Tests;

public sealed class TurnProgressTests
{
    private static readonly Leg Jump = new(31, Direction.FrontMax, isJump: true);
    private static readonly DateTimeOffset Began = new(2026, 12, 30, 20, 0, 0, TimeSpan.Zero);

    [Fact]
    public void After_a_remote_jump_only_a_jump_on_with_the_same_piece_may_follow()
    {
        var turn = new TurnProgress();
        turn.CountLeg();
        turn.FollowRemoteLeg(Jump, hasCrowned: false);

        // The leg must be a jump and must start where the last one landed; the next two lines each
        // break one of these conditions.
        Assert.True(turn.MayPlayOn(new Leg(Jump.to, Direction.FrontMin, isJump: true), Jump.to));
        Assert.False(turn.MayPlayOn(new Leg(Jump.to, Direction.FrontMin, isJump: false), Jump.to));
        Assert.False(turn.MayPlayOn(new Leg(33, Direction.FrontMin, isJump: true), 33));
    }

    /// <summary>
    /// The two rows are a plain step and a jump that crowned the piece. After either, even a jump
    /// from the landing square is refused.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_step_or_a_crowning_jump_ends_what_the_other_device_may_play(bool isJump, bool hasCrowned)
    {
        var turn = new TurnProgress();
        var leg = Jump with { isJump = isJump };
        turn.CountLeg();
        turn.FollowRemoteLeg(leg, hasCrowned);

        Assert.False(turn.MayPlayOn(new Leg(leg.to, Direction.FrontMin, isJump: true), leg.to));
    }

    [Fact]
    public void A_new_turn_forgets_the_last_one()
    {
        var turn = new TurnProgress();
        // Each of these calls changes a flag or limit away from its starting value, so the checks
        // after Begin would notice one that was not reset.
        turn.Execute();
        turn.HandToComputer();
        turn.RunOutOwnTime();
        turn.FollowRemoteLeg(Jump, hasCrowned: false);

        turn.Begin(Began);

        Assert.Equal((0, false, false, false, false, Began),
            (turn.legsPlayed, turn.isExecuted, turn.isComputerPlaying, turn.hasOwnTimeRunOut, turn.isUnderWay, turn.beganAt));
        // A plain step by another piece is allowed again, which shows that the limit set by the
        // remote jump is gone too.
        Assert.True(turn.MayPlayOn(new Leg(33, Direction.FrontMin, isJump: false), 33));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turn_taken_up_half_way_lets_the_piece_that_jumped_go_on_even_in_this_sides_own_turn(bool isOwnTurn)
    {
        var turn = new TurnProgress();
        turn.Begin(Began);

        // One leg was already played, so the turn counts as under way and only the piece on the
        // onward square may go on. When the turn is this side's own, its own time also counts as
        // run out from the start.
        turn.TakeUp(legs: 1, onward: Jump.to, isOwnTurn);

        Assert.Equal((1, true, isOwnTurn), (turn.legsPlayed, turn.isUnderWay, turn.hasOwnTimeRunOut));
        Assert.True(turn.MayPlayOn(new Leg(Jump.to, Direction.FrontMin, isJump: true), Jump.to));
        Assert.False(turn.MayPlayOn(new Leg(33, Direction.FrontMin, isJump: true), 33));
    }

    [Fact]
    public void Own_time_runs_out_once_a_turn()
    {
        var turn = new TurnProgress();

        // The first call reports the change and the second that nothing changed, so a caller can
        // act on true once a turn.
        Assert.Equal((true, false), (turn.RunOutOwnTime(), turn.RunOutOwnTime()));
        turn.Begin(Began);
        Assert.True(turn.RunOutOwnTime());
    }
}
