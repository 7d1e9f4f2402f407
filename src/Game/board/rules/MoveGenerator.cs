namespace Checkers;

/// <summary>Finds what a piece can do along one diagonal: a step or a capture, and one jump of lookahead behind a capture.</summary>
public static class MoveGenerator
{
    public static Move? Generate(Position position, Piece piece, Direction direction)
    {
        if (piece.CanMove(direction) && position.IsFree(direction.From(piece.square)))
            return new Move(piece, new Leg(piece.square, direction, isJump: false));

        return Jump(position, piece, piece.square, direction) is { } first
            ? new Move(piece, first, SecondJump(position, piece, first))
            : null;
    }

    /// <summary>The capture that the piece could make along a diagonal if it stood on <paramref name="from"/>.</summary>
    public static Leg? Jump(Position position, Piece piece, int from, Direction direction)
    {
        var jump = new Leg(from, direction, isJump: true);
        var isOverEnemy = position[direction.From(from)]?.color == piece.color.enemy;
        return piece.CanMove(direction) && isOverEnemy && position.IsFree(jump.to) ? jump : null;
    }

    // Only the first alternative is ever offered. The fourth diagonal leads back over the piece just taken.
    private static Leg? SecondJump(Position position, Piece piece, Leg first) =>
        Jump(position, piece, first.to, first.direction.heading.min)
        ?? Jump(position, piece, first.to, first.direction.heading.max)
        ?? Jump(position, piece, first.to, first.direction.reverse);
}
