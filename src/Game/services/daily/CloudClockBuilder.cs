using Checkers.Clients;

namespace ZunaUiFramework;

/// <summary>The time by a clock that the player cannot set, fetched once a run.</summary>
public static class CloudClockBuilder
{
    private static DateTime _reading;
    private static long _readAt;

    /// <summary>How far the fetching has come.</summary>
    public enum State { NotInitialized, Initializing, Initialized, FailedToInitialize }

    public static State currentState { get; private set; }

    /// <summary>Why the last failed try failed.</summary>
    public static string errorMessage { get; private set; } = "";

    /// <summary>The failed tries of the source being asked.</summary>
    public static int connectionRetries { get; private set; }

    /// <summary>The source being asked.</summary>
    public static int serverClockIndex { get; private set; }

    /// <summary>A local time. It runs on by the device's stopwatch, so also during a match and while the game is minimised.</summary>
    public static DateTime cloudClockDate
    {
        get => (_reading + Stage.Current.Clock.GetElapsedTime(_readAt)).ToLocalTime();
        set => (_reading, _readAt) = (value.ToUniversalTime(), Stage.Current.Clock.GetTimestamp());
    }

    /// <summary>Asks each source in turn, so many times, until one tells the time.</summary>
    public static IEnumerable<Wait> InitializeCloudClock(List<CloudClock> cloudClockList, int maxRetries)
    {
        currentState = State.Initializing;
        try
        {
            for (serverClockIndex = 0; serverClockIndex < cloudClockList.Count; serverClockIndex++)
            {
                var source = cloudClockList[serverClockIndex];
                for (connectionRetries = 0; connectionRetries < maxRetries; connectionRetries++)
                {
                    using var request = new Download(Game.server, source.url);
                    yield return Wait.Until(() => request.IsDone);
                    if (source.Read(request.Text) is { } time)
                    {
                        (cloudClockDate, currentState) = (time, State.Initialized);
                        yield break;
                    }

                    errorMessage = request.Error ?? $"The reply of {source.name} tells no time.";
                }
            }

            currentState = State.FailedToInitialize;
        }
        finally
        {
            // A fetch that ends with its scene must not leave the next one waiting for ever.
            if (currentState == State.Initializing) currentState = State.NotInitialized;
        }
    }
}
