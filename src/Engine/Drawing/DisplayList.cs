/*
 * Walks the scene tree once and keeps two lists in draw order, one of graphics to paint and one of
 * areas that stop the pointer. Invalidate only marks them stale; the next read of either goes
 * through Fresh, which lays out the tree and rebuilds both. Visit passes position, opacity, clip
 * and order down the tree, and Collect turns each running component into entries.
 */
namespace Checkers.Engine;

/// <summary>The shown tree flattened into what is drawn and what can be hit, back to front. It is rebuilt only after a change.</summary>
public sealed class DisplayList
{
    private readonly Stage _stage;
    private readonly List<DisplayItem> _items = [];
    private readonly List<HitArea> _hitAreas = [];
    private bool _isStale = true;

    internal DisplayList(Stage stage) => _stage = stage;

    /// <summary>Every graphic that shows on screen, back to front.</summary>
    public IEnumerable<Graphic> Graphics => Items.Select(item => item.Graphic);

    /// <summary>Every object that stops the pointer, back to front.</summary>
    public IEnumerable<SceneObject> Touchables => HitAreas.Select(area => area.Owner);

    /// <summary>Rises with every rebuild.</summary>
    internal int Generation { get; private set; }

    internal List<DisplayItem> Items => Fresh()._items;

    private List<HitArea> HitAreas => Fresh()._hitAreas;

    /// <summary>The front-most object that stops the pointer at a pixel.</summary>
    public SceneObject? HitTest(Vector2 pixel) => HitAreas.FindLast(area => area.Contains(pixel)).Owner;

    internal void Invalidate() => _isStale = true;

    /// <summary>
    /// Both lists are refilled in place, so a list taken from Items earlier changes with the next
    /// rebuild.
    /// </summary>
    private DisplayList Fresh()
    {
        if (!_isStale)
            return this;

        // Layout runs while the list is still marked stale, so changes that it makes itself are
        // covered by this rebuild and do not cause another.
        _stage.Guard(_stage.Root.LayOutNow);
        _isStale = false;
        Generation++;
        _items.Clear();
        _hitAreas.Clear();
        var camera = _stage.Camera;
        var screen = SKRect.Create(camera.ScreenSize.X, camera.ScreenSize.Y);
        Visit(_stage.Root, new Inherited(default, camera.CanvasToScreen, Alpha: 1, screen, Order: 0, TakesPointer: true));
        return this;
    }

    private void Visit(SceneObject node, in Inherited parent)
    {
        // Order adds up along the branch: a node with draw order 1 under a parent at 2 stands at
        // 3, and its children start from there.
        var state = parent with
        {
            Bounds = node.BoundsIn(parent.Bounds),
            ToScreen = node.ToParent(parent.Bounds) * parent.ToScreen,
            Order = parent.Order + node.DrawOrder,
        };
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
            state = state with { Alpha = state.Alpha * group.Alpha, TakesPointer = state.TakesPointer && group.TakesPointer };

        // Graphics draw from their upper-left corner with y down.
        var fromCorner = new Matrix3x2(1, 0, 0, -1, state.Bounds.Min.X, state.Bounds.Max.Y) * state.ToScreen;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
                Collect(node.Components[i], state, fromCorner);
        }

        // Narrowed only after the node's own components are collected, so the clip binds the
        // children alone. It is an upright rectangle in whole pixels, even for a turned node.
        if (node.ClipsChildren)
            state = state with { Clip = SKRect.Intersect(state.Clip, SKRectI.Round(Extent(state.Bounds.Size, 0, fromCorner))) };
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsShown)
                Visit(node.Children[i], state);
        }
    }

    private void Collect(Component component, in Inherited state, Matrix3x2 toScreen)
    {
        var size = state.Bounds.Size;
        var graphic = component as Graphic;
        // Such a graphic ignores its object's place and size. At scale 0.5 a 540 by 960 screen
        // gives it a size of 1080 by 1920 units, which the scaling maps back onto the whole
        // screen.
        if (graphic is { CoversScreen: true })
            (size, toScreen) = (_stage.Camera.ScreenSize / _stage.Camera.Scale, Matrix3x2.CreateScale(_stage.Camera.Scale));

        var isSolid = component is IPointerBlocker || graphic is { BlocksPointer: true };
        // Comes before the opacity check, so a fully transparent blocker still stops the pointer.
        // An object scaled to nothing has no inverse and gets no area.
        if (state.TakesPointer && isSolid && Matrix3x2.Invert(toScreen, out var inverse))
            InsertInOrder(_hitAreas, new HitArea(component.Owner, size, inverse, state.Clip, state.Order), area => area.Order);

        if (graphic is null || state.Alpha * graphic.Color.A <= 0 || !state.Clip.IntersectsWith(Extent(size, 0, toScreen)))
            return;

        // Two more pixels cover antialiasing and snapping.
        var extent = SKRect.Intersect(SKRect.Inflate(Extent(size, graphic.Overhang, toScreen), 2, 2), state.Clip);
        var item = new DisplayItem(graphic, graphic.Version, size, toScreen, state.Alpha, state.Clip, state.Order, extent);
        InsertInOrder(_items, item, shown => shown.Order);
    }

    /// <summary>
    /// Searches from the back and stops at the first entry of equal or lower order, so equals keep
    /// the order of the walk and children land over their parent. A new 0 in 0, 0, 1 goes in at
    /// index 2.
    /// </summary>
    private static void InsertInOrder<T>(List<T> list, T entry, Func<T, int> order)
    {
        var index = list.Count;
        while (index > 0 && order(list[index - 1]) > order(entry))
            index--;
        list.Insert(index, entry);
    }

    /// <summary>
    /// The upright box around a possibly turned rectangle, from its centre and the reach of its two
    /// half sides. A size of 100 by 50 turned by 90 degrees at scale 1 reaches 25 across and 50
    /// down. The overhang is in the graphic's own units and scales with it.
    /// </summary>
    private static SKRect Extent(Vector2 size, float overhang, Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(size / 2, toScreen);
        var half = size / 2 + new Vector2(overhang);
        var reach = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * half.X
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * half.Y;
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    private readonly record struct Inherited(Box Bounds, Matrix3x2 ToScreen, float Alpha, SKRect Clip, int Order, bool TakesPointer);

    private readonly record struct HitArea(SceneObject Owner, Vector2 Size, Matrix3x2 FromScreen, SKRect Clip, int Order)
    {
        /// <summary>
        /// The clip is tested in screen pixels, but the size in the object's own units, which makes
        /// the hit exact for turned objects too.
        /// </summary>
        public bool Contains(Vector2 pixel) =>
            Clip.Contains(pixel.X, pixel.Y) && new Box(Vector2.Zero, Size).Contains(Vector2.Transform(pixel, FromScreen));
    }
}
