/*
 * Draws a sphere as an outline with two flattened ovals for its equator and meridian.
 */
using SkiaSharp;

namespace Checkers;

/// <summary>A wire-frame sphere marker.</summary>
public sealed class WireGizmo : SphereMarker
{
    /// <summary>
    /// Stroke width scales with the radius: 0.04 at 110 is 4.4.
    /// </summary>
    protected override void DrawUnitSphere(SKCanvas canvas, SKPaint paint)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, 0.04f);
        canvas.DrawCircle(0, 0, 1, paint);
        canvas.DrawOval(0, 0, 1, 0.35f, paint);
        canvas.DrawOval(0, 0, 0.35f, 1, paint);
    }
}
