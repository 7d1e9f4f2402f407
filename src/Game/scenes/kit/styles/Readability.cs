namespace Checkers;

/// <summary>How small a text may be drawn and still be read, and so how small the window may become.</summary>
public static class Readability
{
    /// <summary>The smallest font size, in canvas units, to which any text on any page comes, a text shrunk to fit included.</summary>
    public const float smallestFontSize = 26;

    /// <summary>The height in pixels below which a letter is hard to read.</summary>
    public const float readablePixels = 13;

    /// <summary>The canvas that the pages are designed on.</summary>
    public static Vector2 designSize { get; } = new(1080, 1920);

    /// <summary>The smallest window, in pixels, that draws the smallest text at the readable size: 540 by 960.</summary>
    public static Vector2 smallestWindow => designSize * (readablePixels / smallestFontSize);
}
