namespace Checkers.Engine;

/// <summary>Steps spread over frames, with a wait between each and the next.</summary>
public sealed class Routine
{
    // Sixty frames of a sixtieth of a second must count as a second despite rounding.
    private const double Slack = 1e-4;

    private readonly IEnumerator<Wait> _steps;
    private double _resumeAt;
    private long _waitingSince;
    private bool _isStepping;

    internal Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    /// <summary>The method that a delayed or repeating call is known by.</summary>
    internal Action? Method { get; init; }

    public void Stop()
    {
        IsRunning = false;
        if (!_isStepping)
            _steps.Dispose();
    }

    internal void Step(GameTime time, bool first)
    {
        var goesOn = false;
        _isStepping = true;
        try
        {
            goesOn = (!first && !IsDue(time)) || Advance(time);
        }
        finally
        {
            _isStepping = false;
            if (!goesOn || !IsRunning)
                Stop();
        }
    }

    private bool IsDue(GameTime time) =>
        time.Frame > _waitingSince && time.Now + Slack >= _resumeAt && (_steps.Current.Condition?.Invoke() ?? true);

    private bool Advance(GameTime time)
    {
        if (!_steps.MoveNext())
            return false;

        _resumeAt = time.Now + _steps.Current.Duration;
        _waitingSince = time.Frame;
        return true;
    }
}
