/*
 * Checks two developer helpers, the frame rate counter and the sample of an asynchronous wait.
 * Both run on simulated time: the counter is fed frames of a chosen length, and the wait is either
 * run to its end or cut short by destroying its object.
 */
namespace Checkers.Tests;

public sealed class DeveloperScriptTests : GameTest
{
    private readonly Label _label = new();

    /// <summary>
    /// Digits are cut, not rounded: 45.6 gives 45 and 59.9452 gives 59.94. The table stops at 299,
    /// so 312.5 becomes "299+". The colour goes from red for a very low rate through yellow to
    /// green.
    /// </summary>
    [Theory]
    [InlineData(312.5f, true, true, "299+", 0, 1)]
    [InlineData(0.5f, true, true, "0", 1, 0)]
    [InlineData(45.6f, false, true, "45", 1, 1)]
    [InlineData(59.9452f, false, false, "59.94", 1, 1)]
    public void The_frame_rate_is_written_and_coloured(float rate, bool fromTable, bool whole, string text, float red, float green)
    {
        Show(_label, new FPSCounter { TargetText = _label, ZeroAllocOnly = fromTable, ForceIntResult = whole, Smoothed = false });

        for (var frame = 0; frame < 25; frame++) Stage.Tick(1 / rate);

        Assert.Equal((text, new Color(red, green, 0)), (_label.Text, _label.Color));
    }

    [Fact]
    public void A_second_frame_rate_counter_gives_way_to_the_first()
    {
        var first = Show(new FPSCounter { TargetText = _label });
        var second = Show(new FPSCounter { TargetText = _label });

        // The newer counter destroys itself, so the one already running keeps the label.
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    }

    [Theory]
    [InlineData(9, "Cancelled task ")]
    [InlineData(11, "wait complete ")]
    public async Task The_wait_sample_completes_unless_it_is_cancelled_first(float secondsUntilCancelled, string outcome)
    {
        using var lines = new StringWriter();
        (Log.IsEnabled, Log.Output) = (true, lines);
        var sample = Show(new AsyncAwaitSample()).Require<AsyncAwaitSample>();
        Run();
        // The wait ends somewhere between the two cases, so at 9 seconds Destroy still cancels it
        // and at 11 it has already completed.
        Run(secondsUntilCancelled);
        sample.Owner.Destroy();
        // The outcome is logged by the waiting task, so it must finish before the lines are read
        // and the log is pointed elsewhere.
        await sample.waiting;
        // Log is shared by the whole process, and the writer is disposed at the end of this test.
        Log.Output = Console.Error;

        Assert.StartsWith($"wait Start{lines.NewLine}{outcome}", lines.ToString());
    }
}
