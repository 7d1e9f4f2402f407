using System.Collections.Concurrent;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The lines to the players who are connected to this process's relay.</summary>
public sealed class Switchboard(RealtimeLimits limits)
{
    private readonly ConcurrentDictionary<string, Line<RelayNotice>> _lines = new();

    /// <summary>Returns false when the connection has ended, or the notice would not reach it.</summary>
    public bool Deliver(Caller to, RelayNotice notice) => _lines.GetValueOrDefault(to.Connection)?.Notify(notice) ?? false;

    /// <summary>Ends a connection that has missed a notice.</summary>
    public void HangUp(Caller caller) => _lines.GetValueOrDefault(caller.Connection)?.HangUp();

    internal bool TryAdd(Caller caller, Line<RelayNotice> line) =>
        _lines.Count < limits.MaxPlayers && _lines.TryAdd(caller.Connection, line);

    internal void Remove(Caller caller) => _lines.TryRemove(caller.Connection, out _);
}
