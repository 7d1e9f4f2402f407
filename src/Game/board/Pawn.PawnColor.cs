namespace Checkers;

public sealed partial class Pawn
{
    /// <summary>The two sides: black moves first and towards row 8, white towards row 1.</summary>
    public enum PawnColor
    {
        wPawn,
        bPawn,
    }
}
