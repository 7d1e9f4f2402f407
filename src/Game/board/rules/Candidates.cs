using static Checkers.Direction;

namespace Checkers;

/// <summary>The moves of one piece in one position, at most one for each diagonal; captures are never forced.</summary>
public sealed class Candidates(Position position, Piece piece)
{
    private readonly Move? validFrontMinMove = MoveGenerator.CheckForValidMovesOfPawn(position, piece, FrontMin);
    private readonly Move? validFrontMaxMove = MoveGenerator.CheckForValidMovesOfPawn(position, piece, FrontMax);
    private readonly Move? validBackMinMove = MoveGenerator.CheckForValidMovesOfPawn(position, piece, BackMin);
    private readonly Move? validBackMaxMove = MoveGenerator.CheckForValidMovesOfPawn(position, piece, BackMax);

    public Piece piece { get; } = piece;

    public bool hasValidMoves => (validFrontMinMove ?? validFrontMaxMove ?? validBackMinMove ?? validBackMaxMove) is not null;

    public bool canCapture => backFirst.Any(move => move.isCapture);

    public IEnumerable<Move> frontFirst => Along(FrontMin, FrontMax, BackMin, BackMax);

    public IEnumerable<Move> backFirst => Along(BackMin, BackMax, FrontMin, FrontMax);

    /// <summary>The squares to light, in order; one that two routes reach is listed for each.</summary>
    public IEnumerable<int> destinations => Along(FrontMax, FrontMin, BackMax, BackMin).SelectMany(move => move.landings);

    public Move? this[Direction direction] => direction switch
    {
        FrontMin => validFrontMinMove,
        FrontMax => validFrontMaxMove,
        BackMin => validBackMinMove,
        _ => validBackMaxMove,
    };

    /// <summary>The moves that exist along these diagonals, in the order given.</summary>
    public IEnumerable<Move> Along(params Direction[] directions) => directions.Select(direction => this[direction]).OfType<Move>();

    /// <summary>What a tap on a square plays. A tap on either landing of a two-jump plays all of it.</summary>
    public Move? MoveTo(int square) => frontFirst.FirstOrDefault(move => move.landings.Contains(square));
}
