/*
 * Checks the king routines that a match runs by the name of a piece. Each case loads the game
 * scene with its HUD, sets a position with white to move, runs one routine, and compares the board
 * and the turn afterwards.
 */
namespace Checkers.Tests;

public sealed class KingRoutineTests : GameTest
{
    /// <summary>
    /// The last two rows must leave the board alone: in one WH1 is a man, and in the other BL1 is a
    /// king of the side that is not on turn.
    /// </summary>
    public static TheoryData<Action<GameManager>, string, string> Routines => new()
    {
        { match => match.MoveAIPawnKingsInFirstRowsPUN("WH1"), "b77 W22", "b77 W31" },
        { match => match.MoveAIPawnKingWhenThreatExistsPUN("WH1"), "b35 b26 W44", "b35 b26 W33" },
        { match => match.MoveAIPawnKingAfterThreatCheckPUN("WH1"), "b33 b77 W44", "b77 W22" },
        { match => match.AIKingMovePUN("WH1"), "b11 W44", "b11 W53" },
        { match => match.AIKingMovePUN("WH1"), "b11 w44", "b11 w44" },
        { match => match.AIKingMovePUN("BL1"), "B11 W44", "B11 W44" },
    };

    [Theory]
    [MemberData(nameof(Routines), DisableDiscoveryEnumeration = true)]
    public void A_routine_run_by_name_moves_only_a_king_of_the_side_on_turn(Action<GameManager> routine, string before, string after)
    {
        SceneCatalogue.RegisterAll(Stage.Scenes);
        Stage.Scenes.Load(Game.GAMESCENENAME);
        Stage.Scenes.Load(Game.GAMESCENEHUDNAME, additive: true);
        // Gives the loaded scenes time to start before the match is fetched and its position
        // replaced.
        Run(2);
        var match = GameManager.instance;
        match.SetPosition(Position.Parse(before), Pawn.PawnColor.wPawn);

        routine(match);

        Assert.Equal(after, Board.position.ToString());
        // The turn passes to player1 exactly when a king has moved; a refused routine leaves it
        // with white.
        Assert.Equal(before != after, match.player1.turn);
    }
}
