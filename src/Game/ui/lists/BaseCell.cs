namespace ReuseScroller;

/// <summary>One reusable row of a <see cref="BaseController{T}"/>. Its edges are measured from its anchors.</summary>
public abstract class BaseCell<T> : Component
{
    /// <summary>The item that the row shows; outside the data, the row is hidden.</summary>
    public int dataIndex { get; set; } = -1;

    public float Width { get => Owner.Size.X; set => Owner.Size = Owner.Size with { X = value }; }
    public float Height { get => Owner.Size.Y; set => Owner.Size = Owner.Size with { Y = value }; }

    public float Left { get => Owner.OffsetMin.X; set => Owner.Position = new(Owner.Position.X + value - Left, 0); }
    public float Right { get => Owner.OffsetMax.X; set => Owner.Position = new(Owner.Position.X + value - Right, 0); }
    public float Top { get => Owner.OffsetMax.Y; set => Owner.Position = new(0, Owner.Position.Y + value - Top); }
    public float Bottom { get => Owner.OffsetMin.Y; set => Owner.Position = new(0, Owner.Position.Y + value - Bottom); }

    /// <summary>Fills the row's labels and pictures.</summary>
    public abstract void UpdateContent(T item);

    public void SetAnchors(Vector2 min, Vector2 max) => (Owner.AnchorMin, Owner.AnchorMax) = (min, max);

    public void SetOffsetVertical(float top, float bottom)
    {
        Owner.OffsetMin = Owner.OffsetMin with { Y = bottom };
        Owner.OffsetMax = Owner.OffsetMax with { Y = -top };
    }

    public void SetOffsetHorizontal(float left, float right)
    {
        Owner.OffsetMin = Owner.OffsetMin with { X = left };
        Owner.OffsetMax = Owner.OffsetMax with { X = -right };
    }
}
