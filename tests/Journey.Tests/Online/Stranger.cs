/*
 * Signs up an account and opens raw relay connections for it, without a game behind them. The
 * constructor blocks until the login is answered, because Connect needs the ticket that comes with
 * it. Connect then starts a hub connection and greets the relay, and Connection turns the hub's
 * callbacks into answers that a test can wait for. The Stranger owns the connections it hands out
 * and closes them when disposed.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Tests;

/// <summary>A player with a client of its own making, which opens bare connections to the relay with one ticket.</summary>
public sealed class Stranger : IDisposable
{
    private readonly Uri _relay;
    private readonly string _ticket;
    private readonly string? _forwardedFor;
    private readonly List<Connection> _connections = [];

    /// <param name="forwardedFor">The address that the relay connections claim to be forwarded for, as a proxy would say.</param>
    public Stranger(string server, string name, string? forwardedFor = null)
    {
        // The client posts its callbacks here instead of running them. The loop below runs them on
        // the test's own thread, so a failed login throws out of the constructor.
        var posted = new BlockingCollection<Action>();
        LoginResult? login = null;
        new BackendClient(new ServerLink(new Uri(server), posted.Add) { Time = TimeProvider.System })
            .Login($"secret of {name}", createAccount: true, result => login = result, error => Assert.Fail($"{error}"));
        while (login is null)
        {
            Assert.True(posted.TryTake(out var answer, ChildProcess.Patience), "The login was never answered.");
            answer();
        }

        (PlayerId, _ticket, _forwardedFor) = (login.PlayerId, login.Ticket, forwardedFor);
        _relay = new Uri(new Uri(server), RelayRules.Path);
    }

    public string PlayerId { get; }

    public PlayerCard Card => new(PlayerId, []);

    /// <summary>Opens another connection, and greets the relay as the game does.</summary>
    public Connection Connect()
    {
        var connection = new Connection(_forwardedFor is null ? HubConnections.Create(_relay, _ticket) : Forwarded(_forwardedFor));
        // Listed before the greeting, so that a connection whose greeting is refused is still
        // closed by Dispose.
        _connections.Add(connection);
        Assert.Equal(ResultCode.Ok, connection.Ask(new RelayHello("1")));
        return connection;
    }

    public void Dispose() => _connections.ForEach(connection => connection.Dispose());

    private HubConnection Forwarded(string address) => new HubConnectionBuilder()
        .WithUrl(_relay, HttpTransportType.WebSockets, options =>
        {
            // Goes straight to the WebSocket without the usual first HTTP request, which is
            // possible only with that transport named alone.
            options.SkipNegotiation = true;
            // A factory of its own replaces the default socket, so the ticket has to be set here
            // by hand along with the forwarded address.
            options.WebSocketFactory = async (context, cancellation) =>
            {
                // No proxy, so the system's settings cannot divert the connection.
                var socket = new ClientWebSocket { Options = { Proxy = null } };
                socket.Options.SetRequestHeader("Authorization", $"Bearer {_ticket}");
                socket.Options.SetRequestHeader("X-Forwarded-For", address);
                await socket.ConnectAsync(context.Uri, cancellation);
                return socket;
            };
        })
        .AddMessagePackProtocol()
        .Build();

    /// <summary>One connection, which keeps every notice that it hears.</summary>
    public sealed class Connection : IDisposable
    {
        private readonly HubConnection _hub;
        /// <summary>
        /// Filled by the hub's callbacks and emptied by Ask, one answer for each request.
        /// </summary>
        private readonly BlockingCollection<ResultCode> _answers = [];
        private readonly TaskCompletionSource _closed = new();

        public Connection(HubConnection hub)
        {
            _hub = hub;
            // The handlers are in place before the start, so nothing that the relay sends early is
            // missed.
            hub.On<Envelope<RelayNotice>>(nameof(IListener<>.Notify), notice => Notices.Enqueue(notice.Content));
            hub.On<ResultCode>(nameof(IListener<>.Answer), _answers.Add);
            hub.Closed += _ => Task.FromResult(_closed.TrySetResult());
            hub.StartAsync().Wait(ChildProcess.Patience);
        }

        /// <summary>
        /// Notices arrive on the hub's threads while the test reads, hence a concurrent queue.
        /// </summary>
        public ConcurrentQueue<RelayNotice> Notices { get; } = new();

        /// <summary>
        /// False means that the connection was still open when the patience ran out.
        /// </summary>
        public bool WaitUntilClosed() => _closed.Task.Wait(ChildProcess.Patience);

        /// <summary>
        /// The result comes back as a separate Answer message that does not name its request, so
        /// requests on one connection must be asked one after the other.
        /// </summary>
        public ResultCode Ask(RelayRequest request)
        {
            _hub.InvokeAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(request)).Wait(ChildProcess.Patience);
            Assert.True(_answers.TryTake(out var result, ChildProcess.Patience), $"{request} was never answered.");
            return result;
        }

        public void Dispose() => _hub.DisposeAsync().AsTask().Wait(ChildProcess.Patience);
    }
}
