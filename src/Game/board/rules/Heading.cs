namespace Checkers;

/// <summary>Up or down the board: Front leads to row 8 and Back to row 1, whoever is moving.</summary>
public enum Heading
{
    Front,
    Back,
}

/// <summary>The diagonals of a heading, and the heading of each side's men.</summary>
public static class Headings
{
    extension(Heading heading)
    {
        public Direction min => heading == Heading.Front ? Direction.FrontMin : Direction.BackMin;

        public Direction max => heading == Heading.Front ? Direction.FrontMax : Direction.BackMax;

        public Heading opposite => heading == Heading.Front ? Heading.Back : Heading.Front;
    }

    extension(Pawn.PawnColor side)
    {
        public Heading forward => side == Pawn.PawnColor.bPawn ? Heading.Front : Heading.Back;

        public Pawn.PawnColor enemy => side == Pawn.PawnColor.bPawn ? Pawn.PawnColor.wPawn : Pawn.PawnColor.bPawn;
    }
}
