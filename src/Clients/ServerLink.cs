namespace Checkers.Clients;

/// <summary>What all the clients of one device share: where the server is, who is logged in, and the way back to the main thread.</summary>
public sealed class ServerLink
{
    private readonly Func<CancellationToken, Task<Uri>> _locate;
    private readonly Action<Action> _post;
    private readonly object _gate = new();
    private CancellationTokenSource _online = new();
    private int _unanswered;
    private long _begun;

    /// <summary>Links to the server at a fixed address; <paramref name="post"/> queues an action for the main thread.</summary>
    public ServerLink(Uri address, Action<Action> post)
    {
        // Without the last slash, relative paths would replace the address's last segment.
        var root = new Uri(address.AbsoluteUri.TrimEnd('/') + '/');
        (Address, IsLocal, _post) = (root, root.IsLoopback, post);
        _locate = _ => Task.FromResult(root);
    }

    /// <summary>Links to a server on this machine that may still be starting; it counts as an unanswered request until it is up.</summary>
    public ServerLink(Func<CancellationToken, Task<Uri>> locate, Action<Action> post)
    {
        (_locate, IsLocal, _post) = (locate, true, post);
        var starting = BeginRequest();
        LocateAsync(CancellationToken.None).ContinueWith(_ => starting.Dispose(), TaskScheduler.Default);
    }

    internal event Action? CatchingUp;

    /// <summary>Where the server was last found; null while an embedded server is starting.</summary>
    public Uri? Address { get; private set; }

    /// <summary>Whether the server is on this machine, and so within reach without a network.</summary>
    public bool IsLocal { get; }

    /// <summary>The ticket of the last login, which every client presents.</summary>
    public string? Ticket { get; set; }

    /// <summary>The clock of the clients' time-outs, which the program chooses: a request waits in the machine's time.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>Cancelled when the link is cut; a connection registers on it to be dropped.</summary>
    public CancellationToken Online => _online.Token;

    /// <summary>While set, this device's connections are dropped and new requests fail at once.</summary>
    public bool IsCut
    {
        get => _online.IsCancellationRequested;
        set
        {
            if (value)
                _online.Cancel();
            else if (IsCut)
                _online = new CancellationTokenSource();
        }
    }

    public int Unanswered => Volatile.Read(ref _unanswered);

    /// <summary>How many requests and pings this device has made, answered or not.</summary>
    public long Begun => Interlocked.Read(ref _begun);

    /// <summary>Finds the server. Ask before each request or connection: an embedded one may have changed hands.</summary>
    public async Task<Uri> LocateAsync(CancellationToken cancellation) => Address = await _locate(cancellation).ConfigureAwait(false);

    /// <summary>Makes absolute an address that may be relative to the server; null if malformed or the server is not yet found.</summary>
    public Uri? Resolve(string address)
    {
        var path = address.TrimStart('/');
        return Uri.TryCreate(path, UriKind.Absolute, out var resolved) || Uri.TryCreate(Address, path, out resolved) ? resolved : null;
    }

    public void Post(Action action) => _post(action);

    /// <summary>Counts a request as unanswered until the result is disposed, which should follow the posting of its answer.</summary>
    public IDisposable BeginRequest()
    {
        Interlocked.Increment(ref _begun);
        Interlocked.Increment(ref _unanswered);
        return new Request(this);
    }

    /// <summary>Blocks until every request's answer has been posted; false if the time runs out first.</summary>
    public bool WaitForAnswers(TimeSpan timeout)
    {
        lock (_gate)
            return Unanswered == 0 || Monitor.Wait(_gate, timeout);
    }

    /// <summary>Pings on each open connection. Once those are answered, all that the server had sent has been posted.</summary>
    public void CatchUp() => CatchingUp?.Invoke();

    private void EndRequest()
    {
        lock (_gate)
        {
            if (Interlocked.Decrement(ref _unanswered) == 0)
                Monitor.PulseAll(_gate);
        }
    }

    private sealed class Request(ServerLink link) : IDisposable
    {
        private ServerLink? _link = link;

        public void Dispose() => Interlocked.Exchange(ref _link, null)?.EndRequest();
    }
}
