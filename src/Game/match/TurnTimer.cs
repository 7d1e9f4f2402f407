namespace Checkers;

/// <summary>Counts down the seconds of an online turn on a player's panel, and goes on counting those beyond its end.</summary>
public sealed class TurnTimer : Component
{
    /// <summary>The length of a turn in seconds.</summary>
    public const float time = 15;

    private const float LegBonus = 2;

    private PlayerPanel? _panel;

    /// <summary>A second has been counted.</summary>
    public event Action? onTick;

    /// <summary>The clock stands still while this holds.</summary>
    public Func<bool> isHeld { get; set; } = () => false;

    public float turnTime { get; private set; } = time;

    /// <summary>The ticks since the time ran out, from 1 at the moment it does.</summary>
    public int overtime { get; private set; }

    public bool isTimerRunning => IsCallPending(Tick);

    /// <summary>Whether it is too late to begin a move.</summary>
    public bool isLastSecond => turnTime <= 0;

    /// <summary>Starts a turn, whose first second is counted at once.</summary>
    public void Start(PlayerPanel display)
    {
        _panel = display;
        SetTimeLeft(time - 1);
        Resume();
    }

    public void SetTimeLeft(float seconds)
    {
        (turnTime, overtime) = (seconds, 0);
        _panel?.ShowTime(seconds / time);
    }

    public void AddLegBonus() => SetTimeLeft(turnTime + LegBonus);

    public void Resume(float firstTickAfter = 1)
    {
        Stop();
        CallEvery(firstTickAfter, 1, Tick);
    }

    public void Stop() => CancelCall(Tick);

    private void Tick()
    {
        if (isHeld())
            return;
        if (turnTime > 0)
            SetTimeLeft(Math.Max(turnTime - 1, 0));
        else
            overtime++;
        onTick?.Invoke();
    }
}
