namespace Checkers;

/// <summary>The four diagonals, each valued at what one step along it adds to a square's number.</summary>
public enum Direction
{
    FrontMin = 9,
    FrontMax = 11,
    BackMin = -9,
    BackMax = -11,
}

/// <summary>How the four diagonals relate to each other and to the squares.</summary>
public static class Directions
{
    extension(Direction direction)
    {
        public Heading heading => direction > 0 ? Heading.Front : Heading.Back;

        public bool isMin => direction is Direction.FrontMin or Direction.BackMin;

        /// <summary>The way back along the same diagonal.</summary>
        public Direction opposite => (Direction)(-(int)direction);

        /// <summary>The other diagonal with the same heading.</summary>
        public Direction cross => direction.isMin ? direction.heading.max : direction.heading.min;

        /// <summary>The other diagonal with the other heading.</summary>
        public Direction reverse => direction.cross.opposite;

        /// <summary>The number of the neighbouring square, which may lie off the board.</summary>
        public int From(int square) => square + (int)direction;
    }
}
