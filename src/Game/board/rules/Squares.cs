namespace Checkers;

/// <summary>The arithmetic of square numbers, which are row × 10 + column with both from 1 to 8.</summary>
public static class Squares
{
    public const int firstRow = 1;
    public const int lastRow = 8;
    public const int firstColumn = 1;
    public const int lastColumn = 8;

    /// <summary>The 32 dark squares in row order.</summary>
    public static IReadOnlyList<int> playable { get; } = [.. Enumerable.Range(0, 100).Where(IsPlayable)];

    public static int Row(int square) => square / 10;

    public static int Column(int square) => square % 10;

    // A step off either side lands in column 0 or 9, so this one test guards every edge.
    public static bool IsPlayable(int square) =>
        Row(square) is >= firstRow and <= lastRow
        && Column(square) is >= firstColumn and <= lastColumn
        && (Row(square) + Column(square)) % 2 == 0;

    /// <summary>Whether the square lies on the rim of the board, where no piece can be captured.</summary>
    public static bool IsEdge(int square) => Row(square) is firstRow or lastRow || Column(square) is firstColumn or lastColumn;

    /// <summary>How many rows lie between the square and the end of the board, that end included.</summary>
    public static int RowsAhead(int square, Heading heading) => heading == Heading.Front ? lastRow - Row(square) : Row(square) - firstRow;
}
