using System.Globalization;

namespace Checkers.Driver;

/// <summary>Carries out the driver's commands on a running game.</summary>
internal sealed class Session : IDisposable
{
    private const double LongestWait = 366 * 24 * 60 * 60;

    // Longer than any request's own time-out, so that it only ends a wait that nothing else would.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly GameApp _app;
    private readonly DriverHost _host;
    private readonly Screen _screen;
    private readonly List<string> _errors = [];

    public Session(GameApp app, DriverHost host, Vector2 screenSize)
    {
        (_app, _host) = (app, host);
        _screen = new Screen(Stage, screenSize);
        Stage.Faulted += error => _errors.Add(error.ToString());
        RunFrame(0);
    }

    private Stage Stage => _app.stage;

    public Answer Execute(string line)
    {
        string? refusal = null;
        _app.link?.CatchUp();
        Stage.Guard(() =>
        {
            try
            {
                var words = line.TrimStart().Split(' ', 2);
                Dispatch(words[0], words.ElementAtOrDefault(1) ?? "");
            }
            catch (CommandException error)
            {
                refusal = error.Message;
            }
        });

        // What this command sent must have reached the server before another device is told to look.
        _app.link?.WaitForAnswers(Patience);

        // Drawing every answer's frame brings the faults of drawing code to light as well.
        _screen.Draw();
        var answer = Observer.Describe(Stage, _screen, _host) with { Error = refusal, Errors = [.. _errors] };
        _errors.Clear();
        return answer;
    }

    public void Dispose() => _screen.Dispose();

    private void Dispatch(string command, string text)
    {
        switch (command, text.Trim())
        {
            case ("wait", var seconds):
                Wait(Number(seconds, 0, LongestWait));
                break;
            case ("tap", var name):
                _screen.Tap(name);
                break;
            case ("scroll", var what) when what.Split(' ') is [var name, var notches]:
                _screen.Scroll(name, (float)Number(notches, -1000, 1000));
                break;
            case ("type", _):
                Keyboard().Type(text);
                break;
            case ("key", var name) when Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                Keyboard().Press(key);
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
            case ("position", var position):
                MatchControl.SetPosition(position);
                break;
            case ("shot", not "" and var file):
                _screen.Save(file);
                break;
            default:
                throw new CommandException($"Unknown command: {command} {text}".TrimEnd());
        }
    }

    private void Wait(double seconds)
    {
        if (Stage.IsPaused)
        {
            _app.link?.WaitForAnswers(Patience);
            _host.AdvanceClock(seconds);
            return;
        }

        for (var frame = 1L; frame <= Math.Round(seconds * GameTime.FramesPerSecond) && !_host.IsQuitRequested; frame++)
        {
            // Game time races, and would leave behind the messages that are on their way to this device.
            if (frame % GameTime.FramesPerSecond == 0)
                _app.link?.CatchUp();
            RunFrame(1.0 / GameTime.FramesPerSecond);
        }
    }

    private void RunFrame(double seconds)
    {
        _app.link?.WaitForAnswers(Patience);
        _host.AdvanceClock(seconds);
        Stage.Tick((float)seconds);
    }

    private Keyboard Keyboard() => Stage.Keyboard.Focus is null ? throw new CommandException("No input has the focus.") : Stage.Keyboard;

    private static double Number(string text, double least, double most) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new CommandException($"'{text}' is not a number from {least} to {most}.");
}
