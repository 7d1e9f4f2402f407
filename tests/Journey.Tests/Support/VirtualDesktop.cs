namespace Checkers.Tests;

/// <summary>An X server of the tests' own, with a window manager, on whichever display number is free.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess _server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"]);
    private readonly ChildProcess _windowManager;

    public VirtualDesktop()
    {
        Environment = new() { ["DISPLAY"] = $":{_server.ReadLine()}", ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" };
        _windowManager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo ready"], Environment);
        _windowManager.ReadLine();
    }

    /// <summary>The variables that put a program on this desktop.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public IReadOnlyList<string> Run(string tool, params string[] arguments)
    {
        using var process = new ChildProcess(tool, arguments, Environment);
        Assert.True(process.WaitForExit() == 0, $"{tool} failed: {string.Join('\n', process.ErrorLines)}");
        return process.ReadToEnd();
    }

    public void Dispose()
    {
        _windowManager.Dispose();

        // Asked politely, the server takes its socket away with it.
        _server.Signal("TERM");
        _server.WaitForExit();
    }
}
