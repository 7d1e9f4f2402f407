namespace ZunaUiFramework;

/// <summary>Fits its object to the part of the screen that nothing covers, each time it is enabled.</summary>
public sealed class SafeArea : Component
{
    private Box _lastSafeArea;
    private Vector2 _lastScreenSize;

    public bool conformX { get; init; } = true;
    public bool conformY { get; init; } = true;

    public void Refresh()
    {
        var camera = Stage.Camera;
        if (camera.SafeArea == _lastSafeArea && camera.ScreenSize == _lastScreenSize) return;

        _lastScreenSize = camera.ScreenSize;
        ApplySafeArea(camera.SafeArea);
    }

    /// <summary>Fits the object to an area given in screen pixels.</summary>
    public void ApplySafeArea(Box area)
    {
        _lastSafeArea = area;
        var (min, max) = (area.Min / Stage.Camera.ScreenSize, area.Max / Stage.Camera.ScreenSize);
        Owner.AnchorMin = new Vector2(conformX ? min.X : 0, conformY ? min.Y : 0);
        Owner.AnchorMax = new Vector2(conformX ? max.X : 1, conformY ? max.Y : 1);
    }

    protected override void OnEnable() => Refresh();
}
