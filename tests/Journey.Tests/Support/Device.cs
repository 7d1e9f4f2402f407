using System.Runtime.CompilerServices;

namespace Checkers.Tests;

/// <summary>One player's computer: the game in a driver process. A refused command or an exception in it fails the test.</summary>
public sealed class Device : IDisposable
{
    private readonly TempFolder? _ownFolder;
    private readonly string[] _options;
    private readonly List<Voice> _voices = [];
    private ChildProcess _driver;

    /// <param name="options">The driver's options. Without --data the device gets an empty folder, and without --seed a fixed one.</param>
    public Device(params string[] options)
    {
        var data = Array.IndexOf(options, "--data");
        _ownFolder = data < 0 ? new TempFolder() : null;
        DataFolder = _ownFolder?.Path ?? options[data + 1];
        _options = Merge(["--data", DataFolder, "--seed", "1"], options);
        _driver = ChildProcess.Of("Driver", _options);
    }

    /// <summary>A command is about to go to the game.</summary>
    public event Action<string>? Sending;

    public string DataFolder { get; }

    /// <summary>Whether the player closes each advert that comes up while waiting for something else.</summary>
    public bool ClosesAdverts { get; set; } = true;

    /// <summary>The last answer: what the player sees now.</summary>
    public Answer Sees { get => field ?? Wait(0); private set; }

    /// <summary>How many requests the game has made to the server in all.</summary>
    public long Requests { get; private set; }

    /// <summary>Makes another device of the same server one that can send this one something, and this one likewise.</summary>
    public void Meet(Device other)
    {
        HearsFrom(() => other.Requests);
        other.HearsFrom(() => Requests);
    }

    /// <summary>Has the game take in what the server sent it before each command that follows a request of the speaker's.</summary>
    /// <param name="requests">How many requests the speaker has made so far.</param>
    public void HearsFrom(Func<long> requests) => _voices.Add(new Voice(requests) { Heard = requests() });

    /// <summary>Sends a command that may be refused.</summary>
    public Answer Try(string command)
    {
        // The game would run its frames past what is still on its way, where a player would have seen it long before.
        if (_voices.Any(voice => voice.Requests() != voice.Heard))
        {
            _voices.ForEach(voice => voice.Heard = voice.Requests());
            Exchange("listen");
        }

        return Exchange(command);
    }

    public Answer Send(string command)
    {
        Assert.True(Try(command).Ok, $"'{command}' was refused: {Sees}");
        return Sees;
    }

    public Answer Wait(double seconds) => Send($"wait {seconds}");

    /// <summary>Lets game time pass until the player sees something, and fails after <paramref name="seconds"/>.</summary>
    public Answer WaitUntil(
        Func<Answer, bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        new Lockstep(this).WaitUntil(() => condition(Sees), seconds, what);
        return Sees;
    }

    /// <summary>Taps at once, whatever lies in the way.</summary>
    public Answer Tap(string name) => Send($"tap {name}");

    /// <summary>Uses each control in turn as a patient player does: waits for it, taps it and lets the pages come to rest.</summary>
    public Answer Press(params string[] names)
    {
        foreach (var name in names)
            new Lockstep(this).Press(this, name);
        return Sees;
    }

    public Answer Type(string text) => Send($"type {text}");

    /// <summary>Replaces the text of an input.</summary>
    public Answer Fill(string input, string text)
    {
        Press(input);
        Send("key SelectAll");
        return Type(text);
    }

    public Answer Back() => Send("back");

    /// <summary>Closes the game as a player does, and checks that it ends well.</summary>
    public void Quit()
    {
        _driver.CloseInput();
        WaitForExit();
    }

    /// <summary>Waits for the game to end by itself, as after its quit button.</summary>
    public void WaitForExit()
    {
        // What is thrown on the way out comes after the last answer, and shows only as a stack trace in the log.
        var isClean = _driver.WaitForExit() == 0 && !_driver.ErrorLines.Any(line => line.Contains(" at Checkers.Engine.Stage.Guard"));
        Assert.True(isClean, string.Join('\n', _driver.ErrorLines));
    }

    /// <summary>Ends the game without letting it save.</summary>
    public void Kill() => _driver.Dispose();

    /// <summary>Starts the game again after it has ended, with some options changed for this run.</summary>
    public Answer Start(params string[] options)
    {
        _driver = ChildProcess.Of("Driver", Merge(_options, options));
        return Wait(0);
    }

    public Answer Restart(params string[] options)
    {
        Quit();
        return Start(options);
    }

    public void Dispose()
    {
        Kill();
        _ownFolder?.Dispose();
    }

    private static string[] Merge(string[] options, string[] overriding) =>
        [.. overriding.Chunk(2).UnionBy(options.Chunk(2), option => option[0]).SelectMany(option => option)];

    private Answer Exchange(string command)
    {
        Sending?.Invoke(command);
        _driver.WriteLine(command);
        Sees = Answer.Parse(_driver.ReadLine());
        Requests += Sees.Requests;
        Assert.True(Sees.Errors.Count == 0, $"The game threw during '{command}':\n{string.Join('\n', Sees.Errors)}");
        return Sees;
    }

    /// <summary>A speaker, and how many of its requests this device had heard of when it last listened.</summary>
    private sealed record Voice(Func<long> Requests)
    {
        public long Heard { get; set; }
    }
}
