namespace Checkers.Backend;

/// <summary>The limits of the relay and the chat service, set under "Realtime" in the configuration.</summary>
public sealed class RealtimeLimits
{
    /// <summary>How many players one process's relay serves at a time.</summary>
    [Limit] public int MaxPlayers { get; set; } = 20_000;

    /// <summary>Requests and pings that a player may make to each service at once, reconnecting included.</summary>
    [Limit] public int RequestBurst { get; set; } = 1000;

    [Limit] public int RequestsPerSecond { get; set; } = 200;

    [Limit] public int ChatMessageBurst { get; set; } = 20;

    [Limit] public int ChatMessagesPerSecond { get; set; } = 1;

    /// <summary>Failed attempts to enter or create a room by name that a player may make at once.</summary>
    [Limit] public int FailedJoinBurst { get; set; } = 5;

    [Limit] public int FailedJoinsPerMinute { get; set; } = 1;

    /// <summary>The same, for all the players of one address.</summary>
    [Limit] public int FailedJoinBurstPerAddress { get; set; } = 20;

    [Limit] public int FailedJoinsPerMinutePerAddress { get; set; } = 2;

    /// <summary>Whether the players on loopback, such as two windows of the game on one computer, share an address's allowance too.</summary>
    public bool LimitLoopback { get; set; } = true;
}
