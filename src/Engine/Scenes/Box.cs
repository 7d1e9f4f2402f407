namespace Checkers.Engine;

/// <summary>A rectangle with y pointing up, given by its lower-left corner and its size.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Box(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;
}
