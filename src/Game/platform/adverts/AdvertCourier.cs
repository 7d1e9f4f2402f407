using System.Collections.Concurrent;

namespace Checkers;

/// <summary>Delivers an advert network's reports from the clock's timer thread, which is not the main one.</summary>
internal static class AdvertCourier
{
    private static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(10);

    // A timer that nothing refers to may be collected before it fires.
    private static readonly ConcurrentDictionary<ITimer, Action> UnderWay = [];

    public static void Deliver(Action report)
    {
        ITimer timer = null!;
        timer = Stage.Current.Clock.CreateTimer(_ => Arrive(timer), state: null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        UnderWay[timer] = report;
        timer.Change(Latency, Timeout.InfiniteTimeSpan);
    }

    private static void Arrive(ITimer timer)
    {
        timer.Dispose();
        if (UnderWay.TryRemove(timer, out var report)) report();
    }
}
