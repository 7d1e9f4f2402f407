namespace Checkers.Tests;

/// <summary>A player without sense or patience, on a device of its own. Each step is checked for exceptions and debts.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int DiaryLength = 150;

    // Some launches bring an advert, the rate prompt or the house advert.
    private static readonly int[] Launches = [2, 3, 5, 7];

    private readonly Troop _troop;
    private readonly Random _random;
    private readonly Player _player;
    private readonly Queue<string> _diary = [];
    private Answer _lastSeen = new();
    private DateTimeOffset? _quietFrom;
    private bool _isCutOff;

    public Monkey(Troop troop, Random random, string[] options)
    {
        (_troop, _random) = (troop, random);
        Device = new Device(options);
        Device.Sending += Note;
        _player = new Player(Device, troop.Favourite, random);
    }

    public Device Device { get; }

    public Mood Mood { get; set; } = Mood.Idle;

    /// <summary>The longest of its ordinary waits. Under half a second it lands in the middle of every slide and fade.</summary>
    public double Patience { get; set; }

    public bool IsMinimised { get; private set; }

    private Answer Sees => Device.Sees;

    public void Act()
    {
        if (OneIn(4000))
            Relaunch();
        else if (IsMinimised)
            BeAway();
        else if (_random.NextDouble() < Mood.Purpose)
            Pursue();
        else
            MakeMischief();
    }

    public void Do(string command)
    {
        Device.Try(command);
        Look();
    }

    public void Dispose() => Device.Dispose();

    public override string ToString() => $"{string.Join("; ", _diary)}\n{Sees}";

    private void Look()
    {
        Assert.True(Sees.Coins >= 0, "The coins are below 0.");
        if (Sightings.PlacesIn(Sees).Except(Sightings.PlacesIn(_lastSeen)).ToList() is [_, ..] arrivals)
        {
            arrivals.ForEach(_troop.Sightings.Count);
            Note($"({string.Join(", ", arrivals)})");
        }

        _lastSeen = Sees;
        if (Sees.Quit)
            Relaunch();
    }

    private void Relaunch()
    {
        Note("(relaunch)");
        _troop.Sightings.Count("relaunch");
        (IsMinimised, _isCutOff) = (false, false);
        string[] options = ["--clock", $"{_troop.Now:O}", "--seed", $"{_random.Next()}"];
        if (_troop.Size == 1)
            Device.RestartAsLaunch(AnyOf(Launches), options);
        else
            Device.Restart(options);
    }

    private void Note(string command)
    {
        // The commands that led into a dead end must outlast those that search for a way out.
        if (_troop.Now > _quietFrom)
            return;

        _diary.Enqueue(command);
        if (_diary.Count > DiaryLength)
            _diary.Dequeue();
    }

    /// <summary>Takes step after step until the goal is reached, and fails if that takes longer than any wait in the game.</summary>
    private void Persist(Func<bool> isReached, Action step, string failure)
    {
        Note("(checking)");
        SetMinimised(false);
        var deadline = _troop.Now + LongestWait;
        _quietFrom = _troop.Now + LongestWait / 10;
        while (!isReached())
        {
            Assert.True(_troop.Now < deadline, failure);
            step();
            _troop.Wait(PageChange);
        }

        _quietFrom = null;
    }

    private void SetMinimised(bool isMinimised) => Do((IsMinimised = isMinimised) ? "minimise" : "restore");

    private void SetCutOff(bool isCutOff) => Do((_isCutOff = isCutOff) ? "net off" : "net on");

    private bool OneIn(int times) => _random.Next(times) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
