/*
 * Sends Ada's device calls that a cheating opponent might make, and checks that her board, turn,
 * screen and coins change only when the rules and her own clock allow it. Ada plays black on a
 * real device, while Mallory holds the white seat with a bare client that can call anything. Each
 * test brings the game to a certain moment, makes its calls and lets Ada's frames run before it
 * compares.
 */
namespace Checkers.Tests;

/// <summary>Calls of a hostile second device that Ada's own board does not bear out, and that therefore count as not sent.</summary>
public sealed class FoulPlayTests : IDisposable
{
    private readonly BareOpponent _mallory = new();

    private Device Ada => _mallory.Ada;

    public void Dispose() => _mallory.Dispose();

    [Fact]
    public void Nothing_sent_during_her_turn_moves_her_men_takes_the_turn_or_ends_the_game()
    {
        Ada.Tap("31");
        var before = Ada.Wait(1);
        Assert.Equal([42], before.Board!.Lit);

        (string Name, object?[] Arguments)[] calls =
        [
            ("MovePawnPUN", ["BL9", 31, 42, false, null]),
            ("AssignPlayerTurn", [StampOf(Position.initial, isBlacksTurn: true, legsPlayed: 0)]),
            ("DisableMoveHighlighters", []),
            ("DisplayText", [true]),
            ("DisplayText", [false]),
            ("TestGameResultShow", []),
            ("ShowGameWon", []),
            ("SetPUNGameStateToGameOver", []),
        ];
        foreach (var (name, arguments) in calls)
        {
            _mallory.Call(name, arguments);
            var sees = Ada.Wait(1);
            Assert.Equal(
                (name, before.Position(), "42", "GameplayScreen", 900, false),
                (name, sees.Position(), string.Join(' ', sees.Board!.Lit), sees.Screen, sees.Coins, sees.Texts.Any(IsNoMovesText)));
        }

        // Her selection must have survived all the calls, for this single tap completes the move.
        Ada.Tap("42");
        Assert.Equal("w", Ada.Wait(1).Board!.Turn);
    }

    [Fact]
    public void A_leg_against_the_rules_is_no_move_and_the_silent_turn_is_played_for_the_cheat()
    {
        Ada.TapSquares(31, 42);
        var before = Ada.Wait(1);
        Assert.Equal("w", before.Board!.Turn);

        (string Name, object?[] Arguments)[] calls =
        [
            ("MovePawnPUN", ["WH1", 62, 53, true, "BL1"]),
            ("MovePawnPUN", ["WH1", 62, 53, false, "BL1"]),
            ("MovePawnPUN", ["WH1", 62, 44, false, null]),
            ("MovePawnPUN", ["WH2", 62, 53, false, null]),
            ("CancelTimerForBoth", []),
        ];
        foreach (var (name, arguments) in calls)
        {
            _mallory.Call(name, arguments);
            Assert.Equal((name, before.Position()), (name, Ada.Wait(1).Position()));
        }

        var after = Ada.WaitUntil(sees => sees.Board!.Turn == "b", seconds: 16).Board!;
        Assert.Equal(24, after.Pieces.Count);
        // A moved piece leaves one new pair of square and side, so a single difference and 24
        // pieces mean one plain white step.
        Assert.Equal("w", Assert.Single(after.Pieces.Except(before.Board.Pieces)).Value);
    }

    [Fact]
    public void A_capture_takes_only_the_piece_it_jumps_and_only_a_further_capture_goes_on_from_it()
    {
        // WH1 on 62 can jump BL2 on 53 and land on 44, where no further capture is open to it.
        _mallory.SkipTo("b11 b53 b57 w62 w88", isBlacksTurn: false);

        (string Name, object?[] Arguments, string Position)[] legs =
        [
            ("a jump that names a piece far away", ["WH1", 62, 44, true, "BL1"], "w b11 b53 b57 w62 w88"),
            ("the jump", ["WH1", 62, 44, true, "BL2"], "w b11 w44 b57 w88"),
            ("a step after it", ["WH1", 44, 35, false, null], "w b11 w44 b57 w88"),
            ("another piece after it", ["WH2", 88, 77, false, null], "w b11 w44 b57 w88"),
        ];
        foreach (var (name, arguments, position) in legs)
        {
            _mallory.Call("MovePawnPUN", arguments);
            Assert.Equal((name, position), (name, Ada.Wait(1).Position()));
        }

        // The squares are as the jump left them; only the turn has passed.
        Assert.Equal("b b11 w44 b57 w88", Ada.WaitUntil(sees => sees.Board!.Turn == "b", seconds: 25).Position());
    }

    [Fact]
    public void Her_own_man_is_moved_for_her_only_once_her_time_has_run_out()
    {
        // Her squares lock at 14 s, and at 15 s her own device would play the turn.
        Ada.Wait(14.2);
        // The same call is refused while she still has time; here it is accepted, but the turn
        // stays hers until the next call.
        _mallory.Call("MovePawnPUN", "BL9", 31, 42, false, null);
        Assert.Equal("b", Ada.Wait(0.3).Board!.Turn);
        Assert.Contains(42, Ada.Sees.Board!.Pieces.Keys);

        // The stamp has to describe the board after the leg, still with black to move and one leg
        // played.
        var afterLeg = Position.Parse($"{Position.initial}".Replace("b31", "b42"));
        _mallory.Call("AssignPlayerTurn", StampOf(afterLeg, isBlacksTurn: true, legsPlayed: 1));
        Assert.Equal("w", Ada.Wait(0.5).Board!.Turn);
    }

    [Fact]
    public void A_rematch_that_the_other_device_asks_for_at_once_waits_for_the_end_of_her_countdown()
    {
        _mallory.SkipTo("B33 w22", isBlacksTurn: true);
        // The king jumps 22, the last white piece, which wins the game and makes 900 + 200 = 1100.
        Ada.TapSquares(33, 11);
        Ada.WaitUntil(sees => sees.Screen == "GameOverScreen");

        _mallory.Call("Rematch");
        Assert.Equal(("GameOverScreen", 1100), (Ada.Wait(2).Screen, Ada.Sees.Coins));
        // Her stake of 100 is taken only when the new board of 24 pieces appears.
        Assert.Equal(1000, Ada.WaitUntil(sees => sees.Board?.Pieces.Count == 24, seconds: 10).Coins);
    }

    private static bool IsNoMovesText(string text) => text.Contains("no moves left");

    /// <summary>
    /// The game number is fixed at 1, so a stamp from here fits only the first game of a match.
    /// </summary>
    private static int StampOf(Position position, bool isBlacksTurn, int legsPlayed) =>
        (GamePlayState.Of(position) with { isPlayer1Turn = isBlacksTurn, gameNumber = 1, legsPlayed = legsPlayed }).Stamp();
}
