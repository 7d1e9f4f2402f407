namespace Checkers;

public sealed partial class Position
{
    /// <summary>
    /// Whether a later position follows from this one by at most one move of a side: a step, or jumps of one piece along legal
    /// legs, each removing the piece it jumps, that a crowning ends. A move still under way counts.
    /// </summary>
    public bool LeadsTo(Position later, Pawn.PawnColor mover) =>
        IsSameAs(later)
        || PiecesOf(mover).Any(piece => Enum.GetValues<Direction>().Any(direction =>
            LegBetween(piece.square, direction.From(piece.square)) is { } step && After(step).IsSameAs(later)))
        || PiecesOf(mover).Any(piece => JumpsLeadTo(piece.square, later));

    private bool JumpsLeadTo(int from, Position later) => Enum.GetValues<Direction>().Any(direction =>
    {
        if (LegBetween(from, direction.From(direction.From(from))) is not { isJump: true } jump)
            return false;
        // Only a piece that the later position lacks can have been jumped, which keeps the search to the jumps played.
        if (later.pieces.Contains(this[jump.destroyPawnInCell!.Value]))
            return false;
        var next = After(jump);
        var isCrowned = next[jump.to]!.isKing != this[from]!.isKing;
        return next.IsSameAs(later) || (!isCrowned && next.JumpsLeadTo(jump.to, later));
    });

    private bool IsSameAs(Position other) => pieces.Count == other.pieces.Count && other.pieces.All(piece => this[piece.square] == piece);
}
