using SkiaSharp;

namespace Checkers.Desktop;

/// <summary>The window's own pixels, which the renderer paints in place.</summary>
internal sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private (nint Pixels, int Width, int Height) _buffer;
    private SKSurface? _surface;
    private bool _needsEverything;

    /// <summary>Has the next frame painted whole, because the system has lost or replaced what the window showed.</summary>
    public void Invalidate() => _needsEverything = true;

    /// <summary>Paints and shows what has changed, and returns the number of pixels that took: none on a still page.</summary>
    public int Present(Stage stage)
    {
        if (!FollowWindow())
            return 0;

        stage.Camera.ScreenSize = new Vector2(_buffer.Width, _buffer.Height);
        var areas = stage.Renderer.Draw(_surface!.Canvas, _needsEverything);
        _needsEverything = false;
        if (areas.Count == 0)
            return 0;

        var rectangles = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
            rectangles[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        // Areas that never reached the screen would stay stale until they next change.
        if (!SDL_UpdateWindowSurfaceRects(window, rectangles, areas.Count))
            Invalidate();
        return areas.Sum(area => area.Width * area.Height);
    }

    public void Dispose() => _surface?.Dispose();

    // Resizing the window frees its buffer, so the buffer is looked up for every frame.
    private bool FollowWindow()
    {
        var native = SDL_GetWindowSurface(window);
        if (native is null)
            return false;

        if (_buffer != (native->pixels, native->w, native->h))
        {
            Dispose();
            _buffer = (native->pixels, native->w, native->h);
            var layout = new SKImageInfo(native->w, native->h, ColorType(native->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(layout, native->pixels, native->pitch);
            Invalidate();
        }

        return _surface is not null;
    }

    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"Checkers cannot draw in this display's colours ({format})."),
    };
}
