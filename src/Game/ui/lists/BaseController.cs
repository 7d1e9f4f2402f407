namespace ReuseScroller;

/// <summary>Shows a list of any length in the <see cref="ScrollView"/> on its object, with only as many rows as cover the view.</summary>
public abstract partial class BaseController<T> : Component
{
    private readonly LinkedList<BaseCell<T>> _cells = [];
    private List<T> _cellData = [];
    private Vector2 _scrollPosition;
    private float? _filledViewLength;

    /// <summary>Builds one row, whose object carries a <see cref="BaseCell{T}"/>.</summary>
    public required Func<SceneObject> cellObject { get; init; }

    public Direction scrollDirection { get; init; }

    /// <summary>The list starts at the bottom or the right instead of the top or the left.</summary>
    public bool scrollReverse { get; init; }

    public float defaultCellSize { get; init; } = 200;
    public float spacing { get; init; } = 20;
    public Padding contentPadding { get; init; }

    /// <summary>How far beyond each end of the view rows are kept ready.</summary>
    public float activePadding { get; init; }

    /// <summary>The items; setting them returns the view to the head of the list.</summary>
    public List<T> CellData
    {
        get => _cellData;
        set
        {
            _cellData = value;
            ReloadData(isReset: true);
        }
    }

    // A list may get its data before it is first shown, so the view is set up on first use.
    private ScrollView scrollRect => field ??= SetUpScrollView();

    public void ReloadData(bool isReset)
    {
        var total = Enumerable.Range(0, _cellData.Count).Sum(GetCellSize) + spacing * Math.Max(0, _cellData.Count - 1);
        content.Size = content.Size.WithElement(axis, Math.Max(total + contentPadding.Total[axis], viewLength));
        _filledViewLength = viewLength;
        if (isReset)
        {
            foreach (var cell in _cells) cell.Owner.Destroy();
            _cells.Clear();
            scrollRect.NormalizedPosition = content.AnchorMin;
        }

        _scrollPosition = scrollRect.NormalizedPosition;
        UpdateCells();
        FillCells();
    }

    protected virtual float GetCellSize(int index) => defaultCellSize;

    protected override void OnLateUpdate()
    {
        // The view changes its size with the window.
        if (_filledViewLength is { } length && length != viewLength) ReloadData(isReset: false);
    }

    private void OnScrolled(Vector2 position)
    {
        ReuseCells(position - _scrollPosition);
        FillCells();
        _scrollPosition = position;
    }

    private void FillCells()
    {
        if (_cells.Count == 0) Append(CreateCell());
        while (ActiveTailEdge >= CellsTailEdge + spacing) Append(CreateCell());

        // Turning back can uncover the head before the last row has left the view.
        while (first.dataIndex > 0 && ActiveHeadEdge < CellsHeadEdge - spacing) Prepend(CreateCell());
    }

    private void ReuseCells(Vector2 scrollVector)
    {
        if (_cells.Count == 0) return;

        var towardsTail = scrollVector[axis] * tailSign;
        while (towardsTail > 0 && TailOf(first) <= ActiveHeadEdge) MoveCellFirstToLast();
        while (towardsTail < 0 && HeadOf(last) >= ActiveTailEdge) MoveCellLastToFirst();
    }

    private void MoveCellFirstToLast()
    {
        Append(first);
        _cells.RemoveFirst();
    }

    private void MoveCellLastToFirst()
    {
        Prepend(last);
        _cells.RemoveLast();
    }

    private void UpdateCells()
    {
        if (_cells.Count == 0) return;

        var (index, head) = (first.dataIndex, CellsHeadEdge);
        foreach (var cell in _cells)
        {
            UpdateCell(cell, index++);
            PlaceAt(cell, head);
            head = TailOf(cell) + spacing;
        }
    }

    private BaseCell<T> CreateCell()
    {
        var cell = cellObject().Require<BaseCell<T>>();
        cell.SetAnchors(content.AnchorMin, content.AnchorMax);
        cell.Owner.Size = cell.Owner.Size.WithElement(axis, defaultCellSize);
        cell.Owner.IsActive = false;
        content.Add(cell.Owner);
        return cell;
    }

    private void Append(BaseCell<T> cell)
    {
        var (index, head) = _cells.Count == 0 ? (0, CellsHeadEdge) : (last.dataIndex + 1, CellsTailEdge + spacing);
        UpdateCell(cell, index);
        PlaceAt(cell, head);
        _cells.AddLast(cell);
    }

    private void Prepend(BaseCell<T> cell)
    {
        var tail = CellsHeadEdge - spacing;
        UpdateCell(cell, first.dataIndex - 1);
        PlaceAt(cell, tail - LengthOf(cell));
        _cells.AddFirst(cell);
    }

    private void UpdateCell(BaseCell<T> cell, int index)
    {
        cell.dataIndex = index;
        var hasItem = index >= 0 && index < _cellData.Count;
        if (hasItem)
        {
            cell.Owner.Size = cell.Owner.Size.WithElement(axis, GetCellSize(index));
            cell.UpdateContent(_cellData[index]);
        }

        cell.Owner.IsActive = hasItem;
    }
}
