namespace Checkers;

/// <summary>A surface to put things on; cream unless another is named.</summary>
public class Panel : SceneObject
{
    public Panel(Place place, UIImageStyle? surface = null)
        : base("Panel", place)
    {
        surface ??= Surfaces.panel;
        picture = Add(new Picture(surface.currentStyle?.sprite));
        image = Add(new UIImage { style = surface });
    }

    public Picture picture { get; }

    public UIImage image { get; }

    public void Restyle(UIImageStyle surface)
    {
        image.style = surface;
        image.UpdateGraphic();
    }
}
