namespace Checkers;

/// <summary>A picture that keeps its proportions inside its place.</summary>
public class Image : SceneObject
{
    public Image(Sprite? sprite, Place place)
        : base("Image", place) => picture = Add(new Picture(sprite));

    public Image(string art, Place place)
        : this(Art.Named(art), place)
    {
    }

    public Picture picture { get; }
}

/// <summary>A symbol in one colour.</summary>
public sealed class Icon : Image
{
    public Icon(string name, Color color, Place place)
        : base(Art.Icon(name), place) => picture.Color = color;
}
