namespace Checkers;

/// <summary>One choice of the computer: the side's pieces with their moves, and the routines that pick among them.</summary>
public sealed partial class ComputerTurn
{
    private readonly Position position;
    private readonly Pawn.PawnColor side;
    private readonly bool isOnline;
    private readonly OpponentMemory memory;
    private readonly Random rnd;

    // Every piece, the kings, the kings that can move and the men that can; the order of the side's list breaks every tie.
    private readonly List<Candidates> aIPawnsAlongWithKings;
    private readonly List<Candidates> aIPawnKingAvailableForMove;
    private readonly List<Candidates> aIPawnKingAvailableForValidMove;
    private readonly List<Candidates> aINormalPawnForValidMoves;

    internal ComputerTurn(Position position, Pawn.PawnColor side, bool isOnline, OpponentMemory memory, Random rnd)
    {
        (this.position, this.side, this.isOnline, this.memory, this.rnd) = (position, side, isOnline, memory, rnd);
        aIPawnsAlongWithKings = [.. position.PiecesOf(side).Select(piece => new Candidates(position, piece))];
        aIPawnKingAvailableForMove = aIPawnsAlongWithKings.FindAll(each => each.piece.isKing);
        aIPawnKingAvailableForValidMove = aIPawnKingAvailableForMove.FindAll(king => king.hasValidMoves);
        aINormalPawnForValidMoves = aIPawnsAlongWithKings.FindAll(each => !each.piece.isKing && each.hasValidMoves);
    }

    private int movableCount => aIPawnKingAvailableForValidMove.Count + aINormalPawnForValidMoves.Count;

    internal Move? Choose()
    {
        if (movableCount == 0)
            return null;

        return CheckWhetherKingExists() ? MovePawnsWhileAIKingExist() : MoveAINormalPawns();
    }

    private bool CheckWhetherKingExists() => aIPawnKingAvailableForMove.Count > 0;

    // The last of several kings is never drawn.
    private Candidates DrawKing() => aIPawnKingAvailableForValidMove[rnd.Next(aIPawnKingAvailableForValidMove.Count - 1)];
}
