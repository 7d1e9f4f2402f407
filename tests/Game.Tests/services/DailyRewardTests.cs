using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class DailyRewardTests : OnlineGameTest
{
    [Theory]
    [InlineData(2, 23.99, 0)]
    [InlineData(2, 24, 3)]
    [InlineData(2, 47.99, 3)]
    [InlineData(2, 48, 1)]
    [InlineData(2, -30, 3)]
    [InlineData(3, 24, 1)]
    [InlineData(99, 24, 1)]
    public void The_day_on_offer_follows_from_the_last_claim(int lastDay, double hoursAgo, int offered)
    {
        PlayFabManager.instance.ClaimDailyRewardPrice(lastDay);
        PlayFabManager.instance.RecordLastClaimedTime($"{Host.Clock.GetUtcNow().AddHours(-hoursAgo):O}");

        Assert.Equal(offered, StartCalendar().availableReward);
    }

    [Fact]
    public void A_day_is_claimed_once()
    {
        LogInAsGuest();
        var (calendar, claimed) = (StartCalendar(), new List<int>());
        calendar.onClaimPrize += claimed.Add;

        calendar.ClaimPrize();
        calendar.ClaimDoublePrize();

        Assert.Equal([1], claimed);
    }

    [Fact]
    public void The_cloud_clock_passes_over_sources_that_fail_or_tell_no_time()
    {
        List<CloudClock> sources = [new() { url = "missing" }, new() { url = ServerPaths.Health }, new()];
        var before = DateTime.Now;

        PlayFabManager.instance.Run(CloudClockBuilder.InitializeCloudClock(sources, maxRetries: 2));
        Settle();

        Assert.Equal((CloudClockBuilder.State.Initialized, 2), (CloudClockBuilder.currentState, CloudClockBuilder.serverClockIndex));
        Assert.InRange(CloudClockBuilder.cloudClockDate, before, DateTime.Now.AddSeconds(1));
    }

    DailyRewards StartCalendar()
    {
        var calendar = new DailyRewards { useCloudClock = false, rewards = [new("coins", 10), new("coins", 20), new("coins", 30)] };
        Show(calendar);
        calendar.Run(calendar.InitializeTimer());
        return calendar;
    }
}
