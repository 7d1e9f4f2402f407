namespace Checkers;

/// <summary>The size of a banner, in points.</summary>
public readonly record struct BannerSize(int width, int height)
{
    private const int CanvasWidth = 480;
    private const float CanvasUnitsPerPoint = 2.25f;

    public static BannerSize standard => new(320, 50);
    public static BannerSize full => new(468, 60);

    /// <summary>Pixels for one point.</summary>
    public static float deviceScale => Stage.Current.Camera.Scale * CanvasUnitsPerPoint;

    internal Vector2 onCanvas => new Vector2(width, height) * CanvasUnitsPerPoint;

    /// <summary>As wide as asked, as far as the canvas allows.</summary>
    public static BannerSize Adaptive(int width) => full with { width = Math.Min(width, CanvasWidth) };
}
