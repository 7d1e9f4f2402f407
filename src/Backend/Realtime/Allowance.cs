namespace Checkers.Backend;

/// <summary>How much may be done: a burst at once, and so much a second after that, as told by the given clock.</summary>
internal sealed class Allowance
{
    private readonly Lock _gate = new();
    private readonly double _burst;
    private readonly double _perSecond;
    private readonly TimeProvider _time;
    private double _left;
    private long _checkedAt;

    public Allowance(double burst, double perSecond, TimeProvider time)
    {
        (_burst, _perSecond, _time) = (burst, perSecond, time);
        (_left, _checkedAt) = (burst, time.GetTimestamp());
    }

    /// <summary>Whether it has filled up again, and so is as good as a new one.</summary>
    public bool IsFull
    {
        get
        {
            lock (_gate)
                return TopUp() >= _burst;
        }
    }

    public bool HasLeft
    {
        get
        {
            lock (_gate)
                return TopUp() >= 1;
        }
    }

    public bool TrySpend()
    {
        lock (_gate)
        {
            if (TopUp() < 1)
                return false;
            _left--;
            return true;
        }
    }

    /// <summary>Spends one whether or not there is one left, down to nothing.</summary>
    public void Spend()
    {
        lock (_gate)
            _left = Math.Max(0, TopUp() - 1);
    }

    // Topped up when asked, which spares every allowance a timer.
    private double TopUp()
    {
        var now = _time.GetTimestamp();
        _left = Math.Min(_burst, _left + (_time.GetElapsedTime(_checkedAt, now).TotalSeconds * _perSecond));
        _checkedAt = now;
        return _left;
    }
}
