namespace Checkers.Engine;

/// <summary>The costly steps that the engine has taken since the process started, for a benchmark to share out among its frames.</summary>
public static class Counters
{
    private static long _shapedTexts;
    private static long _laidOutTexts;
    private static long _renderedSprites;
    private static long _renderedPixels;

    /// <summary>Texts that a font has shaped, which it does once for each text it has not shaped lately.</summary>
    public static long ShapedTexts => Interlocked.Read(ref _shapedTexts);

    /// <summary>Texts broken into lines, which a label does when its text or its room changes.</summary>
    public static long LaidOutTexts => Interlocked.Read(ref _laidOutTexts);

    /// <summary>Sprites drawn into the cache, because they were not there at the size and tint asked for.</summary>
    public static long RenderedSprites => Interlocked.Read(ref _renderedSprites);

    /// <summary>The pixels of those sprites.</summary>
    public static long RenderedPixels => Interlocked.Read(ref _renderedPixels);

    internal static void CountShaping() => Interlocked.Increment(ref _shapedTexts);

    internal static void CountLayout() => Interlocked.Increment(ref _laidOutTexts);

    internal static void CountRendering(SKSizeI pixels)
    {
        Interlocked.Increment(ref _renderedSprites);
        Interlocked.Add(ref _renderedPixels, (long)pixels.Width * pixels.Height);
    }
}
