using System.Collections.Concurrent;

namespace Checkers.Backend;

/// <summary>The one connection that each player has to a service of this process: a newer one takes the place of the older.</summary>
internal sealed class Attendance<TNotice>
{
    private readonly ConcurrentDictionary<string, Line<TNotice>> _current = new();

    /// <summary>Returns the connection whose place this one takes, if any.</summary>
    public Line<TNotice>? Arrive(string playerId, Line<TNotice> line)
    {
        Line<TNotice>? replaced = null;
        _current.AddOrUpdate(playerId, line, (_, earlier) =>
        {
            replaced = earlier;
            return line;
        });
        return replaced;
    }

    public bool IsCurrent(string playerId, Line<TNotice> line) => _current.TryGetValue(playerId, out var current) && current == line;

    public void Leave(string playerId, Line<TNotice> line) => _current.TryRemove(new(playerId, line));
}
