using System.Collections.Concurrent;

namespace Checkers.Backend;

/// <summary>An allowance for each player or address, which outlives its connections for as long as it is not full.</summary>
internal sealed class Allowances(double burst, double perSecond, TimeProvider time)
{
    private const int SweepEvery = 4096;

    private readonly ConcurrentDictionary<string, Allowance> _byKey = new();
    private int _uses;

    public int Count => _byKey.Count;

    public Allowance For(string key)
    {
        if (Interlocked.Increment(ref _uses) % SweepEvery == 0)
            Sweep();
        return _byKey.GetOrAdd(key, _ => new Allowance(burst, perSecond, time));
    }

    // A full allowance is as good as a new one, so forgetting it gives nobody anything.
    private void Sweep()
    {
        foreach (var entry in _byKey)
        {
            if (entry.Value.IsFull)
                _byKey.TryRemove(entry);
        }
    }
}
