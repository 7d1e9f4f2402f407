using System.Security.Claims;
using Checkers.Protocol;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.SignalR;

namespace Checkers.Backend;

/// <summary>Gives each logged-in connection a session, and passes requests to it and its answers back.</summary>
/// <remarks>
/// A player has one connection to each service: a newer one takes the place of the older, which is told why.
/// A connection ends with the ticket that let it in.
/// </remarks>
[Authorize]
internal abstract class ServiceHub<TRequest, TNotice>(
    Conduct conduct, Attendance<TNotice> attendance, IAttendanceNetwork network, TicketHolders holders)
    : Hub<IListener<TNotice>>, IService<TRequest>
{
    private Client Current
    {
        get => (Client)Context.Items[typeof(Client)]!;
        set => Context.Items[typeof(Client)] = value;
    }

    protected Conduct Conduct => conduct;

    /// <summary>The service's path, which also names it to the operator and the cluster.</summary>
    protected abstract string Service { get; }

    public override Task OnConnectedAsync()
    {
        var visitor = new Visitor(Context.UserIdentifier!, Visitor.Normalise(Context.GetHttpContext()?.Connection.RemoteIpAddress));
        var caller = new Caller(visitor.PlayerId, Context.ConnectionId);
        var line = new Line<TNotice>(Clients.Caller, Context.Abort, Context.ConnectionAborted);
        var allowance = conduct.RequestsOf(Service, visitor);
        var ticket = new HeldTicket(Context.User!.FindFirstValue(TicketAuthentication.TicketClaim)!, line.HangUp);
        Current = new Client(caller, line, null, allowance, visitor, null);

        // Connecting costs a request too, or reconnecting would be a way round the allowance.
        if (!allowance.TrySpend())
        {
            WarnTooFast(visitor);
            line.Close();
            return Task.CompletedTask;
        }

        // Its ticket ended while it was being let in.
        if (!holders.TryAdd(ticket.Id, ticket.HangUp))
        {
            line.Close();
            return Task.CompletedTask;
        }

        Current = Current with { Ticket = ticket };
        attendance.Arrive(caller, line);
        network.Arrive(Service, caller);
        Current = Current with { Session = Open(caller, line, visitor) };
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Current.Ticket is { } ticket)
            holders.Remove(ticket.Id, ticket.HangUp);
        attendance.Leave(Current.Caller);
        network.Leave(Service, Current.Caller);
        return EndSession();
    }

    public async Task Handle(Envelope<TRequest> request)
    {
        var (_, line, session, _, _, _) = Current;
        var isAnswered = false;
        try
        {
            if (session is null || !MaySpend())
                return;

            line.Answer(await session.Handle(request.Content));
            isAnswered = true;
        }
        finally
        {
            // A client recovers from a disconnection, but would never notice a message that silently went missing.
            if (!isAnswered)
                line.Close();
        }
    }

    public Task Ping()
    {
        if (MaySpend())
            Current.Line.Answer(ResultCode.Ok);
        else
            Current.Line.Close();
        return Task.CompletedTask;
    }

    public async Task Goodbye()
    {
        await EndSession();
        Current.Line.Answer(ResultCode.Ok);
    }

    protected abstract ISession<TRequest> Open(Caller caller, Line<TNotice> line, Visitor visitor);

    /// <summary>Whether this is still the player's connection, its ticket stands, and the player has a request to spend.</summary>
    private bool MaySpend()
    {
        var (_, line, _, allowance, visitor, _) = Current;
        if (!line.IsOpen || !attendance.IsCurrent(visitor.PlayerId, line))
            return false;
        if (allowance.TrySpend())
            return true;

        WarnTooFast(visitor);
        return false;
    }

    private void WarnTooFast(Visitor visitor) => conduct.Abuse.Warn(visitor.PlayerId,
        "Hung up on player {PlayerId} from {Address}, which asks the {Service} faster than allowed.",
        visitor.PlayerId, visitor.Address, Service);

    private Task EndSession()
    {
        var session = Current.Session;
        Current = Current with { Session = null };
        return session?.End() ?? Task.CompletedTask;
    }

    private sealed record Client(
        Caller Caller, Line<TNotice> Line, ISession<TRequest>? Session, Allowance Allowance, Visitor Visitor, HeldTicket? Ticket);

    /// <summary>The id of the ticket that let the connection in, and the way to end the connection when the ticket ends.</summary>
    private sealed record HeldTicket(string Id, Action HangUp);
}
