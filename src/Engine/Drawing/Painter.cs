namespace Checkers.Engine;

/// <summary>What a graphic draws with. The canvas has its origin at the upper-left corner of the graphic's rectangle, y down.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _imagePaint = new();
    private float _alpha;
    private float _scale;

    public SKCanvas Canvas { get; private set; } = null!;

    public Vector2 Size { get; private set; }

    public SKRect Area => SKRect.Create(Size.X, Size.Y);

    internal RasterCache Cache { get; } = new();

    /// <summary>A shared fill in the given colour, faded with the graphic's groups.</summary>
    public SKPaint Paint(Color color)
    {
        _paint.Color = color.Faded(_alpha).ToSkia();
        return _paint;
    }

    public void DrawSprite(Sprite sprite, SKRect area, Color tint)
    {
        var pixels = new SKSizeI((int)MathF.Round(area.Width * _scale), (int)MathF.Round(area.Height * _scale));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var margin = (int)MathF.Ceiling(sprite.Bleed * _scale);
        var image = Cache.Get(sprite, pixels, margin, _scale, (tint with { A = 1 }).ToSkia());
        _imagePaint.Color = Color.White.Faded(tint.A * _alpha).ToSkia();

        var matrix = Canvas.TotalMatrix;
        _imagePaint.IsAntialias = !IsUnscaled(matrix) && matrix.SkewX != 0;
        if (IsUnscaled(matrix))
        {
            // On whole pixels the picture is a plain copy: sharp, and several times faster.
            var corner = matrix.MapPoint(area.Location);
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(corner.X) - margin, MathF.Round(corner.Y) - margin, Exact, _imagePaint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            Canvas.DrawImage(image, SKRect.Inflate(area, margin / _scale, margin / _scale), Smooth, _imagePaint);
        }
    }

    internal void Draw(SKCanvas canvas, in DisplayItem item, float scale)
    {
        (Canvas, Size, _alpha, _scale) = (canvas, item.Size, item.Alpha, scale);
        var saved = canvas.Save();
        try
        {
            var m = item.ToScreen;
            canvas.ClipRect(item.Clip);
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            item.Graphic.Draw(this);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private bool IsUnscaled(in SKMatrix matrix) =>
        Math.Abs(matrix.ScaleX - _scale) + Math.Abs(matrix.ScaleY - _scale) + Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY)
        < _scale / 2000;
}
