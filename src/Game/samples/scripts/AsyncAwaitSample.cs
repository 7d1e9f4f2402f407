namespace Checkers;

/// <summary>Shows a wait that runs off the main thread and is cancelled with its component.</summary>
public sealed class AsyncAwaitSample : Component
{
    private const float Delay = 10;

    private readonly CancellationTokenSource tokenSource = new();
    private DateTimeOffset starTime;

    public Task waiting { get; private set; } = Task.CompletedTask;

    /// <summary>Logs how the wait ended and never fails, so the task need not be awaited.</summary>
    public async Task WaitAndRun(float delay, CancellationToken cancelToken)
    {
        var clock = Stage.Clock;
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(delay), clock, cancelToken).ConfigureAwait(false);
            Log.Info($"wait complete {(clock.GetUtcNow() - starTime).TotalSeconds}");
        }
        catch (Exception)
        {
            Log.Info("Cancelled task ");
        }
    }

    protected override void OnStart()
    {
        starTime = Stage.Clock.GetUtcNow();
        Log.Info("wait Start");
        waiting = WaitAndRun(Delay, tokenSource.Token);
    }

    protected override void OnDestroy()
    {
        tokenSource.Cancel();
        tokenSource.Dispose();
    }
}
