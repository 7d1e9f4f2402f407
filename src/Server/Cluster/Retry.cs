namespace Checkers.Server;

/// <summary>Repeats a call while the cluster works out that a process has died; the call must be safe to repeat.</summary>
internal sealed class Retry(TimeProvider time)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);

    public Task<T> Call<T>(Func<Task<T>> call) => Call(call, failure => failure is OrleansException or TimeoutException);

    /// <summary>Repeats only a call that was turned away before it arrived, so that one that is not safe to repeat takes effect once at most.</summary>
    public Task<T> CallUndelivered<T>(Func<Task<T>> call) => Call(call, failure => failure is OrleansMessageRejectionException);

    public Task Call(Func<Task> call) => Call(async () =>
    {
        await call();
        return true;
    });

    private async Task<T> Call<T>(Func<Task<T>> call, Func<Exception, bool> isRepeatable)
    {
        var start = time.GetTimestamp();
        while (true)
        {
            // The patience is counted to an attempt's start. An attempt whose answer was lost with a dying process fails only when Orleans
            // stops waiting, as late as the patience itself, and by then the cluster has long since moved the grain to a living process.
            var attempt = time.GetTimestamp();
            try
            {
                return await call();
            }
            catch (Exception failure) when (isRepeatable(failure) && time.GetElapsedTime(start, attempt) < Patience)
            {
                await Task.Delay(Pause, time);
            }
        }
    }
}
