/*
 * Checks routines, delayed and repeating calls, eases and tweens by running a TestHost for set
 * lengths of game time. The constructor shows one object that owns the timed work, since a routine
 * ends when its owner is hidden, and calls and tweens end when it is destroyed. Callbacks add to
 * _count, which starts at 0 because xUnit makes a new instance for each test.
 */
namespace Checkers.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Probe _owner = new([]);
    private int _count;

    public TimingTests() => _host.Show(new SceneObject("Owner", _owner));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_is_dropped_when_its_object_is_hidden()
    {
        _owner.Run(Steps());
        Assert.Equal(1, _count);
        _host.Run(0.5f);
        Assert.Equal(2, _count);

        // Showing the object again does not revive the routine, or the next two seconds would add
        // to the count.
        _owner.Owner.IsActive = false;
        _owner.Owner.IsActive = true;
        _host.Run(2);
        Assert.Equal(2, _count);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                Count();
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_repeating_call_keeps_time_until_it_is_cancelled_by_name()
    {
        // The first call comes after 1 second, and the other 11 seconds hold 11 / 0.11 = 100 more.
        // Lateness carried from one call to the next would lower the count.
        _owner.CallEvery(1, 0.11f, Count);
        _host.Run(12);
        Assert.Equal(101, _count);

        _owner.CancelCall(Count);
        _host.Run(1);
        Assert.Equal(101, _count);
    }

    [Fact]
    public void A_delayed_call_waits_for_a_later_frame_and_ends_with_its_owner()
    {
        // Even a delay of 0 waits for the next frame. The second call is still pending when its
        // owner is destroyed.
        _owner.CallAfter(0, Count);
        _owner.CallAfter(1, Count);
        Assert.Equal(0, _count);

        _host.Run();
        _owner.Owner.Destroy();
        _host.Run(2);
        Assert.Equal(1, _count);
    }

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.Apply(0), tolerance: 1e-4);
            Assert.Equal(ease is Ease.Shake or Ease.Punch ? 0 : 1, ease.Apply(1), tolerance: 1e-4);
            // An ease from 0 to 1 moves 0.001 a step on average, so 0.06 allows steep curves but
            // no break.
            Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.Apply(step / 1000f), ease.Apply((step + 1) / 1000f), 0.06));
        }
    }

    [Theory]
    [InlineData(LoopMode.Once, 10, true)]
    [InlineData(LoopMode.Repeat, 2.5f, false)]
    [InlineData(LoopMode.PingPong, 7.5f, false)]
    public void A_tween_waits_out_its_delay_and_follows_its_loop_mode(LoopMode mode, float expected, bool completes)
    {
        var value = -1f;
        _owner.Owner.Tween(0, 10, 1, now => value = now).Delayed(0.5f).Looped(mode).OnComplete(Count);

        _host.Run(0.25f);
        Assert.Equal(-1, value);
        // 1.75 seconds less the delay of 0.5 leave 1.25 for a tween of 1 second: Once stays at 10,
        // Repeat is a quarter into its second round, and PingPong is a quarter of the way back.
        _host.Run(1.5f);
        Assert.Equal(expected, value, tolerance: 0.01);
        Assert.Equal(completes ? 1 : 0, _count);
    }

    [Fact]
    public void A_tween_ends_once_whether_completed_early_or_orphaned()
    {
        var endings = new List<string>();
        var early = _owner.Owner.ScaleTo(2, 1).OnComplete(() => endings.Add("completed"));
        // Completing from inside its own update must set the end value and report just once.
        early.OnUpdate(early.Complete);
        _owner.Owner.RotateTo(90, 1).OnComplete(() => endings.Add("turned")).OnStopped(() => endings.Add("stopped"));

        _host.Run();
        Assert.Equal(new Vector2(2), _owner.Owner.Scale);
        _owner.Owner.Destroy();
        _host.Run(2);
        Assert.Equal(["completed", "stopped"], endings);
    }

    private void Count() => _count++;
}
