/*
 * Lets one king routine be run by piece name, bypassing the computer's usual order of priorities.
 * The PUN methods hand their routine to RunKingRoutine, which finds the king and plays the result.
 * A request that fails a check is dropped silently.
 */
namespace Checkers;

// Single routines of the computer, run for one named king of the side on turn.
public sealed partial class GameManager
{
    /// <summary>
    /// When both diagonals are blocked, the routine falls back to other pieces, so a man may move
    /// instead.
    /// </summary>
    public void MoveAIPawnKingsInFirstRowsPUN(string pawnName) =>
        RunKingRoutine(pawnName, (turn, king) => turn.MoveAIPawnKingsInFirstRows(king));

    public void MoveAIPawnKingWhenThreatExistsPUN(string pawnName) =>
        RunKingRoutine(pawnName, (_, king) => KingSafety.MoveAIPawnKingWhenThreatExists(Board.position, king));

    public void MoveAIPawnKingAfterThreatCheckPUN(string pawnName) =>
        RunKingRoutine(pawnName, (turn, king) => turn.MoveAIPawnKingAfterThreatCheck(king));

    public void AIKingMovePUN(string pawnName) => RunKingRoutine(pawnName, (_, king) => ComputerTurn.AIKingMove(king));

    public IEnumerable<Wait> MoveWhitePawnKingInFirstRow(Pawn king)
    {
        yield return Wait.Seconds(0.75f);
        // The name is looked up after the wait, against the board as it then stands.
        MoveAIPawnKingsInFirstRowsPUN(king.pawnName);
    }

    /// <summary>The local twin of <see cref="MovePawnWhileAIKingExistPUN"/>, and like it without effect.</summary>
    public void MovePawnWhileAIKingExist(Pawn pawn) { }

    private void RunKingRoutine(string pawnName, Func<ComputerTurn, Candidates, Move?> routine)
    {
        if (!isInPlay || isMoveUnderWay)
            return;

        var (position, side) = (Board.position, playerOnTurn.pawnColor);
        if (position.PiecesOf(side).FirstOrDefault(piece => piece.name == pawnName) is not { isKing: true } piece)
            return;

        var king = position.CandidatesOf(piece.square);
        // Checking for moves first also keeps DrawKing, which a fallback may reach, from drawing
        // from an empty list.
        if (king.hasValidMoves && routine(_computer.StartTurn(position, side, Game.isOnlineGame), king) is { } move)
        {
            _turnProgress.HandToComputer();
            PlayMove(move);
        }
    }
}
