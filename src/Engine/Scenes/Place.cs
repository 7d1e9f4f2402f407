namespace Checkers.Engine;

/// <summary>Where an object sits in its parent. Margins are measured inwards from the named edges; x and y nudge right and up.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    public static Place Center(float width, float height, float x = 0, float y = 0) => Pinned(Middle, width, height, x, y);

    /// <summary>For the child of a layout group, which decides the position.</summary>
    public static Place Sized(float width, float height) => Center(width, height);

    public static Place Top(float width, float height, float margin = 0, float x = 0) => Pinned(new(0.5f, 1), width, height, x, -margin);

    public static Place Bottom(float width, float height, float margin = 0, float x = 0) => Pinned(new(0.5f, 0), width, height, x, margin);

    public static Place Left(float width, float height, float margin = 0, float y = 0) => Pinned(new(0, 0.5f), width, height, margin, y);

    public static Place Right(float width, float height, float margin = 0, float y = 0) => Pinned(new(1, 0.5f), width, height, -margin, y);

    public static Place TopLeft(float width, float height, float left = 0, float top = 0) => Pinned(new(0, 1), width, height, left, -top);

    public static Place TopRight(float width, float height, float right = 0, float top = 0) =>
        Pinned(new(1, 1), width, height, -right, -top);

    public static Place BottomLeft(float width, float height, float left = 0, float bottom = 0) =>
        Pinned(new(0, 0), width, height, left, bottom);

    public static Place BottomRight(float width, float height, float right = 0, float bottom = 0) =>
        Pinned(new(1, 0), width, height, -right, bottom);

    /// <summary>A band across the parent, measured from its top.</summary>
    public static Place TopRow(float height, float margin = 0, float sides = 0) => Top(-2 * sides, height, margin).Across();

    /// <summary>A band across the parent, measured from its bottom.</summary>
    public static Place BottomRow(float height, float margin = 0, float sides = 0) => Bottom(-2 * sides, height, margin).Across();

    /// <summary>The same rectangle, scaling, turning and growing from another point.</summary>
    public Place WithPivot(float x, float y) => this with { Pivot = new(x, y), Position = Position + (new Vector2(x, y) - Pivot) * Size };

    private static Place Pinned(Vector2 anchor, float width, float height, float x, float y) =>
        new Place(anchor, anchor, anchor, new(x, y), new(width, height)).WithPivot(0.5f, 0.5f);

    private Place Across() => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };
}
