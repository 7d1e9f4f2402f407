namespace Checkers.Engine;

/// <summary>Fits the canvas to the screen: centred, as wide as the reference size, and taller on a screen that has the room.</summary>
public sealed class Camera
{
    private readonly Stage _stage;

    internal Camera(Stage stage)
    {
        _stage = stage;
        Fit();
    }

    /// <summary>The screen in pixels; the host sets it.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = Vector2.Max(value, Vector2.One);
            Fit();
        }
    } = new(540, 960);

    /// <summary>The size that scenes are designed for, all of which is always visible.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = new(1080, 1920);

    /// <summary>Pixels for one canvas unit.</summary>
    public float Scale { get; private set; }

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>The part of the screen that nothing covers, in pixels from its lower-left corner. A window has no notches.</summary>
    public Box SafeArea => new(Vector2.Zero, ScreenSize);

    internal Matrix3x2 CanvasToScreen => new(Scale, 0, 0, -Scale, ScreenSize.X / 2, ScreenSize.Y / 2);

    /// <summary>A pixel, counted from the screen's upper-left corner, as a point of the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (pixel - ScreenSize / 2) / new Vector2(Scale, -Scale);

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, CanvasToScreen);

    private void Fit()
    {
        Scale = Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);
        _stage.Root.Size = ReferenceSize with { Y = ScreenSize.Y / Scale };
        _stage.Display.Invalidate();
    }
}
