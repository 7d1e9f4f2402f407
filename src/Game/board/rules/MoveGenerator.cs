namespace Checkers;

/// <summary>Finds what a piece can do along one diagonal: a step or a capture, and one jump of lookahead behind a capture.</summary>
public static class MoveGenerator
{
    public static Move? CheckForValidMovesOfPawn(Position position, Piece piece, Direction direction) =>
        position.IsFree(direction.From(piece.square))
            ? ValidMoveForDiagonalNotOccupied(piece, direction)
            : ValidMoveForDiagonalOccupied(position, piece, direction);

    /// <summary>The capture that the piece could make along a diagonal if it stood on <paramref name="from"/>.</summary>
    public static Leg? ValidMoveNextPosition(Position position, Piece piece, int from, Direction direction)
    {
        var jump = new Leg(from, direction, isJump: true);
        var isOverEnemy = position[direction.From(from)]?.color == piece.color.enemy;
        return piece.CanMove(direction) && isOverEnemy && position.IsFree(jump.to) ? jump : null;
    }

    private static Move? ValidMoveForDiagonalNotOccupied(Piece piece, Direction direction) =>
        piece.CanMove(direction) ? new Move(piece, new Leg(piece.square, direction, isJump: false)) : null;

    private static Move? ValidMoveForDiagonalOccupied(Position position, Piece piece, Direction direction) =>
        ValidMoveNextPosition(position, piece, piece.square, direction) is { } first
            ? new Move(piece, first, CheckNextToNext(position, piece, first))
            : null;

    /// <summary>The second jump: only the first alternative is offered, and the fourth diagonal leads back over the piece taken.</summary>
    private static Leg? CheckNextToNext(Position position, Piece piece, Leg first) =>
        ValidMoveNextPosition(position, piece, first.to, first.direction.heading.min)
        ?? ValidMoveNextPosition(position, piece, first.to, first.direction.heading.max)
        ?? ValidMoveNextPosition(position, piece, first.to, first.direction.reverse);
}
