namespace Checkers;

/// <summary>The computer's rule of thumb for whether a forward step can be answered by a capture.</summary>
public static class StepSafety
{
    public static bool IsThreatSafe(Position position, Move step)
    {
        var (direction, target) = (step.first.direction, step.to);
        var around = new Surroundings(position, step.piece.color);

        // White is wary of the right-hand edge, although nothing can be captured there.
        if (direction == Direction.BackMin && Squares.Column(target) == Squares.lastColumn)
            return around.IsEmpty(direction.cross.From(step.first.from)) && !around.HasEnemyKing(step.first.from - 2);
        if (Squares.IsEdge(target))
            return true;

        var (ahead, beside, rear) = (direction.From(target), direction.cross.From(target), direction.reverse.From(target));
        if (around.HasEnemy(ahead))
            return false;
        if (around.IsEmpty(rear))
            return !around.HasEnemy(beside);
        if (around.HasOwn(ahead))
            return direction.isMin ? around.HasOwn(rear) : !around.HasEnemyKing(rear);

        return !(around.IsEmpty(beside) && around.HasEnemyKing(rear));
    }
}
