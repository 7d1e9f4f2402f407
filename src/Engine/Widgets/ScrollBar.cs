namespace Checkers.Engine;

/// <summary>A thin thumb that shows which part of a scroll view's content is in view, unless all of it is.</summary>
public sealed class ScrollBar(ScrollView view) : Graphic
{
    private const float SmallestShare = 0.08f;

    private (float Share, float Progress) _thumb = (1, 0);

    private (float Share, float Progress) Thumb =>
        (view.VisibleShare, view.IsHorizontal ? view.NormalizedPosition.X : 1 - view.NormalizedPosition.Y);

    protected internal override void OnLateUpdate() => Change(ref _thumb, Thumb);

    protected internal override void Draw(Painter painter)
    {
        // The layout may have changed since the update, and the next update must still notice that.
        var (share, progress) = Thumb;
        if (share >= 1)
            return;

        var axis = view.IsHorizontal ? 0 : 1;
        var size = painter.Size.WithElement(axis, painter.Size[axis] * Math.Max(share, SmallestShare));
        var corner = (painter.Size - size) * progress;
        var radius = size[1 - axis] / 2;
        painter.Canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, radius, radius, painter.Paint(Color));
    }
}
