using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The way to one client: it sends in order, never makes the sender wait, and hangs up on a client that falls behind.</summary>
/// <param name="closed">Cancelled once the connection has closed, from either end.</param>
public sealed class Line<TNotice>(IListener<TNotice> listener, Action abort, CancellationToken closed = default)
{
    private const int MaxBacklog = 2048;

    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;
    private int _backlog;
    private volatile bool _isDead;

    /// <summary>False once hung up: what the client sends after that is not taken.</summary>
    public bool IsOpen => !_isDead;

    /// <summary>Returns false when the notice will never arrive, since the connection has closed or has just been hung up on.</summary>
    public bool Notify(TNotice notice) => Enqueue(() => listener.Notify(new(notice)));

    public void Answer(ResultCode result) => Enqueue(() => listener.Answer(result));

    /// <summary>Sends a last notice that says why, then hangs up.</summary>
    public void Dismiss(TNotice farewell) => Enqueue(async () =>
    {
        await listener.Notify(new(farewell));
        HangUp();
    });

    public void HangUp()
    {
        _isDead = true;
        abort();
    }

    private bool Enqueue(Func<Task> send)
    {
        lock (_gate)
        {
            if (_isDead || closed.IsCancellationRequested)
                return false;

            if (Interlocked.Increment(ref _backlog) > MaxBacklog)
            {
                HangUp();
                return false;
            }

            _last = SendAfter(_last, send);
            return true;
        }
    }

    private async Task SendAfter(Task previous, Func<Task> send)
    {
        await previous;
        if (!_isDead)
            await send();
        Interlocked.Decrement(ref _backlog);
    }
}
