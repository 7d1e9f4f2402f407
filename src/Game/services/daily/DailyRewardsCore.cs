/*
 * Settles which clock is used, keeps its time in now and reports whether that worked.
 * InitializeDate waits for the shared cloud fetch, sets isInitialized and ticks once; later calls
 * of TickTime, and the return from a pause, renew now. A derived class runs InitializeDate first,
 * does its own reckoning and then calls ReportInitialization to tell the listeners.
 */
namespace ZunaUiFramework;

/// <summary>The clock that rewards are timed by: the cloud clock, or the device's.</summary>
public abstract class DailyRewardsCore<T> : Component where T : DailyRewardsCore<T>
{
    public delegate void OnInitialize(bool error, string errorMessage);

    public event OnInitialize? onInitialize;

    public int instanceId { get; init; }

    /// <summary>Outlives its scene, and lets no copy with the same id live.</summary>
    public bool isSingleton { get; init; } = true;

    public bool useCloudClock { get; init; } = true;
    public List<CloudClock> cloudClockList { get; init; } = [];
    public int maxRetries { get; init; } = 3;

    public bool isInitialized { get; private set; }
    public bool isErrorConnect { get; private set; }
    public string errorMessage { get; private set; } = "";

    /// <summary>The local time at the last tick.</summary>
    public DateTime now { get; private set; }

    public static T? GetInstance(int id) => Instances(id).FirstOrDefault();

    /// <summary>
    /// Hours leaves out whole days, so a span of 25 hours reads 01:00:00.
    /// </summary>
    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public int GetInstanceCount() => Instances(instanceId).Count();

    public IEnumerable<Wait> InitializeDate()
    {
        if (useCloudClock)
        {
            // The state is shared by the whole run, so a caller that finds a fetch under way only
            // waits for it. After a failed fetch no new one starts here.
            if (CloudClockBuilder.currentState == CloudClockBuilder.State.NotInitialized)
                Run(CloudClockBuilder.InitializeCloudClock(cloudClockList, maxRetries));
            while (CloudClockBuilder.currentState == CloudClockBuilder.State.Initializing) yield return Wait.NextFrame;
        }

        // isInitialized has to be set before TickTime, which does nothing without it.
        isErrorConnect = useCloudClock && CloudClockBuilder.currentState != CloudClockBuilder.State.Initialized;
        (isInitialized, errorMessage) = (!isErrorConnect, isErrorConnect ? CloudClockBuilder.errorMessage : "");
        TickTime();
    }

    public void RefreshTime() => now = useCloudClock ? CloudClockBuilder.cloudClockDate : Stage.Clock.GetUtcNow().LocalDateTime;

    public virtual void TickTime()
    {
        if (isInitialized) RefreshTime();
    }

    protected void ReportInitialization() => onInitialize?.Invoke(isErrorConnect, errorMessage);

    protected override void OnCreate()
    {
        if (!isSingleton) return;

        Owner.KeepAcrossScenes();
        // The count includes this component, so more than one means that another with this id is
        // there already.
        if (GetInstanceCount() > 1) Owner.Destroy();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) TickTime();
    }

    private static IEnumerable<T> Instances(int id) => Stage.Current.Root.GetAll<T>().Where(each => each.instanceId == id);
}
