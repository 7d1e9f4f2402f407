using System.Buffers.Binary;
using SkiaSharp;

namespace Checkers.Tests;

/// <summary>The game in a real window, followed through its log of frames and worked with a real pointer and keyboard.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly VirtualDesktop _desktop;
    private readonly string _window;
    private double _gameTime;

    public WindowedGame(VirtualDesktop desktop, params string[] options)
    {
        _desktop = desktop;
        var environment = new Dictionary<string, string?>(desktop.Environment) { ["SDL_EVENT_LOGGING"] = "1" };
        Process = ChildProcess.Of("Desktop", ["--log-frames", .. options], environment);
        try
        {
            NextFrame();
            _window = desktop.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{Process.Id}")[0];
            desktop.Run("xdotool", "windowactivate", "--sync", _window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    /// <summary>The window's size as the driver takes it.</summary>
    public string Size => _desktop.Run("xdotool", "getwindowgeometry", _window)[^1].Split(' ')[^1];

    /// <summary>Reads on to a frame that repaints something.</summary>
    public void WaitForChange() => ReadFramesUntil(pixels => pixels > 0);

    /// <summary>Reads on until a second of game time has passed without a pixel being repainted.</summary>
    public void WaitUntilStill()
    {
        var lastChange = _gameTime;
        ReadFramesUntil(pixels => _gameTime - (lastChange = pixels > 0 ? _gameTime : lastChange) >= 1);
    }

    /// <summary>Reads on until the game has run for so long in all.</summary>
    public void WaitForGameTime(double seconds) => ReadFramesUntil(_ => _gameTime >= seconds);

    /// <summary>Reads on until the game has run for so much longer.</summary>
    public void Wait(double seconds) => WaitForGameTime(_gameTime + seconds);

    /// <summary>Reads on until the window has received an event whose log line holds all these words.</summary>
    public void WaitForEvent(params string[] words) => ReadFramesUntil(_ => Process.ErrorLines.Any(line => words.All(line.Contains)));

    public void Click(IReadOnlyList<int> pixel) =>
        _desktop.Run("xdotool", "mousemove", "--window", _window, $"{pixel[0]}", $"{pixel[1]}", "click", "1");

    /// <summary>Reads on until the window shows the colour that a picture of the same page, as the driver drew it, has at this pixel.</summary>
    public void WaitUntilShown(IReadOnlyList<int> pixel, string picture)
    {
        using var expected = SKBitmap.Decode(picture);
        var colour = expected.GetPixel(pixel[0], pixel[1]);
        var deadline = _gameTime + ChildProcess.Patience.TotalSeconds;
        while (ColourAt(pixel) != colour)
        {
            Assert.True(_gameTime < deadline, $"The window never showed {colour} at {pixel[0]}, {pixel[1]}.");
            Wait(0.2);
        }
    }

    /// <summary>Types on the keyboard into the window, as if by hand.</summary>
    public void Type(string text) => _desktop.Run("xdotool", "type", "--window", _window, text);

    public void Close() => _desktop.Run("wmctrl", "-i", "-c", _window);

    /// <summary>Asks for a size, as dragging the window's edge does, and gives the window manager a second of game time to answer.</summary>
    public void Resize(int width, int height)
    {
        _desktop.Run("xdotool", "windowsize", _window, $"{width}", $"{height}");
        Wait(1);
    }

    public void Dispose() => Process.Dispose();

    // An X window dump: a header of big-endian numbers, a colour map, and then the rows of pixels, blue first on this server.
    private SKColor ColourAt(IReadOnlyList<int> pixel)
    {
        using var dump = new TempFolder();
        var file = dump.File("window.xwd");
        _desktop.Run("xwd", "-silent", "-id", _window, "-out", file);
        var bytes = File.ReadAllBytes(file);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4 * index));
        var (headerSize, bitsPerPixel, bytesPerLine, colours) = (Field(0), Field(11), Field(12), Field(19));
        Assert.Equal(32, bitsPerPixel);
        var at = headerSize + (12 * colours) + (pixel[1] * bytesPerLine) + (4 * pixel[0]);
        return new SKColor(bytes[at + 2], bytes[at + 1], bytes[at]);
    }

    private void ReadFramesUntil(Func<int, bool> isAwaited)
    {
        var deadline = _gameTime + ChildProcess.Patience.TotalSeconds;
        while (!isAwaited(NextFrame()))
            Assert.True(_gameTime < deadline, "The awaited frame never came.");
    }

    // A line reads "1.250 s: 4096 pixels in 0.31 ms".
    private int NextFrame()
    {
        var words = Process.ReadLine().Split(' ');
        _gameTime = double.Parse(words[0]);
        return int.Parse(words[2]);
    }
}
