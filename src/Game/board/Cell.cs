namespace Checkers;

/// <summary>One square of the board. What stands on it is read from the pieces, so the two never disagree.</summary>
public sealed class Cell(int cName, Picture? marker) : Component
{
    /// <summary>An empty playable square was tapped.</summary>
    public static event Action<SceneObject>? onCellClicked;

    /// <summary>The squares of the board last built, in row order, until the next one is built.</summary>
    private static readonly List<Cell> Shown = [];

    /// <summary>All 64 squares in row order.</summary>
    public static List<Cell> cellList => [.. Shown];

    /// <summary>The 32 playable squares in row order.</summary>
    public static List<Cell> diagonalCellList => [.. Shown.Where(cell => Squares.IsPlayable(cell.cName))];

    public int cName { get; } = cName;

    public SceneObject cellGO => Owner;

    /// <summary>Shows the square as a destination; only playable squares have one.</summary>
    public Picture? marker { get; } = marker;

    public bool isLit
    {
        get => marker is { IsEnabled: true };
        set => marker?.IsEnabled = value;
    }

    public Pawn? childPawn => Board.position[cName] is { } piece ? Pawn.Named(piece.name) : null;

    public bool isOccupied => childPawn is not null;

    public string childPawnName => childPawn?.pawnName ?? "";

    public Pawn.PawnColor? childPawnColor => childPawn?.pawnColor;

    /// <summary>The numbers of a board's squares in row order.</summary>
    public static IEnumerable<int> InitCell(int size) =>
        from row in Enumerable.Range(1, size)
        from column in Enumerable.Range(1, size)
        select row * 10 + column;

    /// <exception cref="InvalidOperationException">The board has no such square.</exception>
    public static Cell At(int square) => Shown.First(cell => cell.cName == square);

    public static void ForgetAll() => Shown.Clear();

    /// <summary>Fills the container with squares, the given side's home row at the bottom, and returns the playable ones.</summary>
    public static List<Cell> CreateCells(int size, Func<int, SceneObject> template, SceneObject container, Pawn.PawnColor bottomSide)
    {
        var cellHeight = container.Bounds.Width / size;
        var step = bottomSide == Pawn.PawnColor.bPawn ? cellHeight : -cellHeight;
        var middle = (size + 1) / 2f;
        foreach (var number in InitCell(size))
        {
            var square = template(number);
            var (x, y) = (Squares.Column(number) - middle, Squares.Row(number) - middle);
            square.Place = Place.Center(cellHeight, cellHeight, x * step, y * step);
            container.Add(square);
            Shown.Add(square.Require<Cell>());
        }

        return diagonalCellList;
    }

    /// <summary>Passes a tap on, unless the square is a light one or holds a piece, even one that is fading away.</summary>
    public static void ClickedCell(SceneObject square)
    {
        if (Squares.IsPlayable(square.Require<Cell>().cName) && !square.GetAll<Pawn>().Any())
            onCellClicked?.Invoke(square);
    }
}
