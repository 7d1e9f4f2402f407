namespace Checkers;

/// <summary>Delivers an advert network's reports from the clock's timer thread, which is not the main one.</summary>
static class AdvertCourier
{
    static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(10);

    public static void Deliver(Action report) =>
        Stage.Current.Clock.CreateTimer(_ => report(), state: null, Latency, Timeout.InfiniteTimeSpan);
}
