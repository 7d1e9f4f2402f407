using System.Threading.RateLimiting;

namespace Checkers.Backend;

/// <summary>How many requests one connection may make: a burst at once, and so many a second after that.</summary>
internal sealed class Allowance(int burst, int perSecond)
{
    // Topped up when asked, which spares every connection a timer.
    private readonly TokenBucketRateLimiter _bucket = new(new()
    {
        TokenLimit = burst,
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        AutoReplenishment = false,
    });

    public bool TrySpend()
    {
        _bucket.TryReplenish();
        return _bucket.AttemptAcquire().IsAcquired;
    }
}
