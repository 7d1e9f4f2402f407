namespace Checkers.Backend;

/// <summary>A logged-in player's connection; in a cluster, <paramref name="Server"/> names the process that holds it.</summary>
public sealed record Caller(string PlayerId, string Connection, string Server = "");
