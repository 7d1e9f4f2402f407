/*
 * Plays captures in a loaded match and checks that the pawns on screen and the static lists agree
 * with Board.position. One test goes through taps and the other calls Play on the board directly.
 * Both start a match and set a position first, since the names and squares that they check depend
 * on it.
 */
namespace Checkers.Tests;

public sealed class BoardTruthTests : GameTest
{
    [Fact]
    public void The_pieces_on_screen_and_the_turn_follow_the_board_through_a_chain_of_captures()
    {
        var match = StartMatch();
        match.SetPosition(Position.Parse("b11 w22 w44 w64 w88"), Pawn.PawnColor.bPawn);
        // Pieces absent from the set position already count as destroyed. They are copied now
        // because play adds to the same list.
        var missing = GameManager.destroyedPlayer2PawnList.ToList();

        // BL1 takes WH1 on 22 and WH2 on 44 on its way to 55. The two seconds let that move finish
        // before the offer is checked.
        Tap("BL1");
        Tap("55");
        Run(2);

        Assert.Equal("b55 w64 w88", Board.position.ToString());
        Assert.Equal([73], Board.state.offer?.distintHighlightCells ?? []);
        Assert.True(match.isUserThirdMove);
        AssertScreenFollowsBoard([.. missing, "WH1", "WH2"]);

        // Landing on 73 takes WH3 from 64, and the turn goes to white.
        Tap("73");

        Assert.Equal("b73 w88", Board.position.ToString());
        Assert.Equal(Pawn.PawnColor.wPawn, Board.state.turn);
        Assert.Null(Board.state.offer);
        Assert.True(match.player2.turn);
        Assert.False(match.player1.turn);
        AssertScreenFollowsBoard([.. missing, "WH1", "WH2", "WH3"]);
    }

    [Fact]
    public void A_leg_that_the_board_plays_takes_the_piece_that_it_jumps_off_every_list_at_once()
    {
        var match = StartMatch();
        match.SetPosition(Position.Parse("b33 w44 w88"), Pawn.PawnColor.bPawn);

        match.board.Play(Board.position.LegBetween(33, 55)!.Value);

        // No frame runs between Play and these checks, so the lists have to change within the
        // call.
        Assert.Equal("b55 w88", Board.position.ToString());
        Assert.Equal(Board.position.pieces, Pawn.pawnList.Select(pawn => pawn.piece));
        Assert.Equal(["WH2"], Pawn.player2PawnList.Select(pawn => pawn.pawnName));
        Assert.Contains("WH1", GameManager.destroyedPlayer2PawnList);
        Assert.Null(Board.CellAt(44).childPawn);
        Assert.Equal(Position.piecesPerSide - 1, GameManager.destroyedPlayer1PawnList.Count);
    }

    private GameManager StartMatch()
    {
        // The HUD is added to the game scene and so is loaded second. The instance is read after
        // both have had time to start.
        SceneCatalogue.RegisterAll(Stage.Scenes);
        Stage.Scenes.Load(Game.GAMESCENENAME);
        Stage.Scenes.Load(Game.GAMESCENEHUDNAME, additive: true);
        Run(2);
        return GameManager.instance;
    }

    private static void AssertScreenFollowsBoard(List<string> captured)
    {
        Assert.Equal(Board.position.pieces, Pawn.pawnList.Select(pawn => pawn.piece));
        Assert.Equal(Board.position.PiecesOf(Pawn.PawnColor.bPawn), Pawn.player1PawnList.Select(pawn => pawn.piece));
        Assert.Equal(Board.position.PiecesOf(Pawn.PawnColor.wPawn), Pawn.player2PawnList.Select(pawn => pawn.piece));
        // Sorted on both sides, so the order of capture does not matter here, unlike the order of
        // the pieces above.
        Assert.Equal(captured.Order(), GameManager.destroyedPlayer2PawnList.Order());
        Assert.All(Board.position.pieces, piece => Assert.Equal(piece.name, Board.CellAt(piece.square).childPawnName));
        Assert.All(Pawn.pawnList, pawn => Assert.Equal(pawn.cellName, pawn.pawnGO.Parent?.Require<Cell>().cName));
    }
}
