namespace Checkers;

/// <summary>One choice of the computer: the side's pieces with their moves, and the routines that pick among them.</summary>
public sealed partial class ComputerTurn
{
    private readonly Position position;
    private readonly Pawn.PawnColor _side;
    private readonly bool isOnline;
    private readonly OpponentMemory _memory;
    private readonly Random rnd;

    // Every piece and every king, then the pieces, kings and men that can move; the order of the side's list breaks every tie.
    private readonly List<Candidates> aIPawnsAlongWithKings = [];
    private readonly List<Candidates> aIPawnKingAvailableForMove = [];
    private readonly List<Candidates> aIPawnAvailableForValidMove = [];
    private readonly List<Candidates> aIPawnKingAvailableForValidMove = [];
    private readonly List<Candidates> aINormalPawnForValidMoves = [];

    internal ComputerTurn(Position position, Pawn.PawnColor side, bool isOnline, OpponentMemory memory, Random rnd)
    {
        (this.position, _side, this.isOnline, _memory, this.rnd) = (position, side, isOnline, memory, rnd);
        foreach (var aIPawnForMove in position.PiecesOf(side))
            CheckWhetherAIPawnHasValidMoves(new Candidates(position, aIPawnForMove));
    }

    internal Move? Choose()
    {
        if (aIPawnAvailableForValidMove.Count == 0)
            return null;

        return CheckWhetherKingExists() ? MovePawnsWhileAIKingExist() : MoveAINormalPawns();
    }

    /// <summary>Files a piece into the lists that it belongs in.</summary>
    private void CheckWhetherAIPawnHasValidMoves(Candidates pawn)
    {
        aIPawnsAlongWithKings.Add(pawn);
        if (pawn.piece.isKing)
            aIPawnKingAvailableForMove.Add(pawn);
        if (!pawn.hasValidMoves)
            return;

        aIPawnAvailableForValidMove.Add(pawn);
        (pawn.piece.isKing ? aIPawnKingAvailableForValidMove : aINormalPawnForValidMoves).Add(pawn);
    }

    private bool CheckWhetherKingExists() => aIPawnKingAvailableForMove.Count > 0;

    // The last of several kings is never drawn.
    private Candidates DrawKing() => aIPawnKingAvailableForValidMove[rnd.Next(aIPawnKingAvailableForValidMove.Count - 1)];
}
