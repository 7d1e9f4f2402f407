namespace Checkers.Engine;

/// <summary>Keeps a surface up to date with the stage by repainting only the areas that changed.</summary>
public sealed class Renderer
{
    /// <summary>The pixel format of cached pictures; a surface of the same format is the quickest to draw on.</summary>
    public const SKColorType ColorType = SKColorType.Bgra8888;

    private const int MaxAreas = 8;
    private const long SmallestCache = 16 << 20;
    private const int ScreensOfCache = 6;

    // Below this, the items behind an animation cost less to paint again than the underlay costs to make.
    private const int LeastUnderlay = 2;

    // Below this many pixels, handing an area to other threads costs more than it saves.
    private const long LeastStripped = 512 * 512;

    private static readonly int Strips = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly Stage _stage;
    private readonly Painter _painter = new();
    private readonly List<SKRectI> _changed = [];
    private readonly Underlay _underlay = new();
    private List<DisplayItem> _shown = [];
    private List<DisplayItem> _spare = [];
    private int _steady;
    private Dictionary<Graphic, (DisplayItem Item, int Index)> _onSurface = [];
    private Dictionary<Graphic, (DisplayItem Item, int Index)> _next = [];
    private (Vector2 Size, float Scale) _view;
    private int _generation;

    internal Renderer(Stage stage) => _stage = stage;

    /// <summary>Paints what changed since the last call on the same surface, and returns those areas: none on a still page.</summary>
    /// <param name="everything">Set when the surface is new or its content was lost.</param>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool everything = false)
    {
        var camera = _stage.Camera;
        var items = _stage.Display.Items;
        var screen = SKRectI.Create((int)camera.ScreenSize.X, (int)camera.ScreenSize.Y);
        _changed.Clear();
        _painter.Cache.NextFrame();

        if (_view != (camera.ScreenSize, camera.Scale))
        {
            _view = (camera.ScreenSize, camera.Scale);
            _painter.Cache.TrimTo(0);
            _underlay.Dispose();
            everything = true;
        }

        if (_generation != _stage.Display.Generation)
        {
            FindChanges(items);
            KeepUnderlay(items, screen);
        }

        _generation = _stage.Display.Generation;

        // What changed may lie outside a screen that has shrunk.
        if (everything)
        {
            _changed.Clear();
            _changed.Add(screen);
        }

        foreach (var area in _changed)
            Paint(canvas, items, area);
        _painter.Cache.TrimTo(Math.Max(SmallestCache, ScreensOfCache * 4L * screen.Width * screen.Height));
        return _changed;
    }

    private void FindChanges(List<DisplayItem> items)
    {
        var frontmost = -1;
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            _next[item.Graphic] = (item, index);
            var wasShown = _onSurface.Remove(item.Graphic, out var before);

            // An item that has come in front of one that used to cover it has changed too.
            if (wasShown && before.Item == item && before.Index > frontmost)
            {
                frontmost = before.Index;
                continue;
            }

            MarkChanged(item.Extent);
            if (wasShown)
                MarkChanged(before.Item.Extent);
        }

        foreach (var gone in _onSurface.Values)
            MarkChanged(gone.Item.Extent);
        _onSurface.Clear();
        (_onSurface, _next) = (_next, _onSurface);
    }

    // An animation that has left the same items behind it for two frames running is likely to go on doing so.
    private void KeepUnderlay(List<DisplayItem> items, SKRectI screen)
    {
        var steady = 0;
        while (steady < items.Count && steady < _shown.Count && items[steady] == _shown[steady])
            steady++;

        if (!_underlay.Fits(items))
            _underlay.Dispose();
        var painted = _changed.Sum(area => (long)area.Width * area.Height);
        if (steady >= LeastUnderlay && steady == _steady && steady > _underlay.Count && painted * 4 >= (long)screen.Width * screen.Height)
            _underlay.Fill(screen.Size, items, steady, DrawItem);

        _steady = steady;
        _spare.Clear();
        _spare.AddRange(items);
        (_shown, _spare) = (_spare, _shown);
    }

    private void MarkChanged(SKRect extent)
    {
        var area = SKRectI.Ceiling(extent, outwards: true);
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            if (_changed.Count < MaxAreas && !_changed[i].IntersectsWith(area))
                continue;

            // The merged area may now touch ones that were already passed.
            area = SKRectI.Union(area, _changed[i]);
            _changed.RemoveAt(i);
            i = _changed.Count;
        }

        _changed.Add(area);
    }

    // A large area is recorded once and played back in strips on several threads, each into its own rows of the pixels.
    private void Paint(SKCanvas canvas, List<DisplayItem> items, SKRectI area)
    {
        using var pixels = Strips > 1 && (long)area.Width * area.Height >= LeastStripped ? canvas.Surface?.PeekPixels() : null;
        if (pixels is null)
        {
            PaintAlone(canvas, items, area);
            return;
        }

        using var recorder = new SKPictureRecorder();
        PaintAlone(recorder.BeginRecording(area), items, area);
        using var picture = recorder.EndRecording();
        Parallel.For(0, Strips, strip =>
        {
            using var rows = SKSurface.Create(pixels);
            var (top, bottom) = (area.Top + area.Height * strip / Strips, area.Top + area.Height * (strip + 1) / Strips);
            rows.Canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
            rows.Canvas.DrawPicture(picture);
        });
    }

    private void PaintAlone(SKCanvas canvas, List<DisplayItem> items, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (_underlay.Count > 0)
            _underlay.Paint(canvas);
        else if (items is not [{ Alpha: 1, Graphic: Picture { CoversScreen: true, Color.A: 1, Sprite.IsOpaque: true } }, ..])
            canvas.Clear(SKColors.Black);

        for (var i = _underlay.Count; i < items.Count; i++)
        {
            if (items[i].Extent.IntersectsWith(area))
                DrawItem(canvas, items[i]);
        }

        canvas.Restore();
    }

    private void DrawItem(SKCanvas canvas, DisplayItem item) =>
        _stage.Guard((_painter, canvas, item, _view.Scale), static job => job._painter.Draw(job.canvas, job.item, job.Scale));
}
