namespace Checkers.Protocol;

/// <summary>How both ends of a realtime connection notice that the other has gone.</summary>
public static class Heartbeat
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(4);
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
}
