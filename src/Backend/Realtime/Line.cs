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
    private volatile bool _isClosing;

    /// <summary>False once hung up or closing: what the client sends after that is not taken.</summary>
    public bool IsOpen => !_isDead && !_isClosing;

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

    /// <summary>
    /// Hangs up once what is already on its way has been sent, and takes nothing more: the client hears every answer to what it
    /// was allowed, and then that it was refused.
    /// </summary>
    public void Close()
    {
        lock (_gate)
        {
            if (_isDead || _isClosing)
                return;
            _isClosing = true;
            Interlocked.Increment(ref _backlog);
            _last = SendAfter(_last, () =>
            {
                HangUp();
                return Task.CompletedTask;
            });
        }
    }

    private bool Enqueue(Func<Task> send)
    {
        lock (_gate)
        {
            if (_isDead || _isClosing || closed.IsCancellationRequested)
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

    // Never fails, so that the sends after it still run.
    private async Task SendAfter(Task previous, Func<Task> send)
    {
        await previous;
        try
        {
            if (!_isDead)
                await send();
        }
        catch (Exception)
        {
            // What could not be sent is gone, and the client would never notice: hung up on, it comes back and catches up.
            HangUp();
        }
        finally
        {
            Interlocked.Decrement(ref _backlog);
        }
    }
}
