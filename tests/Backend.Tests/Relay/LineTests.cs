/*
 * Drives a Line<string> over two hand-written listeners to pin down how it ends: answers queued
 * before Close still go out before the client is aborted, and a notice that fails to send aborts
 * the client too. SlowClient holds its sends on a task until Deliver completes it, so the test can
 * inspect the line while answers are pending. FailingClient returns a faulted task and signals its
 * Abort through a task that the test awaits.
 */
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class LineTests
{
    [Fact]
    public void A_line_that_refuses_a_client_first_sends_the_answers_on_their_way_and_then_takes_nothing_more()
    {
        var client = new SlowClient();
        var line = new Line<string>(client, client.Abort);
        line.Answer(ResultCode.Ok);
        line.Answer(ResultCode.Ok);
        line.Close();

        // Close shuts out new notices at once, but neither answer can finish before Deliver, so an
        // abort seen here would have cut them off.
        Assert.False(line.IsOpen);
        Assert.False(line.Notify("late"));
        Assert.False(client.IsAborted);

        client.Deliver();
        Assert.Equal(["Ok", "Ok"], client.Heard);
        Assert.True(client.IsAborted);
    }

    [Fact]
    public async Task A_notice_that_fails_to_go_out_hangs_up_rather_than_silently_stopping_the_line()
    {
        var client = new FailingClient();
        var line = new Line<string>(client, client.Abort);
        // True says only that the line took the notice; the failure shows later, hence the wait
        // for the abort before IsOpen is read.
        Assert.True(line.Notify("lost"));
        await client.Aborted.Task.WaitAsync(TimeSpan.FromMinutes(1));

        Assert.False(line.IsOpen);
        Assert.False(line.Notify("next"));
    }

    private sealed class FailingClient : IListener<string>
    {
        public TaskCompletionSource Aborted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Abort() => Aborted.TrySetResult();

        public Task Notify(Envelope<string> notice) => Task.FromException(new IOException("The connection broke."));

        public Task Answer(ResultCode result) => Task.CompletedTask;
    }

    /// <summary>A client whose connection sends nothing until told to.</summary>
    private sealed class SlowClient : IListener<string>
    {
        /// <summary>
        /// Continuations run asynchronously, so SetResult does not resume the held sends inline on
        /// the test's thread.
        /// </summary>
        private readonly TaskCompletionSource _open = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public List<string> Heard { get; } = [];

        public bool IsAborted { get; private set; }

        public void Abort() => IsAborted = true;

        /// <summary>Lets the connection send, and waits until what was queued has gone.</summary>
        public void Deliver()
        {
            _open.SetResult();
            // The abort follows the queued answers, so it marks the end of the delivery; without
            // it the wait gives up after a minute and the test's own assertions fail.
            SpinWait.SpinUntil(() => IsAborted, TimeSpan.FromMinutes(1));
        }

        public async Task Notify(Envelope<string> notice)
        {
            await _open.Task;
            lock (Heard)
                Heard.Add(notice.Content);
        }

        public async Task Answer(ResultCode result)
        {
            await _open.Task;
            lock (Heard)
                Heard.Add($"{result}");
        }
    }
}
