namespace Checkers;

/// <summary>An unchanging arrangement of pieces, in the order of their sides' lists, which the computer's choice follows.</summary>
public sealed partial class Position
{
    private readonly Piece?[] _bySquare = new Piece?[Squares.playable[^1] + 1];

    public Position(IEnumerable<Piece> pieces)
    {
        this.pieces = [.. pieces];
        foreach (var piece in this.pieces)
        {
            if (!IsFree(piece.square))
                throw new ArgumentException($"{piece.name} cannot stand on {piece.square}.", nameof(pieces));
            _bySquare[piece.square] = piece;
        }
    }

    public IReadOnlyList<Piece> pieces { get; }

    /// <summary>The piece on a square; none for an empty square or a number off the board.</summary>
    public Piece? this[int square] => (uint)square < _bySquare.Length ? _bySquare[square] : null;

    public bool IsFree(int square) => Squares.IsPlayable(square) && this[square] is null;

    public IEnumerable<Piece> PiecesOf(Pawn.PawnColor side) => pieces.Where(piece => piece.color == side);

    /// <summary>The moves of the piece that stands on a square.</summary>
    public Candidates CandidatesOf(int square) => new(this, this[square] ?? throw new ArgumentException($"No piece stands on {square}."));

    /// <summary>Whether a side can move at all; one that cannot on its turn has lost.</summary>
    public bool HasValidMoves(Pawn.PawnColor side) => PiecesOf(side).Any(piece => CandidatesOf(piece.square).hasValidMoves);

    /// <summary>Whether the same pieces stand on the same squares.</summary>
    public bool IsSameAs(Position other) => pieces.Count == other.pieces.Count && other.pieces.All(piece => this[piece.square] == piece);

    public Position After(Leg leg) => new(pieces
        .Where(piece => piece.square != leg.destroyPawnInCell)
        .Select(piece => piece.square == leg.from ? piece.MovedTo(leg.to) : piece));

    public Position After(Move move) => move.second is { } second ? After(move.first).After(second) : After(move.first);
}
