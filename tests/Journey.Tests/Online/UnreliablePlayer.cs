/*
 * Plays one side of a match on a device in short slices of game time and disturbs it at random.
 * The caller repeats Live, which moves the clock on, takes at most one action through Act, lets
 * the device run and then checks coins and progress. An absence is kept in _return as the command
 * that ends it and the time it falls due, and until then the player does nothing.
 */
namespace Checkers.Tests;

/// <summary>A player who dithers, wanders off and loses the network, and who checks what a single device can tell.</summary>
public sealed class UnreliablePlayer(Device device, string winner, Random random, Action<string> note)
{
    private const double SecondsBetweenMishaps = 40;
    private const double LongestStandstill = 40;
    private const double LongestRejoin = 8;

    private readonly Player _player = new(device, winner, random);
    private (string Command, double At)? _return;
    private double? _movesAt;
    private double _now;
    private double _changedAt;
    private double _unhinderedAt;
    private string _view = "";
    private int _paidGame;

    public Device Device => device;

    public bool IsPresent => _return is null;

    /// <summary>Whether a notice has led this player to the menu.</summary>
    public bool IsOut => device.Sees.Scene == "IntroScene";

    public int Results { get; private set; }

    public int Stakes { get; private set; } = 1;

    public int Wins { get; private set; }

    public int Mishaps { get; private set; }

    public void Live(double seconds)
    {
        // Taken ahead of Act, so that coins that change while a command is carried out are
        // compared too.
        var before = device.Sees;
        _now += seconds;
        if (!IsOut)
            Act(seconds);
        device.Wait(seconds);
        if (IsOut)
            return;

        CheckCoins(before, device.Sees);
        CheckProgress(device.Sees);
    }

    private void Act(double seconds)
    {
        if (_return is var (command, at))
        {
            if (_now < at)
                return;
            Send(command);
            _return = null;
        }
        else if (device.Sees.Controls.Contains("okButton"))
        {
            Send("tap okButton");
        }
        else if (device.Sees.Dialog is null && random.NextDouble() < seconds / SecondsBetweenMishaps * (IsDelicateMoment() ? 5 : 1))
        {
            var (leave, comeBack) = random.Next(2) == 0 ? ("minimise", "restore") : ("net off", "net on");
            Send(leave);
            // One absence in thirty lasts up to 110.5 seconds, nine in thirty up to 35.5, and the
            // rest up to 4.5.
            _return = (comeBack, _now + 0.5 + random.NextDouble() * random.Next(30) switch { 0 => 110, < 10 => 35, _ => 4 });
            Mishaps++;
        }
        else if (!_player.IsOnTurn)
        {
            _movesAt = null;
        }
        else if (_now >= (_movesAt ??= _now + (random.Next(15) == 0 ? 12.5 + 3 * random.NextDouble() : 0)))
        {
            _player.TryToMove();
        }
    }

    // The end of a game and the start of the next are brief, and are where the coins change hands.
    private bool IsDelicateMoment() => device.Sees.Board?.Result is not null || Player.CanWinAtOnce(device.Sees);

    private void CheckCoins(Answer before, Answer after)
    {
        var change = after.Coins - before.Coins;
        if (before.Board?.Result is null && after.Board?.Result is not null)
            Results++;
        if (change == 0)
            return;

        // A game that ended unseen is paid, and the next one staked, in one go.
        note($"coins {change:+0;-0}");
        Assert.Contains(change, new[] { -Table.Stake, Table.Stake, 2 * Table.Stake });
        if (change > 0)
        {
            // Stakes numbers the current game. A win in game 1 sets _paidGame to 1, so a second
            // payment fails until a new stake makes Stakes 2.
            Assert.True(_paidGame < Stakes, "A win was paid twice.");
            (_paidGame, Wins) = (Stakes, Wins + 1);
        }

        // A plain win brings two stakes; one stake or less means that the next game was staked as
        // well.
        if (change <= Table.Stake)
            Stakes++;
    }

    private void CheckProgress(Answer sees)
    {
        var isHindered = sees.Loading is not null || sees.Texts.Contains("Rejoining the game…");
        var view = $"{sees.Position()} {sees.Board!.Result} {sees.Dialog?.Body} {(isHindered ? "waiting" : "")}";
        if (view != _view)
            note(view);
        // Absence keeps resetting the clock, so only time spent present counts as a standstill.
        if (view != _view || !IsPresent)
            (_view, _changedAt) = (view, _now);
        if (!isHindered || !IsPresent)
            _unhinderedAt = _now;

        Assert.True(_now - _changedAt < LongestStandstill, "The game stands still.");
        Assert.True(_now - _unhinderedAt < LongestRejoin, "The rejoin does not end.");
    }

    private void Send(string command)
    {
        note(command);
        device.Send(command);
    }
}
