namespace Checkers;

public sealed partial class Position
{
    /// <summary>
    /// Whether a later position follows from this one by at most one move of a side: a step, or jumps of one piece along legal
    /// legs, each removing the piece it jumps, that a crowning ends. A move still under way counts.
    /// </summary>
    public bool LeadsTo(Position later, Pawn.PawnColor mover) =>
        IsSameAs(later) || MovesOn(mover, later).Any(next => next.IsSameAs(later));

    /// <summary>Whether a later position follows from this one by one move of a side, and then at most one move of the other.</summary>
    public bool LeadsTo(Position later, Pawn.PawnColor first, Pawn.PawnColor then) =>
        MovesOn(first, later).Any(between => between.LeadsTo(later, then));

    /// <summary>The positions after one move of a side, or part of one, that may lie on the way to a later position.</summary>
    private IEnumerable<Position> MovesOn(Pawn.PawnColor mover, Position later) => PiecesOf(mover).SelectMany(piece =>
        Enum.GetValues<Direction>()
            .Select(direction => LegBetween(piece.square, direction.From(piece.square)))
            .OfType<Leg>()
            .Select(After)
            .Concat(JumpsOn(piece.square, later)));

    private IEnumerable<Position> JumpsOn(int from, Position later) => Enum.GetValues<Direction>().SelectMany(direction =>
    {
        // Only a piece that the later position lacks can have been jumped, which keeps the search to the jumps played.
        if (LegBetween(from, direction.From(direction.From(from))) is not { isJump: true } jump
            || later.pieces.Contains(this[jump.destroyPawnInCell!.Value]))
            return [];
        var next = After(jump);
        var isCrowned = next[jump.to]!.isKing != this[from]!.isKing;
        return isCrowned ? [next] : next.JumpsOn(jump.to, later).Prepend(next);
    });

    private bool IsSameAs(Position other) => pieces.Count == other.pieces.Count && other.pieces.All(piece => this[piece.square] == piece);
}
