namespace Checkers;

/// <summary>A view that scrolls over its <see cref="content"/>, with a thin bar beside or below it.</summary>
public sealed class ScrollArea : SceneObject
{
    /// <param name="layout">Arranges the content and should fit it; null when a recycling list does. A row scrolls sideways.</param>
    public ScrollArea(Place place, LayoutGroup? layout = null)
        : base("ScrollArea", place)
    {
        var isHorizontal = layout is RowLayout;
        var start = isHorizontal ? new Place(Vector2.Zero, Vector2.UnitY, new(0, 0.5f), default, default) : Place.TopRow(0).WithPivot(0.5f, 1);
        content = new SceneObject("Content", start, layout is null ? [] : [layout]);
        view = new ScrollView(content) { IsHorizontal = isHorizontal };
        viewport = new SceneObject("Viewport", view) { Children = [content] };

        var besideView = isHorizontal ? Place.BottomRow(10, -20) : new Place(Vector2.UnitX, Vector2.One, new(0.5f), new(18, 0), new(10, 0));
        Add(viewport);
        Add(new SceneObject("ScrollBar", besideView, new ScrollBar(view) { Color = Palette.darkSand }));
    }

    /// <summary>The object that carries <see cref="view"/>.</summary>
    public SceneObject viewport { get; }

    public ScrollView view { get; }

    public SceneObject content { get; }

    public IEnumerable<SceneObject> items
    {
        init
        {
            foreach (var item in value) content.Add(item);
        }
    }
}
