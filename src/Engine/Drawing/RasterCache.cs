namespace Checkers.Engine;

/// <summary>Sprites rendered once at the size they have on screen; the least recently used go first when memory runs short.</summary>
internal sealed class RasterCache
{
    // A tint that replaces another within this many frames is taken to be changing from frame to frame.
    private const int ChangingFrames = 30;
    private const int MaxTints = 512;

    private readonly Dictionary<(Sprite Sprite, SKSizeI Pixels, SKColor Tint), Entry> _entries = [];
    private readonly Dictionary<(Graphic Graphic, Sprite Sprite, SKSizeI Pixels), (SKColor Tint, long Frame)> _tints = [];
    private long _bytes;
    private long _uses;
    private long _frame;

    /// <summary>The sprite's pixels, with <paramref name="margin"/> more on each side for its bleed.</summary>
    /// <param name="isUntinted">
    /// Set when the pixels are untinted, which they are while the graphic changes the sprite's tint from frame to frame, so
    /// that a colour animation costs no rendering: the caller then applies the tint as it copies them.
    /// </param>
    public SKImage Get(Graphic graphic, Sprite sprite, SKSizeI pixels, int margin, float scale, SKColor tint, out bool isUntinted)
    {
        var isChanging = tint != SKColors.White && _tints.TryGetValue((graphic, sprite, pixels), out var last) && last.Tint != tint
            && _frame - last.Frame <= ChangingFrames;
        _tints[(graphic, sprite, pixels)] = (tint, _frame);
        isUntinted = isChanging && !_entries.ContainsKey((sprite, pixels, tint));
        if (isUntinted)
            tint = SKColors.White;

        if (!_entries.TryGetValue((sprite, pixels, tint), out var entry))
        {
            _entries[(sprite, pixels, tint)] = entry = new Entry(Render(sprite, pixels, margin, scale, tint));
            Counters.CountRendering(pixels);
            _bytes += entry.Image.Info.BytesSize;
        }

        entry.LastUse = ++_uses;
        return entry.Image;
    }

    public void NextFrame()
    {
        _frame++;
        if (_tints.Count <= MaxTints)
            return;
        foreach (var (key, last) in _tints)
        {
            if (_frame - last.Frame > ChangingFrames)
                _tints.Remove(key);
        }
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
