/*
 * Draws one display item at a time, mostly by copying sprite pixels that a cache has already
 * rendered at screen size. The internal Draw stores the item's canvas, size, alpha and scale, then
 * calls the graphic, which calls back into the public members; these rely on that state and only
 * work during such a call. Both sprite methods go through Prepare for pixels and paint, then
 * choose between a pixel-exact route and a resampled one. The paints are shared by successive
 * calls, so each call sets what it needs.
 */
namespace Checkers.Engine;

/// <summary>What a graphic draws with. The canvas has its origin at the upper-left corner of the graphic's rectangle, y down.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _imagePaint = new();
    private Graphic? _graphic;
    private SKColorFilter? _tintFilter;
    private SKColor _filterTint;
    private float _alpha;
    private float _scale;

    public SKCanvas Canvas { get; private set; } = null!;

    public Vector2 Size { get; private set; }

    public SKRect Area => SKRect.Create(Size.X, Size.Y);

    internal RasterCache Cache { get; } = new();

    /// <summary>A shared fill in the given colour, faded with the graphic's groups.</summary>
    public SKPaint Paint(Color color)
    {
        // The same paint object comes back each time, so a second call recolours what the first
        // returned.
        _paint.Color = color.Faded(_alpha).ToSkia();
        return _paint;
    }

    public void DrawSprite(Sprite sprite, SKRect area, Color tint)
    {
        if (Prepare(sprite, area, tint) is not var (image, margin))
            return;

        var matrix = Canvas.TotalMatrix;
        _imagePaint.IsAntialias = !IsUnscaled(matrix) && matrix.SkewX != 0;
        if (IsUnscaled(matrix))
        {
            // On whole pixels the picture is a plain copy: sharp, and several times faster.
            var corner = matrix.MapPoint(area.Location);
            // With the matrix reset, coordinates are screen pixels: a corner at 10.4 with margin 6
            // puts the image at 4 and the sprite's own edge at 10.
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(corner.X) - margin, MathF.Round(corner.Y) - margin, Exact, _imagePaint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            // The margin is in screen pixels but the area in canvas units: at scale 2, a margin of
            // 6 widens each side by 3.
            Canvas.DrawImage(image, SKRect.Inflate(area, margin / _scale, margin / _scale), Smooth, _imagePaint);
        }
    }

    /// <summary>Fills a shape with the sprite's pixels as <see cref="DrawSprite"/> would show them, for less than a clip costs.</summary>
    public void FillPath(SKPath shape, Sprite sprite, SKRect area, Color tint)
    {
        if (Prepare(sprite, area, tint) is not var (image, margin))
            return;

        var matrix = Canvas.TotalMatrix;
        _imagePaint.IsAntialias = true;
        if (IsUnscaled(matrix))
        {
            var corner = matrix.MapPoint(area.Location);
            var place = SKMatrix.CreateTranslation(MathF.Round(corner.X) - margin, MathF.Round(corner.Y) - margin);
            // Transform changes a path in place, so a copy keeps the caller's shape intact.
            using var onScreen = new SKPath(shape);
            onScreen.Transform(matrix);
            using var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, place);
            _imagePaint.Shader = pixels;
            Canvas.ResetMatrix();
            Canvas.DrawPath(onScreen, _imagePaint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            var bounds = SKRect.Inflate(area, margin / _scale, margin / _scale);
            var place = SKMatrix.CreateScaleTranslation(bounds.Width / image.Width, bounds.Height / image.Height, bounds.Left, bounds.Top);
            using var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, place);
            _imagePaint.Shader = pixels;
            Canvas.DrawPath(shape, _imagePaint);
        }

        // The shader is disposed by now, while the paint lives on.
        _imagePaint.Shader = null;
    }

    internal void Draw(SKCanvas canvas, in DisplayItem item, float scale)
    {
        (Canvas, Size, _alpha, _scale, _graphic) = (canvas, item.Size, item.Alpha, scale, item.Graphic);
        var saved = canvas.Save();
        try
        {
            var m = item.ToScreen;
            // Clipped before the item's matrix is set, since that matrix would otherwise move the
            // clip too.
            canvas.ClipRect(item.Clip);
            // SKMatrix takes its values row by row for column vectors, so M21 and M12 trade
            // places.
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            item.Graphic.Draw(this);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    // The sprite's cached pixels at the area's size on screen, with the paint set to the tint's opacity.
    private (SKImage Image, int Margin)? Prepare(Sprite sprite, SKRect area, Color tint)
    {
        // An area that rounds to zero pixels either way yields null, and the callers draw nothing.
        var pixels = new SKSizeI((int)MathF.Round(area.Width * _scale), (int)MathF.Round(area.Height * _scale));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return null;

        var margin = (int)MathF.Ceiling(sprite.Bleed * _scale);
        // Opacity stays out of the cache key and goes into the paint, so a fade reuses one
        // rendering.
        var colour = (tint with { A = 1 }).ToSkia();
        var image = Cache.Get(_graphic!, sprite, pixels, margin, _scale, colour, out var isUntinted);
        _imagePaint.Color = Color.White.Faded(tint.A * _alpha).ToSkia();
        // Pixels already rendered in the tint get no filter, or it would be applied twice.
        _imagePaint.ColorFilter = isUntinted ? TintFilter(colour) : null;
        return (image, margin);
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (_tintFilter is null || _filterTint != tint)
        {
            _tintFilter?.Dispose();
            (_tintFilter, _filterTint) = (SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate), tint);
        }

        return _tintFilter;
    }

    /// <summary>
    /// Translation is ignored, as callers round it. At scale 2 the deviations must total under
    /// 0.001; turned or mirrored matrices fail.
    /// </summary>
    private bool IsUnscaled(in SKMatrix matrix) =>
        Math.Abs(matrix.ScaleX - _scale) + Math.Abs(matrix.ScaleY - _scale) + Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY)
        < _scale / 2000;
}
