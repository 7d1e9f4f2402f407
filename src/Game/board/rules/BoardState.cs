namespace Checkers;

/// <summary>The board of a match as one value: the position, the side on turn once a turn has begun, and the capture on offer.</summary>
public sealed record BoardState(Position position, Pawn.PawnColor? turn = null, Continuation? offer = null)
{
    /// <summary>No pieces and nobody on turn: the board before a game is set up.</summary>
    public static BoardState empty { get; } = new(new Position([]));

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
