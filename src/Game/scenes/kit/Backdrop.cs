/*
 * Paints the window's background through a private sprite: first a radial gradient, then a faint
 * chequer turned by 45 degrees. Both are measured from one centre and one reach, so they cover a
 * window of any shape.
 */
using SkiaSharp;

namespace Checkers;

/// <summary>The deep teal behind everything, with a soft vignette. It fills the whole window.</summary>
public sealed class Backdrop : SceneObject
{
    public Backdrop()
        : base("Backdrop", new Picture(new Vignette()) { CoversScreen = true }) => DrawOrder = Layers.Backdrop;

    private sealed record Vignette : Sprite
    {
        private const float Tile = 150;

        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var centre = new SKPoint(size.Width / 2, size.Height * 0.42f);
            // The centre lies above the middle, so a bottom corner is the farthest point; the
            // gradient ends exactly there.
            var reach = SKPoint.Distance(centre, new SKPoint(size.Width, size.Height));
            // The three shades are spread evenly, so halfway out only 40 percent of the change has
            // happened and the edge darkens faster.
            Color[] shades = [Palette.backdropCentre, Color.Lerp(Palette.backdropCentre, Palette.backdropEdge, 0.4f), Palette.backdropEdge];
            using var glow = SKShader.CreateRadialGradient(centre, reach, [.. shades.Select(shade => shade.ToSkia())], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glow, IsDither = true };
            canvas.DrawPaint(paint);

            // A faint chequer, set on the diagonal so that it never competes with the board.
            using var chequer = new SKPaint { Color = Color.Black.Faded(0.045f).ToSkia(), IsAntialias = true };
            canvas.Translate(centre);
            canvas.RotateDegrees(45);
            // For 1080 by 1920 the reach is about 1238, which gives 9 tiles each way, or 1350,
            // enough to cover the corners after rotation.
            var tiles = (int)(reach / Tile) + 1;
            for (var row = -tiles; row < tiles; row++)
            {
                // Odd rows start one column later and the step is two, which makes the chequer;
                // row & 1 is also 1 for negative odd rows.
                for (var column = -tiles + (row & 1); column < tiles; column += 2)
                    canvas.DrawRect(column * Tile, row * Tile, Tile, Tile, chequer);
            }
        }
    }
}
