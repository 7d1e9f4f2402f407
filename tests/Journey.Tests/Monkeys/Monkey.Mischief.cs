/*
 * Gives the monkey its senseless side: random taps, keys, typing, scrolling, lost networks and
 * long absences. One roll of the dice picks each action, and an action that does not fit what is
 * on show becomes a plain wait. While the game is minimised, only the choices for being away
 * apply. All dice come from the monkey's own random source, so an added or reordered roll changes
 * what a seed does.
 */
using Checkers.Engine;

namespace Checkers.Tests;

public sealed partial class Monkey
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// Names and texts that are hard to take: blanks, markup, quotes and braces, emoji,
    /// right-to-left script and 1200 wide letters.
    /// </summary>
    private static readonly string[] Words =
        ["Bobo", "Coco the 2nd", "0002", "12", " ", "! ! ! !", "<size=900><sprite=99>", "a|b\"c\\{0}", "Größe 王 🙈👍🏽", "قرد", new('W', 1200)];

    /// <summary>
    /// Seconds, from half a one to 25 hours.
    /// </summary>
    private static readonly double[] Absences = [0.5, 3, 8, 20, 40, 70, 4000, 90_000];

    private readonly Dictionary<string, int> _taps = [];

    /// <summary>
    /// The text is traced back to its key, so the question is recognised in whatever language it is
    /// shown.
    /// </summary>
    private bool IsAskedToQuit => Sightings.KeyOf(Sees.Dialog?.Body) == nameof(LKeys.QUITCONFIRMATION);

    private void MakeMischief()
    {
        // A guard that fails sends the roll to the default. The guard beside 66 to 71 does not
        // cover 65, so a connection is cut on 1 roll in 100 but restored on 7.
        switch (_random.Next(100))
        {
            case < 45 when Sees.Controls.Count > 0:
                TapAnything();
                break;
            case >= 45 and < 52:
                Do("back");
                break;
            case >= 52 and < 60 when Sees.Controls.Any(control => control.Contains("Input")):
                Do(OneIn(3) ? $"key {AnyOf(Enum.GetValues<Key>())}" : $"type {AnyOf(Words)}");
                break;
            case >= 60 and < 63 when Sees.Window is not null:
                Do($"scroll Viewport {_random.Next(-8, 12)}");
                break;
            case 63 or 64:
                SetMinimised(true);
                break;
            case 65:
            case > 65 and < 72 when _isCutOff:
                SetCutOff(!_isCutOff);
                break;
            case 72:
                _troop.Wait(30 * _random.NextDouble());
                break;
            case > 90:
                _troop.Wait(Frame);
                break;
            default:
                _troop.Wait(Frame + Patience * _random.NextDouble());
                break;
        }
    }

    /// <summary>
    /// Needs at least one control on show. Each gets a random share of 5 plus its taps, and the
    /// lowest wins: a new control draws below 5, one tapped 15 times below 20.
    /// </summary>
    private void TapAnything()
    {
        // Leaning towards what it has tapped least takes it into the corners of the game.
        var control = Sees.Controls.MinBy(name => (5 + _taps.GetValueOrDefault(name)) * _random.NextDouble())!;

        // A launch costs as much as hundreds of actions.
        if (control == "yesButton" && IsAskedToQuit && !OneIn(Sees.Scene == "IntroScene" ? 25 : 3))
            control = "noButton";
        Tap(control);
        if (OneIn(10))
            Tap(control);
    }

    private void Tap(string control)
    {
        _taps[control] = _taps.GetValueOrDefault(control) + 1;
        // Names with digits are left out of the sightings, as numbered controls would swell the
        // list.
        if (Sees.Controls.Contains(control) && !control.Any(char.IsAsciiDigit))
            _troop.Sightings.Count($"tap {control}");
        Do($"tap {control}");
    }

    /// <summary>
    /// Restores the game in half of the cases, switches the network in 1 of 16 and otherwise lets
    /// time pass, 7 in 16.
    /// </summary>
    private void BeAway()
    {
        if (OneIn(2))
            SetMinimised(false);
        else if (OneIn(8))
            SetCutOff(!_isCutOff);
        else
            _troop.Wait(AnyOf(Absences));
    }
}
