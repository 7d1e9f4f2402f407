namespace Checkers.Engine;

/// <summary>
/// The whole screen as the items at the back of the list paint it, kept while they stay the same, so that an animation in
/// front of a still page costs a copy of what lies behind it instead of painting all of that again.
/// </summary>
internal sealed class Underlay : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<DisplayItem> _held = [];
    private SKSurface? _surface;
    private SKImage? _image;

    /// <summary>How many items at the back of the list it holds: none when it is empty.</summary>
    public int Count => _held.Count;

    /// <summary>Whether the list still begins with the items that it holds.</summary>
    public bool Fits(List<DisplayItem> items)
    {
        if (items.Count < _held.Count)
            return false;
        for (var i = 0; i < _held.Count; i++)
        {
            if (items[i] != _held[i])
                return false;
        }

        return true;
    }

    /// <summary>Paints the first <paramref name="count"/> items over a screen of the given size.</summary>
    public void Fill(SKSizeI screen, List<DisplayItem> items, int count, Action<SKCanvas, DisplayItem> draw)
    {
        if (_surface is null || _image is null || _image.Width != screen.Width || _image.Height != screen.Height)
        {
            Dispose();
            _surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height, Renderer.ColorType, SKAlphaType.Opaque));
        }

        _image?.Dispose();
        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.Black);
        _held.Clear();
        for (var i = 0; i < count; i++)
        {
            draw(canvas, items[i]);
            _held.Add(items[i]);
        }

        canvas.Flush();
        _image = _surface.Snapshot();
    }

    /// <summary>Copies what the held items paint, as far as the canvas is clipped.</summary>
    public void Paint(SKCanvas canvas)
    {
        // Drawn whole and unscaled, the pixels are copied row by row.
        if (_image is not null)
            canvas.DrawImage(_image, 0, 0, Exact);
    }

    public void Dispose()
    {
        _held.Clear();
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface) = (null, null);
    }
}
