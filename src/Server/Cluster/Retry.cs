namespace Checkers.Server;

/// <summary>Repeats a call while the cluster works out that a process has died; the call must be safe to repeat.</summary>
internal sealed class Retry(TimeProvider time)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);

    public async Task<T> Call<T>(Func<Task<T>> call)
    {
        var start = time.GetTimestamp();
        while (true)
        {
            try
            {
                return await call();
            }
            catch (Exception failure) when (failure is OrleansException or TimeoutException && time.GetElapsedTime(start) < Patience)
            {
                await Task.Delay(Pause, time);
            }
        }
    }

    public Task Call(Func<Task> call) => Call(async () =>
    {
        await call();
        return true;
    });
}
