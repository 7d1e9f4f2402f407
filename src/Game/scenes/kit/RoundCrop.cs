/*
 * Draws another sprite through a centred circular clip, scaled until its shorter side spans the
 * circle.
 */
using SkiaSharp;

namespace Checkers;

/// <summary>A picture of any shape cut to a disc: its middle, scaled to fill the circle.</summary>
public sealed record RoundCrop(Sprite picture) : Sprite
{
    public override Vector2? NaturalSize => Vector2.One;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var side = Math.Min(size.Width, size.Height);
        var disc = SKRect.Create((size.Width - side) / 2, (size.Height - side) / 2, side, side);
        var natural = picture.NaturalSize ?? Vector2.One;
        // Dividing by the shorter side makes the picture cover the disc: 200 by 100 on a side of
        // 50 scales by 0.5 to 100 by 50, and 25 is cut from each end.
        var scale = side / Math.Min(natural.X, natural.Y);
        var filled = new SKSize(natural.X * scale, natural.Y * scale);

        using var circle = new SKRoundRect(disc, side / 2);
        canvas.Save();
        canvas.ClipRoundRect(circle, antialias: true);
        canvas.Translate(disc.MidX - filled.Width / 2, disc.MidY - filled.Height / 2);
        picture.Paint(canvas, filled);
        canvas.Restore();
    }
}
