using System.Threading.Channels;
using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>One connection to a realtime service: requests go out in order, and all that comes back is posted in order.</summary>
internal sealed partial class ServiceConnection<TRequest, TNotice>(
    ServerLink link, Action<TNotice> onNotice, Action<DisconnectCause> onLost)
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(2);

    private readonly Lock _gate = new();
    private readonly Channel<Call> _unsent = Channel.CreateUnbounded<Call>(new() { SingleReader = true });
    private readonly Queue<Call> _unanswered = [];
    private readonly CancellationTokenSource _stop = new(Timeout.InfiniteTimeSpan, link.Time);
    private bool _isStarted;
    private bool _isEnding;

    /// <summary>True once the owner has closed the connection or been told of its loss.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>How long the last answer took.</summary>
    public TimeSpan RoundTrip { get; private set; }

    /// <summary>Connects and sends the first request; what follows is either <paramref name="onOpen"/> or a loss.</summary>
    public void Open(string path, TRequest hello, Action onOpen)
    {
        Send(hello, result =>
        {
            if (result != ResultCode.Ok)
                Drop(result == ResultCode.ServerFull ? DisconnectCause.ServerFull : DisconnectCause.ByServer);
            else if (!IsClosed)
                onOpen();
        });
        var (ticket, online) = (link.Ticket, link.Online);
        _ = Task.Run(() => RunAsync(path, ticket, online));
    }

    /// <summary>The answer always comes, if only as <see cref="ResultCode.NotConnected"/>.</summary>
    public void Send(TRequest request, Action<ResultCode>? onAnswer = null) =>
        Enqueue(nameof(IService<>.Handle), [new Envelope<TRequest>(request)], onAnswer);

    public void Ping(Action<ResultCode>? onAnswer) => Enqueue(nameof(IService<>.Ping), [], onAnswer);

    /// <summary>Ends the connection after what has been sent, without a report.</summary>
    public void Close()
    {
        IsClosed = true;
        Drop(DisconnectCause.ByClient);
    }

    /// <summary>Ends the connection from any thread, and reports it as lost.</summary>
    public void Drop(DisconnectCause cause)
    {
        lock (_gate)
        {
            if (_isEnding)
                return;

            ReportLoss(cause);
            if (_isStarted)
                Enqueue(nameof(IService<>.Goodbye), [], onAnswer: null);
            _isEnding = true;
            _stop.CancelAfter(GoodbyeTimeout);
        }

        if (!_isStarted)
            _stop.Cancel();
    }

    private void Enqueue(string method, object[] arguments, Action<ResultCode>? onAnswer)
    {
        var call = new Call(method, arguments, onAnswer, link.BeginRequest()) { SentAt = link.Time.GetTimestamp() };
        lock (_gate)
        {
            if (_isEnding)
            {
                Answer(call, ResultCode.NotConnected);
                return;
            }

            _unanswered.Enqueue(call);
            _unsent.Writer.TryWrite(call);
        }
    }

    private sealed record Call(string Method, object[] Arguments, Action<ResultCode>? OnAnswer, IDisposable Pending)
    {
        public long SentAt { get; set; }
    }
}
