namespace Checkers.Engine;

/// <summary>A component that draws inside its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set => Change(ref field, value); }

    /// <summary>Draws over the whole screen, also beside the canvas, wherever the object is.</summary>
    public bool CoversScreen { get; init; }

    /// <summary>How far the drawing may reach beyond the rectangle.</summary>
    protected internal virtual float Overhang => 0;

    internal int Version { get; private set; }

    protected internal abstract void Draw(Painter painter);

    protected void Redraw()
    {
        Version++;
        Invalidate();
    }

    /// <summary>Stores a value that affects the drawing and says whether it is new.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        Redraw();
        return true;
    }
}
