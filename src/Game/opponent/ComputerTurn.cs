namespace Checkers;

/// <summary>One choice of the computer: the side's pieces with their moves, and the routines that pick among them.</summary>
public sealed partial class ComputerTurn
{
    private readonly Position position;
    private readonly Pawn.PawnColor side;
    private readonly bool isOnline;
    private readonly OpponentMemory memory;
    private readonly Random rnd;

    // All in the order of the side's list, which breaks every tie.
    private readonly List<Candidates> pieces;
    private readonly List<Candidates> kings;
    private readonly List<Candidates> movableKings;
    private readonly List<Candidates> movableMen;

    internal ComputerTurn(Position position, Pawn.PawnColor side, bool isOnline, OpponentMemory memory, Random rnd)
    {
        (this.position, this.side, this.isOnline, this.memory, this.rnd) = (position, side, isOnline, memory, rnd);
        pieces = [.. position.PiecesOf(side).Select(piece => new Candidates(position, piece))];
        kings = pieces.FindAll(each => each.piece.isKing);
        movableKings = kings.FindAll(king => king.hasValidMoves);
        movableMen = pieces.FindAll(each => !each.piece.isKing && each.hasValidMoves);
    }

    private int movableCount => movableKings.Count + movableMen.Count;

    internal Move? Choose()
    {
        if (movableCount == 0)
            return null;

        return kings.Count > 0 ? MovePawnsWhileAIKingExist() : MoveAINormalPawns();
    }

    // The last of several kings is never drawn.
    private Candidates DrawKing() => movableKings[rnd.Next(movableKings.Count - 1)];
}
