namespace Checkers.Backend;

/// <summary>Lets the other processes of a cluster know where each player is connected, so that its older connection there ends.</summary>
public interface IAttendanceNetwork
{
    /// <summary>Returns at once: the older connection ends a little later.</summary>
    void Arrive(string service, Caller caller);

    void Leave(string service, Caller caller);

    /// <summary>Ends the connections that the ticket let in, wherever they are, and returns once they take no more requests.</summary>
    /// <param name="ticket">The ticket's id, as <see cref="Tickets.IdOf"/> gives it.</param>
    Task EndTicket(string ticket);
}

/// <summary>One process alone, whose <see cref="Attendance{TNotice}"/> knows every connection.</summary>
internal sealed class LocalAttendance(TicketHolders holders) : IAttendanceNetwork
{
    public void Arrive(string service, Caller caller)
    {
    }

    public void Leave(string service, Caller caller)
    {
    }

    public Task EndTicket(string ticket)
    {
        holders.End(ticket);
        return Task.CompletedTask;
    }
}
