/*
 * Drives one or two monkeys through a seeded random run and keeps the clock that they share. Run
 * adds the monkeys, then repeats romps until the action budget is spent: each romp hands out
 * moods, lets random monkeys act, checks that play goes on and sends them home. Waiting goes
 * through the troop, so that simulated time passes for both.
 */
namespace Checkers.Tests;

/// <summary>One seeded run: a monkey, or two on one server, whose clocks move together.</summary>
public sealed class Troop : IDisposable
{
    private const double Turn = 2;
    private const double LongestPlayedWait = 70;

    // Every answer draws a frame, and nobody looks at these.
    private static readonly string[] ScreenSizes = ["135x240", "135x240", "150x200", "240x135"];

    private readonly List<Monkey> _monkeys = [];
    /// <summary>
    /// The monkeys draw from this same generator, so one extra draw anywhere shifts all later
    /// choices of a seed.
    /// </summary>
    private readonly Random _random;
    private int _actions;

    private Troop(int seed, Sightings sightings)
    {
        (_random, Sightings) = (new Random(seed), sightings);
        Favourite = _random.Next(2) == 0 ? "b" : "w";
    }

    public Sightings Sightings { get; }

    /// <summary>The side that both play for, which keeps their games short.</summary>
    public string Favourite { get; }

    public int Size => _monkeys.Count;

    public DateTimeOffset Now { get; private set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public IEnumerable<string> Texts => _monkeys.SelectMany(monkey => monkey.Device.Sees.Texts);

    /// <summary>Of every five seeds, one is for two monkeys, one for the offline flavour and the rest for one monkey online.</summary>
    public static bool IsPair(int seed) => seed % 5 == 3;

    public static void Run(int seed, int actions, Sightings sightings)
    {
        using var troop = new Troop(seed, sightings);
        try
        {
            // Seed 7 leaves 2 and plays offline; seed 8 leaves 3, so it starts online and gets a
            // second monkey.
            troop.Add("--flavour", seed % 5 == 2 ? "offline" : "online");
            if (IsPair(seed))
                troop.Add("--data", troop._monkeys[0].Device.DataFolder, "--profile", "second");
            troop.Romp(until: troop._random.Next(100), [.. troop._monkeys.Select(_ => Mood.Idle)]);
            while (troop._actions < actions)
                troop.Romp(until: Math.Min(actions, troop._actions + troop._random.Next(50, 600)), troop.NextMoods());
            troop._monkeys.ForEach(monkey => monkey.Device.Quit());
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"Seed {seed}, action {troop._actions}:\n{string.Join("\n\n", troop._monkeys)}", failure);
        }
    }

    /// <summary>
    /// A pair takes short waits in turns of 2 seconds, so neither runs far ahead: 5 seconds become
    /// 2, 2 and 1. A lone monkey, or a pair that is wholly minimised for over 70 seconds, waits in
    /// one step.
    /// </summary>
    public void Wait(double seconds)
    {
        // Hours can pass only where no frames have to be run for them.
        if (!_monkeys.All(monkey => monkey.IsMinimised))
            seconds = Math.Min(seconds, LongestPlayedWait);
        var turn = Size > 1 && seconds <= LongestPlayedWait ? Turn : seconds;
        for (var left = seconds; left > 0; left -= turn)
        {
            var step = Math.Round(Math.Min(left, turn), 3);
            Now = Now.AddSeconds(step);
            _monkeys.ForEach(monkey => monkey.Do($"wait {step}"));
        }
    }

    /// <summary>
    /// The last one added goes first, because the second monkey uses the data folder of the first.
    /// </summary>
    public void Dispose() => _monkeys.AsEnumerable().Reverse().ToList().ForEach(monkey => monkey.Dispose());

    private void Add(params string[] options)
    {
        var size = ScreenSizes[_random.Next(ScreenSizes.Length)];
        var monkey = new Monkey(this, _random, [.. options, "--seed", $"{_random.Next()}", "--size", size, "--clock", $"{Now:O}"]);
        // The introductions come before the newcomer joins the list, so it does not meet itself.
        _monkeys.ForEach(other => other.Device.Meet(monkey.Device));
        _monkeys.Add(monkey);

        // The first to answer hosts the server.
        _monkeys[^1].Do("wait 0");
    }

    private Mood[] NextMoods()
    {
        var choices = Size == 1 ? Mood.Alone : Mood.Together;
        // Shuffle works in place, so it needs a copy; otherwise it would reorder the static table
        // that other runs read.
        var moods = choices[_random.Next(choices.Length)].ToArray();
        _random.Shuffle(moods);
        return moods;
    }

    /// <summary>
    /// The limit is a total for the whole run, not a count for this romp.
    /// </summary>
    private void Romp(int until, Mood[] moods)
    {
        foreach (var (monkey, mood) in _monkeys.Zip(moods))
            (monkey.Mood, monkey.Patience) = (mood, _random.Next(2) == 0 ? 0.3 : 1.5);

        for (; _actions < until; _actions++)
        {
            _monkeys[_random.Next(Size)].Act();
            NoteMeeting();
        }

        // Both are checked before either goes home, since leaving could disturb the other's game.
        _monkeys.ForEach(monkey => monkey.CheckThatPlayGoesOn());
        _monkeys.ForEach(monkey => monkey.GoHome());
    }

    private void NoteMeeting()
    {
        if (_monkeys is [var one, var other] && Table.Agree(one.Device, other.Device))
            Sightings.Count(one.Device.Sees.Board!.Result is null ? "actions in a shared game" : "actions at a shared result");
    }
}
