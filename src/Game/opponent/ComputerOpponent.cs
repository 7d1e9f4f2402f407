using static Checkers.Direction;

namespace Checkers;

/// <summary>The computer player, which searches and scores nothing: it plays the first move in a fixed order of priorities.</summary>
public sealed class ComputerOpponent(Random rnd)
{
    private readonly OpponentMemory _memory = new();

    /// <summary>The move that opens the side's turn; none only when the side has no legal move.</summary>
    public Move? ChooseMove(Position position, Pawn.PawnColor side, bool isOnline) => StartTurn(position, side, isOnline).Choose();

    /// <summary>A turn on which a single one of the routines can be run.</summary>
    public ComputerTurn StartTurn(Position position, Pawn.PawnColor side, bool isOnline) => new(position, side, isOnline, _memory, rnd);

    /// <summary>Forgets the kings' headings, as a new board must; the zig-zags carry over from match to match.</summary>
    public void ForgetPieces() => _memory.ForgetPieces();

    /// <summary>The capture that follows a move, in the position it has led to; none when the turn is over.</summary>
    public static Move? ThirdMoveOfAIPawn(Move played, Position position)
    {
        if (!played.mayContinue)
            return null;

        var candidates = position.CandidatesOf(played.to);
        return candidates.backFirst.FirstOrDefault(move => move.isTwoJump && !move.turnsBack)
            ?? candidates.Along(FrontMax, FrontMin, BackMax, BackMin).FirstOrDefault(move => move.turnsBack)
            ?? candidates.backFirst.FirstOrDefault(move => move.isCapture);
    }
}
