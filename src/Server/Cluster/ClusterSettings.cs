namespace Checkers.Server;

/// <summary>What an operator can set under "Cluster" in the server's configuration.</summary>
public sealed class ClusterSettings
{
    /// <summary>Where the other processes reach this one. They are trusted, so it belongs on a private network.</summary>
    public string Address { get; set; } = "127.0.0.1";

    public int Port { get; set; } = 11111;

    /// <summary>How long a probe may go unanswered; after three in a row the process counts as dead.</summary>
    public double ProbeSeconds { get; set; } = 2;
}
