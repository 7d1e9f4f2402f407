/*
 * Puts Ada's device into a chosen position and then plays the opponent by hand. SkipTo sends the
 * position, Call sends a single remote call, and Ada's taps are her own moves. Her clock moves on
 * in Wait, after which her board is read back as text that begins with the side to move, so "w b17
 * b55" means that white is next. Each test case gets a fresh opponent and device.
 */
namespace Checkers.Tests;

/// <summary>Moments that two honest devices reach only by chance, set up on Ada's board and in the snapshot that answers her return.</summary>
public sealed class ScriptedOpponentTests : IDisposable
{
    private readonly BareOpponent _opponent = new();

    private Device Ada => _opponent.Ada;

    public void Dispose() => _opponent.Dispose();

    [Fact]
    public void An_unanswered_continuation_runs_out_and_ends_the_turn_without_a_fresh_move()
    {
        _opponent.SkipTo("b11 b17 w22 w44 w66 w82", isBlacksTurn: true, turnTime: 3);
        Ada.TapSquares(11, 55);

        // Three seconds were left, and each leg has added two.
        Assert.Equal([77], Ada.Wait(8).Board!.Lit);
        // The jumps from 11 over 22 and 44 to 55 stand. The open third jump over 66 is dropped,
        // and b17 has not moved in its place.
        Assert.Equal("w b17 b55 w66 w82", Ada.Wait(2).Position());
    }

    [Fact]
    public void The_referee_lets_a_late_two_jump_finish_and_ends_a_move_that_stalls()
    {
        // Names follow the order within a colour: w88 is WH1, b55 is BL2 and b77 is BL3. White can
        // jump from 88 over 77 to 66, and on over 55 to 44.
        _opponent.SkipTo("b11 b55 b77 w88 w82", isBlacksTurn: false, turnTime: 1);
        Ada.Wait(1.5);
        // Half a second late by Ada's clock, the leg still counts, and white stays on turn because
        // the jump over 55 is open.
        _opponent.Call("MovePawnPUN", "WH1", 88, 66, true, "BL3");
        Assert.Equal("w b11 b55 w66 w82", Ada.Wait(1.2).Position());

        _opponent.Call("MovePawnPUN", "WH1", 66, 44, true, "BL2");
        Assert.Equal("b b11 w44 w82", Ada.Wait(7).Position());
    }

    [Fact]
    public void A_leg_is_kept_through_an_older_snapshot_and_not_played_again_after_a_newer_one()
    {
        _opponent.SkipTo("b11 b13 w66 w82", isBlacksTurn: false);
        _opponent.Call("MovePawnPUN", "WH1", 66, 57, false, null);
        Assert.Equal("w b11 b13 w57 w82", Ada.Wait(0.5).Position());

        // The snapshot was taken before the leg, which overtook it on the way.
        Assert.Equal("w b11 b13 w57 w82", _opponent.SkipTo("b11 b13 w66 w82", isBlacksTurn: false, arrange: false).Position());

        // This one already holds the leg, which then arrives late.
        _opponent.SkipTo("b11 b13 w57 w82", isBlacksTurn: true, moves: 1, arrange: false);
        _opponent.Call("MovePawnPUN", "WH1", 66, 57, false, null);
        Assert.Equal("b b11 b13 w57 w82", Ada.Wait(0.5).Position());
        // Ada's own move shows that the repeated leg has not cost her the turn.
        Ada.TapSquares(13, 24);
        Assert.Equal("w b11 b24 w57 w82", Ada.Wait(1).Position());
    }

    /// <summary>
    /// Two missed turns bring no dialog; three is the first count here that puts her out.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(3, Table.Disconnected)]
    [InlineData(4, Table.Disconnected)]
    public void A_returning_player_whose_side_the_computer_has_taken_over_is_out(int missedTurns, string? notice)
    {
        // Away long enough for the turns to have run out.
        Ada.Send("minimise");
        Ada.Wait(missedTurns * TurnTimer.time);
        Ada.Send("restore");
        Ada.Wait(0.5);
        _opponent.Call("SetPlayerCounter", missedTurns, 0);

        Assert.Equal(notice, Ada.Wait(1).Dialog?.Body);
    }

    [Fact]
    public void A_winner_who_quits_leaves_the_result_for_an_opponent_whose_link_has_died_unnoticed()
    {
        // The king on 33 jumps back over 22 to 11 and takes white's last piece.
        _opponent.SkipTo("B33 w22", isBlacksTurn: true);
        Ada.TapSquares(33, 11);
        Ada.WaitUntil(sees => sees.Screen == "GameOverScreen");
        Ada.Press("QuitGame", "yesButton");
        Ada.ReachMenu();

        // Once the opponent has become master, Ada's departure has reached it, and her inactive
        // seat can be read for the winner.
        _opponent.ListenUntil(() => _opponent.Relay.IsMaster);
        var seat = Assert.Single(_opponent.Relay.Room!.Players, player => player.IsInactive);
        Assert.Equal(Pawn.PawnColor.bPawn, GamePlayState.Read((string)seat[PhotonManager.PLAYERGAMESTATE]!)!.winner);
    }

    [Fact]
    public void The_twelfth_capture_is_seen_after_a_snapshot_and_a_repeated_rematch_starts_one_game()
    {
        // One white piece is left of twelve, so the snapshot alone must yield eleven captures.
        Assert.Contains("11", _opponent.SkipTo("B33 w22", isBlacksTurn: true).Texts);
        Ada.TapSquares(33, 11);
        _opponent.Call("ShowGameWon");
        // The prize is paid once: 1000 less the stake of 100, plus the pot of 200, makes 1100.
        Assert.Equal(("youWon", 1100), (Ada.Wait(2).Board!.Result, Ada.Sees.Coins));

        _opponent.Call("Rematch");
        _opponent.Call("Rematch");
        // One new stake leaves 1000; a second game started by the repeated call would leave 900.
        Assert.Equal((24, 1000), (Ada.Wait(12).Board!.Pieces.Count, Ada.Sees.Coins));
    }
}
