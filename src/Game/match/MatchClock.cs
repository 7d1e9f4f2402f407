namespace Checkers;

/// <summary>
/// The clock of an online turn, and what its ticks ask of the match: it starts with each turn and stands still while the match is not
/// in play, gains a little with each leg, waits for the other device's next leg, takes the time left from a snapshot, and says when a
/// move may no longer begin, when this device's own time is spent and when the turn is to be resolved.
/// </summary>
public sealed class MatchClock(TurnTimer timer)
{
    /// <summary>How long a device waits for a silent referee before it acts itself.</summary>
    public const int refereeGraceSeconds = 10;

    // Longer than the gap between two legs, so that the mover's clock always runs out before the referee's.
    private const float SecondsAfterRemoteLeg = 1.5f;

    /// <summary>What one tick of the clock asks of the match.</summary>
    /// <param name="mayBegin">Whether a move may still begin.</param>
    /// <param name="isOwnTimeSpent">Whether this device's time for its own turn is spent.</param>
    /// <param name="hasJustRunOut">Whether the time ran out with this tick.</param>
    /// <param name="isToResolve">Whether the turn is to be resolved here now: at once on the referee or in a begun move, else after the grace.</param>
    public readonly record struct Tick(bool mayBegin, bool isOwnTimeSpent, bool hasJustRunOut, bool isToResolve);

    /// <summary>A second has been counted.</summary>
    public event Action? onTick
    {
        add => timer.onTick += value;
        remove => timer.onTick -= value;
    }

    /// <summary>The seconds left in the running turn.</summary>
    public float timeLeft => timer.turnTime;

    public bool isRunning => timer.isTimerRunning;

    /// <summary>Whether the turn has run out and is still running on, unresolved.</summary>
    public bool isOverdue => timer.isTimerRunning && timer.overtime > 0;

    /// <summary>Starts a turn's clock on a panel, to stand still whenever the match is not in play.</summary>
    public void StartTurn(PlayerPanel panel, Func<bool> isInPlay)
    {
        timer.isHeld = () => !isInPlay();
        timer.Start(panel);
    }

    public void Stop() => timer.Stop();

    /// <summary>Runs on again after a pause, unless it runs already.</summary>
    public void Continue()
    {
        if (!timer.isTimerRunning)
            timer.Resume();
    }

    public void AddLeg() => timer.AddLegBonus();

    /// <summary>Gives the other device's next leg time to arrive before the clock counts again.</summary>
    public void AwaitRemoteLeg() => timer.Resume(SecondsAfterRemoteLeg);

    /// <summary>Takes the time left from the other device's snapshot of the turn, if this turn's clock runs.</summary>
    public void TakeTimeOf(GamePlayState state)
    {
        if (!timer.isTimerRunning)
            return;
        timer.SetTimeLeft(state.turnTime);
        timer.Resume();
    }

    /// <summary>Puts the time left back where it was, for a turn that is taken up again from its start.</summary>
    public void KeepTimeLeft(float seconds) => timer.SetTimeLeft(seconds);

    /// <summary>What the tick just counted asks of the match.</summary>
    /// <param name="isOwnTurn">Whether this device's side is on turn.</param>
    /// <param name="isReferee">Whether it falls to this device to keep the match going.</param>
    /// <param name="hasBegun">Whether this device has begun to play the turn.</param>
    public Tick Judge(bool isOwnTurn, bool isReferee, bool hasBegun) => new(
        mayBegin: !timer.isLastSecond,
        isOwnTimeSpent: isOwnTurn && timer.isLastSecond,
        hasJustRunOut: timer.overtime == 1,
        isToResolve: timer.overtime > (isReferee || hasBegun ? 0 : refereeGraceSeconds));
}
