namespace Checkers;

/// <summary>A point in a game: the position, the side on turn, the turns completed and the legs of the turn under way.</summary>
/// <param name="onward">Where the piece that has jumped in this turn stands, if it may jump on; none otherwise.</param>
public sealed record GamePoint(Position position, Pawn.PawnColor turn, int moves = 0, int legs = 0, int? onward = null)
{
    /// <summary>The start of a game: black on turn.</summary>
    public static GamePoint start { get; } = new(Position.initial, Pawn.PawnColor.bPawn);

    /// <summary>Whether two points stand at the same place in the same game.</summary>
    public bool IsAt(GamePoint other) =>
        (turn, moves, legs) == (other.turn, other.moves, other.legs) && position.IsSameAs(other.position);
}
