using Checkers.Server;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

public sealed class RetryTests
{
    private readonly FakeTimeProvider _time = new();

    [Fact]
    public async Task A_call_whose_answer_never_came_is_made_again_when_orleans_stops_waiting()
    {
        var attempts = 0;
        var answer = await Run(new Retry(_time).Call(async () =>
        {
            if (++attempts > 1)
                return attempts;
            await Task.Delay(TimeSpan.FromSeconds(30), _time);
            throw new TimeoutException();
        }));

        Assert.Equal(2, answer);
    }

    [Fact]
    public async Task Failures_are_repeated_only_for_a_while_and_only_those_that_a_repeat_may_mend()
    {
        var attempts = 0;
        var start = _time.GetTimestamp();
        await Assert.ThrowsAsync<SiloUnavailableException>(() => Run(new Retry(_time).Call<int>(() =>
        {
            attempts++;
            throw new SiloUnavailableException();
        })));
        Assert.True(attempts > 1);
        Assert.True(_time.GetElapsedTime(start) >= TimeSpan.FromSeconds(30));

        attempts = 0;
        await Assert.ThrowsAsync<TimeoutException>(() => Run(new Retry(_time).CallUndelivered<int>(() => throw new TimeoutException($"{++attempts}"))));
        await Assert.ThrowsAsync<InvalidOperationException>(() => Run(new Retry(_time).Call<int>(() => throw new InvalidOperationException($"{++attempts}"))));
        Assert.Equal(2, attempts);
    }

    /// <summary>Moves the clock on in small steps until the call has ended.</summary>
    private async Task<T> Run<T>(Task<T> call)
    {
        while (!call.IsCompleted)
        {
            _time.Advance(TimeSpan.FromMilliseconds(100));
            await Task.Yield();
        }

        return await call;
    }
}
