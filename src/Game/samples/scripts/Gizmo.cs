/*
 * Paints a unit circle with an off-centre radial gradient, which makes it look like a lit ball.
 */
using SkiaSharp;

namespace Checkers;

/// <summary>A solid sphere marker.</summary>
public sealed class Gizmo : SphereMarker
{
    protected override void DrawUnitSphere(SKCanvas canvas, SKPaint paint)
    {
        SKColor[] shades = [Color.Lerp(Color, Color.White, 0.7f).ToSkia(), Color.ToSkia(), Color.Lerp(Color, Color.Black, 0.5f).ToSkia()];
        // The circle's farthest edge is about 1 + 0.495 from the highlight, so a radius of 1.5
        // just covers it.
        using var light = SKShader.CreateRadialGradient(new SKPoint(-0.35f, -0.35f), 1.5f, shades, SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawCircle(0, 0, 1, paint);
    }
}
