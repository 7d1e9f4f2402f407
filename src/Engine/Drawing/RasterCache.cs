namespace Checkers.Engine;

/// <summary>Sprites rendered once at the size they have on screen; the least recently used go first when memory runs short.</summary>
internal sealed class RasterCache
{
    private readonly Dictionary<(Sprite Sprite, SKSizeI Pixels, SKColor Tint), Entry> _entries = [];
    private long _bytes;
    private long _uses;

    /// <summary>The sprite's pixels, with <paramref name="margin"/> more on each side for its bleed.</summary>
    public SKImage Get(Sprite sprite, SKSizeI pixels, int margin, float scale, SKColor tint)
    {
        if (!_entries.TryGetValue((sprite, pixels, tint), out var entry))
        {
            _entries[(sprite, pixels, tint)] = entry = new Entry(Render(sprite, pixels, margin, scale, tint));
            _bytes += entry.Image.Info.BytesSize;
        }

        entry.LastUse = ++_uses;
        return entry.Image;
    }

    public void TrimTo(long budget)
    {
        if (_bytes <= budget)
            return;

        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUse).TakeWhile(_ => _bytes > budget * 3 / 4))
        {
            _entries.Remove(key);
            _bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
        }
    }

    private static SKImage Render(Sprite sprite, SKSizeI pixels, int margin, float scale, SKColor tint)
    {
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var layout = new SKImageInfo(pixels.Width + 2 * margin, pixels.Height + 2 * margin, Renderer.ColorType, alpha);
        using var surface = SKSurface.Create(layout);
        var canvas = surface.Canvas;
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        sprite.Paint(canvas, new SKSize(pixels.Width / scale, pixels.Height / scale));
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUse { get; set; }
    }
}
