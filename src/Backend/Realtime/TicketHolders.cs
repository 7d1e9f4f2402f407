namespace Checkers.Backend;

/// <summary>The connections of this process that each ticket let in, so that ending the ticket ends them.</summary>
public sealed class TicketHolders
{
    // A connection can be let in just before its ticket ends and arrive here just after; these few are refused then.
    private const int RememberedEnds = 10_000;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, HashSet<Action>> _hangUps = [];
    private readonly HashSet<string> _ended = [];
    private readonly Queue<string> _endedInOrder = [];

    /// <summary>Notes a connection, or returns false if its ticket has ended already.</summary>
    /// <param name="ticket">The ticket's id, as <see cref="Tickets.IdOf"/> gives it.</param>
    public bool TryAdd(string ticket, Action hangUp)
    {
        lock (_gate)
        {
            if (_ended.Contains(ticket))
                return false;
            if (!_hangUps.TryGetValue(ticket, out var connections))
                _hangUps[ticket] = connections = [];
            connections.Add(hangUp);
            return true;
        }
    }

    public void Remove(string ticket, Action hangUp)
    {
        lock (_gate)
        {
            if (_hangUps.TryGetValue(ticket, out var connections) && connections.Remove(hangUp) && connections.Count == 0)
                _hangUps.Remove(ticket);
        }
    }

    /// <summary>Hangs up on the ticket's connections, which take no request from now on, and returns how many there were.</summary>
    public int End(string ticket)
    {
        HashSet<Action>? connections;
        lock (_gate)
        {
            _hangUps.Remove(ticket, out connections);
            if (_ended.Add(ticket))
                _endedInOrder.Enqueue(ticket);
            if (_endedInOrder.Count > RememberedEnds)
                _ended.Remove(_endedInOrder.Dequeue());
        }

        foreach (var hangUp in connections ?? [])
            hangUp();
        return connections?.Count ?? 0;
    }
}
