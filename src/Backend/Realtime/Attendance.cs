using System.Collections.Concurrent;

namespace Checkers.Backend;

/// <summary>The one connection that each player has to a service of this process: a newer one takes the place of the older.</summary>
public sealed class Attendance<TNotice>(TNotice farewell)
{
    private readonly ConcurrentDictionary<string, Entry> _current = new();

    /// <summary>Makes this the player's connection, and tells the one whose place it takes why it ends.</summary>
    public void Arrive(Caller caller, Line<TNotice> line)
    {
        Entry? replaced = null;
        var entry = new Entry(caller.Connection, line);
        _current.AddOrUpdate(caller.PlayerId, entry, (_, earlier) =>
        {
            replaced = earlier;
            return entry;
        });
        replaced?.Line.Dismiss(farewell);
    }

    public bool IsCurrent(string playerId, Line<TNotice> line) => _current.TryGetValue(playerId, out var entry) && entry.Line == line;

    public void Leave(Caller caller) => Remove(caller);

    /// <summary>Ends the connection, which a connection of the same player to another process has replaced.</summary>
    public bool Dismiss(Caller caller)
    {
        if (Remove(caller) is not { } entry)
            return false;
        entry.Line.Dismiss(farewell);
        return true;
    }

    private Entry? Remove(Caller caller) =>
        _current.TryGetValue(caller.PlayerId, out var entry) && entry.Connection == caller.Connection
        && _current.TryRemove(new(caller.PlayerId, entry)) ? entry : null;

    private sealed record Entry(string Connection, Line<TNotice> Line);
}
