namespace Checkers;

public sealed partial class Position
{
    /// <summary>The leg that the piece on one square may play to another: a step, or a jump over an enemy; none if the rules allow no such leg.</summary>
    public Leg? LegBetween(int from, int to)
    {
        if (this[from] is not { } piece || !IsFree(to))
            return null;
        foreach (var direction in Enum.GetValues<Direction>())
        {
            if (direction.From(from) == to)
                return piece.CanMove(direction) ? new Leg(from, direction, isJump: false) : null;
            if (direction.From(direction.From(from)) == to)
                return MoveGenerator.ValidMoveNextPosition(this, piece, from, direction);
        }

        return null;
    }
}
