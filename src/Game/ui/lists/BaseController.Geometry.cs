/*
 * Translates between distances along the list and the actual positions of the content and its
 * rows. SetUpScrollView pins the content to the head end and subscribes OnScrolled; the edge
 * properties then tell the filling code which stretch needs rows, and PlaceAt puts a row where
 * that code asks.
 */
namespace ReuseScroller;

// Every edge is a distance from the head of the list, which makes the four directions one case.
public abstract partial class BaseController<T>
{
    /// <summary>
    /// With no rows yet, this is where the first one goes, just past the head padding.
    /// </summary>
    public float CellsHeadEdge => _cells.Count > 0 ? HeadOf(first) : paddings.head;
    public float CellsTailEdge => _cells.Count > 0 ? TailOf(last) : paddings.tail;
    /// <summary>
    /// Scrolled by 300 with a view of 800 and an activePadding of 50, the active stretch runs from
    /// 250 to 1150.
    /// </summary>
    public float ActiveHeadEdge => scrolledDistance - activePadding;
    public float ActiveTailEdge => scrolledDistance + viewLength + activePadding;

    private BaseCell<T> first => _cells.First!.Value;
    private BaseCell<T> last => _cells.Last!.Value;
    private SceneObject content => scrollRect.Content;

    private bool isVertical => scrollDirection == Direction.Vertical;
    private int axis => isVertical ? 1 : 0;

    /// <summary>1 when the list runs rightwards or upwards, -1 when it runs leftwards or downwards.</summary>
    private int tailSign => isVertical == scrollReverse ? 1 : -1;

    private float viewLength => Owner.Bounds.Size[axis];

    // The content's pivot and anchors are both at the head.
    private float scrolledDistance => -tailSign * content.Position[axis];

    private (float head, float tail) paddings => (isVertical, scrollReverse) switch
    {
        (true, false) => (contentPadding.Top, contentPadding.Bottom),
        (true, true) => (contentPadding.Bottom, contentPadding.Top),
        (false, false) => (contentPadding.Left, contentPadding.Right),
        (false, true) => (contentPadding.Right, contentPadding.Left),
    };

    private ScrollView SetUpScrollView()
    {
        var view = Owner.Require<ScrollView>();
        // The head is at anchor 0 for a rightward or upward list and at 1 otherwise; across the
        // list the content stretches from 0 to 1.
        var head = tailSign > 0 ? 0 : 1;
        view.Content.Place = new Place(
            AnchorMin: Vector2.Zero.WithElement(axis, head),
            AnchorMax: Vector2.One.WithElement(axis, head),
            Pivot: new Vector2(0.5f).WithElement(axis, head),
            Position: Vector2.Zero,
            Size: Vector2.Zero);
        view.IsHorizontal = !isVertical;
        view.Scrolled += OnScrolled;
        return view;
    }

    private float LengthOf(BaseCell<T> cell) => isVertical ? cell.Height : cell.Width;

    /// <summary>
    /// In a leftward or downward list the offsets from the head are negative, so a row whose top is
    /// at -220 has its head at 220.
    /// </summary>
    private float HeadOf(BaseCell<T> cell) => tailSign > 0 ? cell.Owner.OffsetMin[axis] : -cell.Owner.OffsetMax[axis];

    private float TailOf(BaseCell<T> cell) => HeadOf(cell) + LengthOf(cell);

    private void PlaceAt(BaseCell<T> cell, float head)
    {
        // Rows are placed by their bottom or left edge: in a downward list, head 220 and length
        // 200 give -220 - 200 = -420.
        var start = tailSign > 0 ? head : -head - LengthOf(cell);
        if (isVertical)
        {
            // Setting Bottom also sets the sideways position to 0, so the side paddings have to be
            // applied after it.
            cell.Bottom = start;
            cell.SetOffsetHorizontal(contentPadding.Left, contentPadding.Right);
        }
        else
        {
            cell.Left = start;
            cell.SetOffsetVertical(contentPadding.Top, contentPadding.Bottom);
        }
    }
}
