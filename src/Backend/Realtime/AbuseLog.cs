using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Checkers.Backend;

/// <summary>Tells the operator of abuse at Warning, at most one line a minute for each player or address.</summary>
public sealed class AbuseLog(ILogger<AbuseLog> log, TimeProvider time)
{
    private const int SweepAbove = 10_000;
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<string, DateTimeOffset> _lastLine = new();

    /// <summary>Logs the line unless one about the same player or address went out less than a minute ago.</summary>
    /// <param name="about">The player id or the address; never a ticket or a custom id, which must stay secret.</param>
    public void Warn(string about, string message, params object?[] values)
    {
        var now = time.GetUtcNow();
        if (_lastLine.TryGetValue(about, out var last) && now - last < Quiet)
            return;

        _lastLine[about] = now;
        if (_lastLine.Count > SweepAbove)
        {
            foreach (var entry in _lastLine.Where(entry => now - entry.Value >= Quiet))
                _lastLine.TryRemove(entry);
        }

        log.LogWarning(message, values);
    }
}
