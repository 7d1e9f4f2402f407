namespace Checkers.Backend;

/// <summary>The limits of the relay and the chat service, set under "Realtime" in the configuration.</summary>
public sealed class RealtimeLimits
{
    /// <summary>How many players one process's relay serves at a time.</summary>
    [Limit] public int MaxPlayers { get; set; } = 20_000;

    [Limit] public int RequestBurst { get; set; } = 1000;

    [Limit] public int RequestsPerSecond { get; set; } = 200;

    [Limit] public int ChatMessageBurst { get; set; } = 20;

    [Limit] public int ChatMessagesPerSecond { get; set; } = 1;
}
