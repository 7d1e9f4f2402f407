namespace Checkers.Engine;

/// <summary>Keeps a surface up to date with the stage by repainting only the areas that changed.</summary>
public sealed class Renderer
{
    /// <summary>The pixel format of cached pictures; a surface of the same format is the quickest to draw on.</summary>
    public const SKColorType ColorType = SKColorType.Bgra8888;

    private const int MaxAreas = 8;
    private const long SmallestCache = 16 << 20;
    private const int ScreensOfCache = 6;

    private readonly Stage _stage;
    private readonly Painter _painter = new();
    private readonly List<SKRectI> _changed = [];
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

        if (_view != (camera.ScreenSize, camera.Scale))
        {
            _view = (camera.ScreenSize, camera.Scale);
            _painter.Cache.TrimTo(0);
            everything = true;
        }

        if (_generation != _stage.Display.Generation)
            FindChanges(items);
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

    private void Paint(SKCanvas canvas, List<DisplayItem> items, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (items is not [{ Alpha: 1, Graphic: Picture { CoversScreen: true, Color.A: 1, Sprite.IsOpaque: true } }, ..])
            canvas.Clear(SKColors.Black);

        foreach (var item in items)
        {
            if (item.Extent.IntersectsWith(area))
                _stage.Guard((_painter, canvas, item, _view.Scale), static job => job._painter.Draw(job.canvas, job.item, job.Scale));
        }

        canvas.Restore();
    }
}
