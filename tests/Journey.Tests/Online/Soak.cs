/*
 * Plays a match that is set by its seed and fails as soon as the two devices stay apart for too
 * long. Play seats the players and starts the first game, then Run lets both live through
 * quarter-second steps and calls CheckAgreement after each one. The match ends after three agreed
 * results, or earlier if a player is out. Times are seconds counted by _now, which starts at zero
 * when Run does.
 */
namespace Checkers.Tests;

/// <summary>One seeded match of a few games between two unreliable players, checked at every step.</summary>
public sealed class Soak
{
    private const int GamesPerMatch = 3;
    private const double Step = 0.25;
    private const double LongestDisagreement = 8;
    private const double LongestMatch = 7200;

    private readonly Table _table;
    private readonly UnreliablePlayer[] _players;
    private readonly List<string> _diary = [];
    private double _now;
    private double _agreedAt;

    private Soak(Table table, Random random)
    {
        // Both players get the same side to favour and draw from one Random, so the order in which
        // they act is part of what a seed repeats.
        var winner = random.Next(2) == 0 ? "b" : "w";
        _table = table;
        _players = [Seat(table.Ada, "Ada"), Seat(table.Bob, "Bob")];

        UnreliablePlayer Seat(Device device, string name) => new(device, winner, random, line => _diary.Add($"{_now:0.00} {name} {line}"));
    }

    private int Games => _players.Max(player => player.Results);

    private int Coins => _players.Sum(player => player.Device.Sees.Coins);

    public static Outcome Play(int seed)
    {
        // Odd seeds play in a private room, so 701 does, while 4098 meets a random opponent.
        var mode = seed % 2 == 0 ? PlayModes.OnlineRandom : PlayModes.OnlinePrivate;
        using var table = new Table(seed: seed);
        var soak = new Soak(table, new Random(seed));
        try
        {
            table.Start(mode);
            soak.Run();
            return new(seed, mode, soak.Games, soak._players.Sum(player => player.Mishaps), soak._players.Count(player => player.IsOut));
        }
        catch (Exception failure)
        {
            // The table is still open here, so the message can also show what both devices saw at
            // the failure.
            var diary = string.Join('\n', soak._diary.TakeLast(40));
            throw new InvalidOperationException($"Seed {seed} at {soak._now} s:\n{diary}\n{table.Ada.Sees}\n{table.Bob.Sees}", failure);
        }
    }

    private void Run()
    {
        for (var isOver = false; !isOver; _now += Step)
        {
            foreach (var player in _players)
                player.Live(Step);

            Assert.True(_now < LongestMatch, "The match does not end.");
            // With a player out, the boards need not agree any more; the other only has to be out
            // too or see a result.
            if (_players.Any(player => player.IsOut))
                isOver = _players.All(player => player.IsOut || player.Device.Sees.Board?.Result is not null);
            else
                isOver = CheckAgreement() && Games >= GamesPerMatch && _table.Ada.Sees.Board!.Result is not null;
        }

        // With three stakes laid by one player, a fourth win between the two would mean a game
        // paid twice.
        Assert.True(_players.Sum(player => player.Wins) <= _players.Max(player => player.Stakes), "Both were paid for one game.");
    }

    private bool CheckAgreement()
    {
        // During a game the pot holds both stakes; after it, all the coins are back with the players.
        var pot = _table.Ada.Sees.Board?.Result is null ? 2 * Table.Stake : 0;
        var arePresent = _players.All(player => player.IsPresent);
        // The sum is 2000 throughout: 1800 with the players and 200 in the pot during a game.
        var agree = arePresent && Table.Agree(_table.Ada, _table.Bob) && Coins + pot == 2 * Table.StartingCoins;
        // An absence restarts the count, so the eight seconds run only while both are present.
        if (agree || !arePresent)
            _agreedAt = _now;
        Assert.True(_now - _agreedAt < LongestDisagreement, "The devices disagree, or the coins do not add up.");
        return agree;
    }

    /// <param name="Games">The games that reached a result.</param>
    /// <param name="Notices">The players for whom the match ended in a notice.</param>
    public sealed record Outcome(int Seed, PlayModes Mode, int Games, int Mishaps, int Notices);
}
