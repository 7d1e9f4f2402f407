using Checkers.Protocol;

namespace Checkers.Clients;

// What other players send waits its turn, so that a flood from one of them cannot stall the main thread. A frame applies
// notices until it has spent its budget of them, of the bytes they carry or of the time they take, whichever comes first,
// and always at least one, so that what waits keeps moving.
public sealed partial class RelayClient
{
    /// <summary>How many notices the client applies in one batch of posted actions, which the main thread runs once a frame.</summary>
    public const int NoticesPerFrame = 50;

    /// <summary>How many bytes of calls, events and updates one frame applies: reading and handling them costs about as much.</summary>
    public const int BytesPerFrame = 64 * 1024;

    /// <summary>How many notices may wait; a player's call, event or update beyond that is dropped as if never sent.</summary>
    public const int MaxWaitingNotices = 2000;

    /// <summary>
    /// How long the notices of one frame may take, on the link's clock, for those whose handling costs more than their size tells.
    /// </summary>
    public static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(10);

    private readonly Queue<(Action Action, int Bytes)> _waiting = new();
    private (int Notices, long Bytes, long Start) _spent;

    /// <summary>The calls, events and updates from other players that were dropped because too many were waiting.</summary>
    public int DroppedNotices { get; private set; }

    private void Receive(RelayNotice notice)
    {
        if (_waiting.Count >= MaxWaitingNotices && notice is CallSent or EventRaised or PlayerUpdated)
            DroppedNotices++;
        else
            InTurn(() => Apply(notice), BytesOf(notice));
    }

    /// <summary>Runs an action now, or after the notices that are waiting, within this frame's budget.</summary>
    private void InTurn(Action action, int bytes = 0)
    {
        if (_waiting.Count == 0 && MayApply(bytes))
            Spend(action, bytes);
        else
            _waiting.Enqueue((action, bytes));
    }

    private bool MayApply(int bytes) =>
        _spent.Notices == 0
        || (_spent.Notices < NoticesPerFrame && _spent.Bytes + bytes <= BytesPerFrame
            && link.Time.GetElapsedTime(_spent.Start) < TimePerFrame);

    private void Spend(Action action, int bytes)
    {
        // The first notice of a frame books the next frame, which renews the budget.
        if (_spent.Notices == 0)
        {
            link.Post(NextFrame);
            _spent.Start = link.Time.GetTimestamp();
        }

        _spent.Notices++;
        _spent.Bytes += bytes;
        action();
    }

    private void NextFrame()
    {
        _spent = default;
        while (_waiting.TryPeek(out var next) && MayApply(next.Bytes))
            Spend(_waiting.Dequeue().Action, next.Bytes);
    }

    private void ForgetWaiting() => _waiting.Clear();

    private static int BytesOf(RelayNotice notice) => notice switch
    {
        // What the relay passed on comes from another device, and may lack what it should hold.
        CallSent call => (call.Method?.Length ?? 0) + (call.Arguments?.Length ?? 0),
        EventRaised raised => raised.Content?.Length ?? 0,
        PlayerUpdated { Card: { } card } =>
            (card.Nickname?.Length ?? 0) + (card.Properties?.Sum(pair => pair.Key.Length + (pair.Value?.Length ?? 0)) ?? 0),
        _ => 0,
    };
}
