/*
 * Times the free turn from the local clock and a stored tick count of when the wait began.
 * RestartFreeTurnInterval stores that time, and SetNextFreeTime derives the next turn from it.
 * UpdateFreeTurnTimer, run while the window is shown, counts down and sets _isFreeTurnAvailable,
 * which the buttons read.
 */
using System.Globalization;

namespace Checkers;

public sealed partial class FortuneWheelManager
{
    public const string LAST_FREE_TURN_TIME_NAME = "LastFreeTurnTimeTicks";

    /// <summary>
    /// The far future keeps the free turn unavailable until SetNextFreeTime has run.
    /// </summary>
    private DateTime _nextFreeTurnTime = DateTime.MaxValue;
    private bool _isFreeTurnAvailable;

    public required SceneObject NextTurnTimerWrapper { get; init; }
    public required Label NextFreeTurnTimerText { get; init; }

    public int TimerMaxHours { get; init; }
    public int TimerMaxMinutes { get; init; }
    public int TimerMaxSeconds { get; init; } = 10;

    private TimeSpan interval => new(TimerMaxHours, TimerMaxMinutes, TimerMaxSeconds);
    private DateTime now => Stage.Clock.GetLocalNow().DateTime;

    /// <summary>Null when none is stored, or what is stored is not a time.</summary>
    private DateTime? lastFreeTurnTime =>
        long.TryParse(Stage.Preferences.GetString(LAST_FREE_TURN_TIME_NAME), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= (DateTime.MaxValue - interval).Ticks
            ? new DateTime(ticks)
            : null;

    public bool freeSpinIsReady()
    {
        SetNextFreeTime();
        return now >= _nextFreeTurnTime;
    }

    public void ResetTimer()
    {
        Stage.Preferences.Delete(LAST_FREE_TURN_TIME_NAME);
        ShowPanel();
    }

    private void SetNextFreeTime() => (_nextFreeTurnTime, _isFreeTurnAvailable) = ((lastFreeTurnTime ?? now) + interval, false);

    private void RestartFreeTurnInterval()
    {
        // Must be stored first, since SetNextFreeTime reads it back.
        Stage.Preferences.SetString(LAST_FREE_TURN_TIME_NAME, $"{now.Ticks}");
        PlayerPreference.Save();
        SetNextFreeTime();
    }

    private void UpdateFreeTurnTimer()
    {
        if (_isFreeTurnAvailable) return;

        var left = _nextFreeTurnTime - now;
        // The text drops fractions, so 0.9 seconds would show as 00:00:00; the turn counts as
        // ready from there.
        _isFreeTurnAvailable = left.TotalSeconds < 1;
        // TotalHours keeps long waits right: 26 hours show as 26, where Hours would give 2.
        NextFreeTurnTimerText.Text =
            _isFreeTurnAvailable ? Game.GetLocTxt(LKeys.READY) : $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
