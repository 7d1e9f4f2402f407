namespace Checkers;

/// <summary>The squares of a position as one side sees them.</summary>
internal readonly struct Surroundings(Position position, Pawn.PawnColor side)
{
    public bool IsEmpty(int square) => position[square] is null;

    public bool HasOwn(int square) => position[square]?.color == side;

    public bool HasEnemy(int square) => position[square]?.color == side.enemy;

    public bool HasEnemyKing(int square) => HasEnemy(square) && position[square] is { isKing: true };
}
