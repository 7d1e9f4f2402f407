namespace Checkers.Engine;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Padding Padding { get; init; }

    /// <summary>Makes the object as long as its content: taller for columns, grids and tables, wider for rows.</summary>
    public bool FitsContent { get; init; }

    protected Vector2 Room => Owner.Bounds.Size - Padding.Total;

    /// <summary>Asks for a new arrangement after a setting has changed.</summary>
    public void Rebuild() => Invalidate();

    void ILayout.Arrange() =>
        Arrange([.. Owner.Children.Where(child => child.IsActive && child.Get<LayoutItem>() is not { IsIgnored: true })]);

    protected abstract void Arrange(IReadOnlyList<SceneObject> children);

    protected static Vector2 WantedSize(SceneObject child) =>
        child.Get<LayoutItem>() is { } item ? Vector2.Max(child.Size, new Vector2(item.MinWidth, item.MinHeight)) : child.Size;

    /// <summary>Puts a child's upper-left corner so far right of and below the padded corner of the group.</summary>
    protected void Put(SceneObject child, Vector2 offset, Vector2 size)
    {
        var corner = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y);
        child.Place = new Place(Vector2.UnitY, Vector2.UnitY, child.Pivot, corner + size * child.Pivot, size);
    }

    /// <summary>Resizes the group along an axis (0 across, 1 down) if it fits its content.</summary>
    protected void FitTo(int axis, float contentLength)
    {
        if (FitsContent)
            Owner.Size = Owner.Size.WithElement(axis, contentLength + Padding.Total[axis]);
    }
}
