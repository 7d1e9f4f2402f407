using System.Globalization;
using Checkers.Backend;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Driver;

/// <summary>One run of the game and its built-in server, which carries out the driver's commands.</summary>
internal sealed class Session : IDisposable
{
    private const double LongestWait = 366 * 24 * 60 * 60;

    // Longer than any request's own time-out, so that it only ends a wait that nothing else would.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DriverHost _host;
    private readonly EmbeddedServer? _server;
    private readonly GameApp _app;
    private readonly List<string> _errors = [];
    private long _listeningPings;

    public Session(LaunchOptions options, Vector2 screenSize, int? seed, DateTimeOffset? startTime)
    {
        var clock = new FakeTimeProvider(startTime ?? TimeProvider.System.GetUtcNow());
        clock.SetLocalTimeZone(TimeZoneInfo.Local);
        _host = new DriverHost(options.profileFolder, clock, seed);
        // The game and its server run on the driver's clock; waits for files, rates and request time-outs on the machine's.
        _server = options.needsEmbeddedServer ? new EmbeddedServer(options.serverFolder, TimeProvider.System, clock) : null;
        _app = new GameApp(_host, options, _server is null ? null : _server.LocateAsync, TimeProvider.System);
        Screen = new Screen(Stage, screenSize);
        Stage.Faulted += error => _errors.Add(error.ToString());
        RunFrame(0);
    }

    public Screen Screen { get; }

    public bool IsOver => _host.IsQuitRequested;

    internal Stage Stage => _app.stage;

    private long Begun => _app.link?.Begun ?? 0;

    public Answer Execute(string line)
    {
        string? refusal = null;
        var begun = Begun - _listeningPings;
        Stage.Guard(() =>
        {
            try
            {
                Perform(line);
            }
            catch (CommandException error)
            {
                refusal = error.Message;
            }
        });

        // What this command sent must have reached the server before another device is told to look.
        WaitForServer();
        Screen.Rehearse();
        return Look() with { Error = refusal, Requests = (int)(Begun - _listeningPings - begun) };
    }

    /// <summary>Carries out a command and no more; a refusal is thrown.</summary>
    public void Perform(string line)
    {
        var words = line.TrimStart().Split(' ', 2);
        Dispatch(words[0], words.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>What the player sees now, with the exceptions since the last look.</summary>
    public Answer Look()
    {
        var answer = Observer.Describe(Stage, Screen, _host) with { Errors = [.. _errors] };
        _errors.Clear();
        return answer;
    }

    public void WaitForServer() => _app.link?.WaitForAnswers(Patience);

    public void RunFrame(double seconds)
    {
        WaitForServer();
        _host.AdvanceClock(seconds);
        Stage.Tick((float)seconds);
    }

    public void Dispose()
    {
        Screen.Dispose();
        _app.Dispose();
        _server?.Dispose();
    }

    private void Dispatch(string command, string text)
    {
        switch (command, text.Trim())
        {
            case ("wait", var seconds):
                Wait(Number(seconds, 0, LongestWait));
                break;
            case ("listen", ""):
                Listen();
                break;
            case ("tap", var name):
                Screen.Tap(name);
                break;
            case ("scroll", var what) when what.Split(' ') is [var name, var notches]:
                Screen.Scroll(name, (float)Number(notches, -1000, 1000));
                break;
            case ("type", _):
                Keyboard().Type(text);
                break;
            case ("key", var name) when Enum.TryParse<Key>(name.Replace("Shift+", "", StringComparison.OrdinalIgnoreCase), ignoreCase: true, out var key):
                PressKey(key, shift: name.StartsWith("Shift+", StringComparison.OrdinalIgnoreCase));
                break;
            case ("back", ""):
                Stage.Keyboard.Release(Key.Escape);
                RunFrame(0);
                break;
            case ("minimise" or "restore", ""):
                Stage.SetPaused(command == "minimise");
                break;
            case ("net", ("on" or "off") and var state):
                _host.IsNetworkReachable = state == "on";
                _app.link?.IsCut = state == "off";
                break;
            case ("browser", ("on" or "off") and var state):
                _host.HasBrowser = state == "on";
                break;
            case ("position", var position):
                MatchControl.SetPosition(position);
                break;
            case ("shot", not "" and var file):
                Screen.Save(file);
                break;
            default:
                throw new CommandException($"Unknown command: {command} {text}".TrimEnd());
        }
    }

    private void Wait(double seconds)
    {
        if (Stage.IsPaused)
        {
            WaitForServer();
            _host.AdvanceClock(seconds);
            return;
        }

        for (var frame = 1L; frame <= Math.Round(seconds * GameTime.FramesPerSecond) && !IsOver; frame++)
            RunFrame(1.0 / GameTime.FramesPerSecond);
    }

    /// <summary>Pings on each connection, so that what the server has sent this device so far is taken in before the next frame.</summary>
    /// <remarks>Only whoever drives the devices knows when another has sent something, so the game by itself never asks.</remarks>
    private void Listen()
    {
        var begun = Begun;
        _app.link?.CatchUp();
        _listeningPings += Begun - begun;
        WaitForServer();
    }

    // Enter and Tab mean something without a focused input; the other keys only edit one.
    private void PressKey(Key key, bool shift)
    {
        if (key is Key.Enter or Key.Tab)
        {
            Stage.Keyboard.Press(key, shift);
            RunFrame(0);
        }
        else
        {
            Keyboard().Press(key, shift);
        }
    }

    private Keyboard Keyboard() => Stage.Keyboard.Focus is null ? throw new CommandException("No input has the focus.") : Stage.Keyboard;

    private static double Number(string text, double least, double most) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new CommandException($"'{text}' is not a number from {least} to {most}.");
}
