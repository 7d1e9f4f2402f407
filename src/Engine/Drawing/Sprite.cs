namespace Checkers.Engine;

/// <summary>A picture that can be drawn at any size. Equal sprites share their cached pixels.</summary>
public abstract record Sprite
{
    /// <summary>The size whose proportions the picture keeps, or null if it stretches to any rectangle.</summary>
    public virtual Vector2? NaturalSize => null;

    /// <summary>How far the picture reaches beyond its rectangle, for a shadow.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether every pixel of the rectangle is painted solid, which makes it much quicker to copy.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Paints the picture into the rectangle from the origin to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    internal SKRect FitInto(SKRect area) => NaturalSize is { } size ? area.AspectFit(new SKSize(size.X, size.Y)) : area;
}
