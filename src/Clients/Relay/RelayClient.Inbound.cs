using Checkers.Protocol;

namespace Checkers.Clients;

// What other players send waits its turn, so that a flood from one of them cannot stall the main thread.
public sealed partial class RelayClient
{
    /// <summary>How many notices the client applies in one batch of posted actions, which the main thread runs once a frame.</summary>
    public const int NoticesPerFrame = 50;

    /// <summary>How many notices may wait; a player's call, event or update beyond that is dropped as if never sent.</summary>
    public const int MaxWaitingNotices = 2000;

    private readonly Queue<Action> _waiting = new();
    private int _appliedThisFrame;

    /// <summary>The calls, events and updates from other players that were dropped because too many were waiting.</summary>
    public int DroppedNotices { get; private set; }

    private void Receive(RelayNotice notice)
    {
        if (_waiting.Count >= MaxWaitingNotices && notice is CallSent or EventRaised or PlayerUpdated)
            DroppedNotices++;
        else
            InTurn(() => Apply(notice));
    }

    /// <summary>Runs an action now, or after the notices that are waiting, within this frame's budget.</summary>
    private void InTurn(Action action)
    {
        if (_waiting.Count == 0 && _appliedThisFrame < NoticesPerFrame)
            Spend(action);
        else
            _waiting.Enqueue(action);
    }

    private void Spend(Action action)
    {
        // The first notice of a frame books the next frame, which renews the budget.
        if (_appliedThisFrame++ == 0)
            link.Post(NextFrame);
        action();
    }

    private void NextFrame()
    {
        _appliedThisFrame = 0;
        while (_waiting.Count > 0 && _appliedThisFrame < NoticesPerFrame)
            Spend(_waiting.Dequeue());
    }

    private void ForgetWaiting() => _waiting.Clear();
}
