namespace Checkers;

/// <summary>A piece as the rules see it.</summary>
public sealed record Piece(string name, Pawn.PawnColor color, int square, bool isKing = false)
{
    /// <summary>The piece in notation: b or w, a capital for a king.</summary>
    public char letter => color == Pawn.PawnColor.bPawn ? (isKing ? 'B' : 'b') : (isKing ? 'W' : 'w');

    /// <summary>The name of a side's piece with a number from 1 to 12.</summary>
    public static string NameOf(Pawn.PawnColor color, int number) => (color == Pawn.PawnColor.bPawn ? "BL" : "WH") + number;

    public bool CanMove(Direction direction) => isKing || direction.heading == color.forward;

    public bool IsCrownedOn(int target) => !isKing && Squares.RowsAhead(target, color.forward) == 0;

    public Piece MovedTo(int target) => this with { square = target, isKing = isKing || IsCrownedOn(target) };
}
