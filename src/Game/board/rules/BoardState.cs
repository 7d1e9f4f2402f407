namespace Checkers;

/// <summary>
/// A game of a match as one value: the position, the side on turn once a turn has begun, the capture on offer, the turns played,
/// the game's number and its result.
/// </summary>
public sealed record BoardState(Position position, Pawn.PawnColor? turn = null, Continuation? offer = null)
{
    /// <summary>No pieces and nobody on turn: the board before a game is set up.</summary>
    public static BoardState empty { get; } = new(new Position([]));

    /// <summary>Counts the games against the current opponent from 1; 0 before the first.</summary>
    public int gameNumber { get; init; }

    /// <summary>The completed turns of the game.</summary>
    public int moves { get; init; }

    /// <summary>The turns of the game that the computer has played on this device.</summary>
    public int moveCount { get; init; }

    /// <summary>The side that has won; none while the game is undecided.</summary>
    public Pawn.PawnColor? winner { get; init; }

    /// <summary>The first position of a game with this number, nobody yet on turn but whoever was.</summary>
    public BoardState NewGame(int number) => new(Position.initial, turn) { gameNumber = number };

    /// <summary>A side's pieces that the position lacks, in the order of the first position.</summary>
    public IEnumerable<Piece> CapturedOf(Pawn.PawnColor side) =>
        Position.initial.PiecesOf(side).ExceptBy(position.pieces.Select(piece => piece.name), piece => piece.name);

    /// <summary>The board after one leg: the piece moves on, a jump removes the piece jumped, and any offer is spent.</summary>
    /// <exception cref="ArgumentException">No piece stands where the leg begins.</exception>
    public BoardState Apply(Leg leg) => position[leg.from] is null
        ? throw new ArgumentException($"No piece stands on {leg.from}.", nameof(leg))
        : this with { position = position.After(leg), offer = null };

    /// <summary>The board at the start of a side's turn, with nothing on offer.</summary>
    public BoardState PassTo(Pawn.PawnColor side) => this with { turn = side, offer = null };

    /// <summary>The board with a further capture on offer to the side on turn, or with none.</summary>
    public BoardState Offering(Continuation? onward) => this with { offer = onward };
}
