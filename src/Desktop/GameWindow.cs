using SkiaSharp;

namespace Checkers.Desktop;

/// <summary>The native window: its size, icon and cursor, and its part in text input.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int TallestAtStart = 1280;
    private const int IconSize = 128;

    private readonly SDL_Window* _window;
    private readonly nint[] _cursors;

    public GameWindow(string title)
    {
        StartVideo(title);
        var room = UsableHeight();
        var (width, height) = SizeThatFits(room);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height, flags);
        if (_window is null)
            throw Failure();

        // Below this every page would have texts too small to read; a display too small for it gets the largest that fits.
        var smallest = Math.Min(MathF.Ceiling(Readability.smallestWindow.Y / PixelDensity), room);
        SDL_SetWindowMinimumSize(_window, (int)MathF.Ceiling(smallest * Aspect), (int)smallest);
        Surface = new WindowSurface(_window);
        _cursors = Array.ConvertAll(Enum.GetValues<CursorShape>(), shape => (nint)SDL_CreateSystemCursor(SystemCursor(shape)));
    }

    public WindowSurface Surface { get; }

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public CursorShape Cursor
    {
        set
        {
            if (field != value)
                SDL_SetCursor((SDL_Cursor*)_cursors[(int)value]);
            field = value;
        }
    }

    /// <summary>Only on while an input has the focus, since it may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    public bool KeepsScreenAwake
    {
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            icon.Paint(canvas, new SKSize(IconSize, IconSize));
        }

        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Hide() => SDL_HideWindow(_window);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_Quit();
    }

    private static void StartVideo(string name)
    {
        SDL_SetAppMetadata(name, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), name.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With two windows side by side, the click that focuses one must also count in it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2 a click arrives twice under window managers that take it first and then pass it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to choose, SDL falls back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure();

        // X11 takes our pixels as they are; by way of OpenGL a frame costs many times the time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    // A share of the display, but no smaller than the smallest readable window where the display has room for that.
    private static (int Width, int Height) SizeThatFits(float room)
    {
        var height = TallestAtStart * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        height = Math.Min(height, Math.Max(ShareOfDisplay * room, Math.Min(Readability.smallestWindow.Y, room)));
        return ((int)(height * Aspect), (int)height);
    }

    // The height of the primary display's usable part, narrowed to what its width allows a portrait window.
    private static float UsableHeight()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? Math.Min(room.h, room.w / Aspect) : float.MaxValue;
    }

    private static SDL_SystemCursor SystemCursor(CursorShape shape) => shape switch
    {
        CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    private static LaunchException Failure() => new($"Checkers needs a display to open its window on: {SDL_GetError()}.");
}
