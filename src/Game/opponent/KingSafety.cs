using static Checkers.Direction;

namespace Checkers;

/// <summary>The computer's rules of thumb for a king in danger, which take short cuts and so misjudge some positions.</summary>
public static class KingSafety
{
    /// <summary>Whether the king seems capturable where it stands. For either colour, only a king is feared from the front.</summary>
    public static bool IsThreatExistForAIKingPawn(Position position, Piece king)
    {
        if (Squares.IsEdge(king.square))
            return false;

        var around = new Surroundings(position, king.color);
        var (backMin, frontMin) = (BackMin.From(king.square), FrontMin.From(king.square));
        var isFrontMinHeld = !around.IsEmpty(frontMin) && Squares.Column(frontMin) != Squares.firstColumn;
        if (Squares.Row(backMin) == Squares.firstRow || around.IsEmpty(backMin))
        {
            if (isFrontMinHeld)
                return around.HasEnemyKing(frontMin);
        }
        else if (around.HasEnemy(backMin) && !isFrontMinHeld)
        {
            return true;
        }

        var (backMax, frontMax) = (BackMax.From(king.square), FrontMax.From(king.square));
        var isFrontMaxOnEdge = Squares.Column(frontMax) == Squares.lastColumn;
        return around.IsEmpty(backMax)
            ? !isFrontMaxOnEdge && around.HasEnemyKing(frontMax)
            : around.HasEnemy(backMax) && (isFrontMaxOnEdge || around.IsEmpty(frontMax));
    }

    /// <summary>The escape of a threatened king that cannot capture: its first step that seems safe, if any.</summary>
    public static Move? MoveAIPawnKingWhenThreatExists(Position position, Candidates king)
    {
        // A king shies away from the right-hand edge, and takes the other way back unseen.
        if (king[BackMin] is { } toEdge && Squares.Column(toEdge.to) == Squares.lastColumn)
            return king[BackMax];

        var around = new Surroundings(position, king.piece.color);
        return king.backFirst.FirstOrDefault(step => AIKingPawnMoveSafe(around, step.first.direction, step.to));
    }

    private static bool AIKingPawnMoveSafe(Surroundings around, Direction direction, int target)
    {
        if (Squares.IsEdge(target))
            return direction.heading == Heading.Back || (direction == FrontMin && Squares.Row(target) == Squares.lastRow);

        return CheckThreatPositions(around, direction, target);
    }

    /// <summary>Whether no capture seems to come from the three squares around the target that the king does not come from.</summary>
    private static bool CheckThreatPositions(Surroundings around, Direction direction, int target)
    {
        var (ahead, beside, rear) = (direction.From(target), direction.cross.From(target), direction.reverse.From(target));
        Func<int, bool> isFeared = direction.heading == Heading.Back ? around.HasEnemy : around.HasEnemyKing;
        if (isFeared(ahead) || (isFeared(beside) && around.IsEmpty(rear)))
            return false;

        var isOpenFromRear = around.IsEmpty(beside) && direction switch
        {
            BackMin => around.HasEnemyKing(rear),
            BackMax => !around.IsEmpty(rear),
            FrontMax => around.HasEnemy(rear),
            _ => false,
        };
        return !isOpenFromRear;
    }
}
