/*
 * Prepares the canvas so that subclasses can draw a sphere of radius 1 around the origin, whatever
 * the marker's real size.
 */
using SkiaSharp;

namespace Checkers;

/// <summary>Marks an object's position with a sphere, in the developer scene only.</summary>
public abstract class SphereMarker : Graphic
{
    public float radius { get; set => Change(ref field, value); } = 0.1f;

    protected override float Overhang => radius * 1.1f;

    protected sealed override void Draw(Painter painter)
    {
        if (Stage.Scenes.ActiveName != SceneCatalogue.DeveloperScripts) return;

        // Moves the origin from the corner of the bounds to the owner's own origin.
        painter.Canvas.Translate(-Owner.Bounds.Min.X, Owner.Bounds.Max.Y);
        painter.Canvas.Scale(radius);
        // Subclasses set shaders and strokes on this copy, leaving the painter's own paint
        // unchanged.
        using var paint = painter.Paint(Color).Clone();
        DrawUnitSphere(painter.Canvas, paint);
    }

    protected abstract void DrawUnitSphere(SKCanvas canvas, SKPaint paint);
}
