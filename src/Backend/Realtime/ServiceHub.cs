using Checkers.Protocol;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.SignalR;

namespace Checkers.Backend;

/// <summary>Gives each logged-in connection a session, and passes requests to it and its answers back.</summary>
[Authorize]
internal abstract class ServiceHub<TRequest, TNotice>(RealtimeLimits limits) : Hub<IListener<TNotice>>, IService<TRequest>
{
    private Client Current
    {
        get => (Client)Context.Items[typeof(Client)]!;
        set => Context.Items[typeof(Client)] = value;
    }

    public override Task OnConnectedAsync()
    {
        var line = new Line<TNotice>(Clients.Caller, Context.Abort);
        var session = Open(new Caller(Context.UserIdentifier!, Context.ConnectionId), line);
        Current = new Client(line, session, new Allowance(limits.RequestBurst, limits.RequestsPerSecond));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception) => EndSession();

    public async Task Handle(Envelope<TRequest> request)
    {
        var (line, session, allowance) = Current;
        var isAnswered = false;
        try
        {
            if (session is null || !allowance.TrySpend())
                return;

            line.Answer(await session.Handle(request.Content));
            isAnswered = true;
        }
        finally
        {
            // A client recovers from a disconnection, but would never notice a message that silently went missing.
            if (!isAnswered)
                line.HangUp();
        }
    }

    public Task Ping()
    {
        Current.Line.Answer(ResultCode.Ok);
        return Task.CompletedTask;
    }

    public async Task Goodbye()
    {
        await EndSession();
        Current.Line.Answer(ResultCode.Ok);
    }

    protected abstract ISession<TRequest> Open(Caller caller, Line<TNotice> line);

    private Task EndSession()
    {
        var session = Current.Session;
        Current = Current with { Session = null };
        return session?.End() ?? Task.CompletedTask;
    }

    private sealed record Client(Line<TNotice> Line, ISession<TRequest>? Session, Allowance Allowance);
}
