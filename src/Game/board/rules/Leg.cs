namespace Checkers;

/// <summary>One movement along one diagonal: a step to the neighbour, or a jump that captures it.</summary>
public readonly record struct Leg(int from, Direction direction, bool isJump)
{
    public int to => isJump ? direction.From(direction.From(from)) : direction.From(from);

    /// <summary>The square of the piece that a jump removes.</summary>
    public int? destroyPawnInCell => isJump ? direction.From(from) : null;
}
