using SkiaSharp;

namespace Checkers.Driver;

/// <summary>What stands in for the window: a surface to draw on, and a pointer that aims by name.</summary>
internal sealed class Screen : IDisposable
{
    private readonly Stage _stage;
    private readonly SKSurface _surface;
    private readonly SKNoDrawCanvas _nowhere;
    private bool _isBehind;

    public Screen(Stage stage, Vector2 size)
    {
        _stage = stage;
        _stage.Camera.ScreenSize = size;
        _surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, Renderer.ColorType, SKAlphaType.Premul));
        _nowhere = new SKNoDrawCanvas((int)size.X, (int)size.Y);
    }

    /// <summary>The objects that would answer a tap now.</summary>
    public IEnumerable<SceneObject> Controls => _stage.Display.Touchables.Distinct().Where(candidate =>
        IsVisible(candidate) && TargetOver(candidate) is { Cursor: not CursorShape.Arrow } and Component hit && hit.Owner == candidate);

    /// <summary>Paints what has changed, and says whether anything had.</summary>
    public bool Draw()
    {
        var areas = _stage.Renderer.Draw(_surface.Canvas, everything: _isBehind);
        _isBehind = false;
        return areas.Count > 0;
    }

    /// <summary>Runs the drawing code, which brings its faults to light, without the cost of filling pixels that nobody sees.</summary>
    public void Rehearse()
    {
        _stage.Renderer.Draw(_nowhere);
        _isBehind = true;
    }

    public void Tap(string name)
    {
        var pixel = Aim(name);
        _stage.Pointer.Press(pixel);
        _stage.Pointer.Release(pixel);
        _stage.Pointer.Leave();
    }

    /// <summary>Turns the wheel over an object; positive notches go further down the content.</summary>
    public void Scroll(string name, float notches)
    {
        _stage.Pointer.Move(Aim(name));
        _stage.Pointer.Wheel(-notches);
        _stage.Pointer.Leave();
    }

    public void Save(string file)
    {
        Draw();
        using var pixels = _surface.PeekPixels();
        using var png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100)!;
        try
        {
            File.WriteAllBytes(file, png.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandException(error.Message);
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        _nowhere.Dispose();
    }

    // Pages that lie on each other can share a name, and a player would mean the one within reach.
    private Vector2 Aim(string name)
    {
        _stage.Root.LayOutNow();
        var visible = _stage.Root.Subtree(onlyShown: true).Where(candidate => candidate.Name == name && IsVisible(candidate)).ToList();
        var target = visible.Find(candidate => TargetOver(candidate) is Component reached && candidate.Subtree().Contains(reached.Owner))
            ?? visible.LastOrDefault()
            ?? throw new CommandException($"Nothing named '{name}' is visible.");
        return _stage.Camera.ToScreen(CentreOf(target));
    }

    private IPointerTarget? TargetOver(SceneObject target) => _stage.Pointer.TargetAt(_stage.Camera.ToScreen(CentreOf(target)));

    private bool IsVisible(SceneObject target)
    {
        if (!target.IsShown)
            return false;

        var centre = CentreOf(target);
        for (var above = target; above is not null; above = above.Parent)
        {
            var isClipped = above.ClipsChildren && !above.Bounds.Contains(above.FromCanvas(centre));
            if (isClipped || above.Get<CanvasGroup>() is { IsRunning: true, Alpha: <= 0 })
                return false;
        }

        return new Box(Vector2.Zero, _stage.Camera.ScreenSize).Contains(_stage.Camera.ToScreen(centre));
    }

    private static Vector2 CentreOf(SceneObject target) => Vector2.Transform(target.Bounds.Center, target.ToCanvas);
}
