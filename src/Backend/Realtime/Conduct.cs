using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>What each player and each address may still do on this process, however often they reconnect.</summary>
internal sealed class Conduct(
    RealtimeLimits limits, TimeProvider time, [FromKeyedServices(BackendHosting.MachineClock)] TimeProvider machineClock, AbuseLog abuse)
{
    // A guest server may run on a game's clock, which stands still between frames; rates are the machine's.
    private readonly Allowances _requests = new(limits.RequestBurst, limits.RequestsPerSecond, machineClock);
    private readonly Allowances _messages = new(limits.ChatMessageBurst, limits.ChatMessagesPerSecond, machineClock);
    private readonly Allowances _failedJoins = new(limits.FailedJoinBurst, limits.FailedJoinsPerMinute / 60.0, time);
    private readonly Allowances _failedJoinsByAddress =
        new(limits.FailedJoinBurstPerAddress, limits.FailedJoinsPerMinutePerAddress / 60.0, time);

    public AbuseLog Abuse => abuse;

    /// <summary>The allowance of one service's requests, pings and connections.</summary>
    public Allowance RequestsOf(string service, Visitor visitor) => _requests.For($"{service} {visitor.PlayerId}");

    public Allowance MessagesOf(Visitor visitor) => _messages.For(visitor.PlayerId);

    /// <summary>Whether the player, or its address, has failed to enter rooms so often that it may not name one now.</summary>
    public bool IsGuessing(Visitor visitor)
    {
        var isGuessing = !_failedJoins.For(visitor.PlayerId).HasLeft
            || (CountsAddress(visitor) && !_failedJoinsByAddress.For(visitor.Subscriber).HasLeft);
        if (isGuessing)
        {
            abuse.Warn(visitor.PlayerId, "Player {PlayerId} from {Address} keeps naming rooms that it cannot enter, and is refused for now.",
                visitor.PlayerId, visitor.Address);
        }

        return isGuessing;
    }

    public void NoteFailedJoin(Visitor visitor)
    {
        _failedJoins.For(visitor.PlayerId).Spend();
        if (CountsAddress(visitor))
            _failedJoinsByAddress.For(visitor.Subscriber).Spend();
    }

    private bool CountsAddress(Visitor visitor) => limits.LimitLoopback || !IPAddress.IsLoopback(visitor.Address);
}
