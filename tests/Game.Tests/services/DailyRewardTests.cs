/*
 * Records a last claim some hours back and checks which day the reward calendar offers, how it
 * draws the days and how it reads the time from a web clock. StartCalendar builds a bare calendar
 * of three rewards on the device's clock, while the test of the cells uses the one in the intro
 * scene. The last claim has to be recorded before the calendar is started or opened, because the
 * day on offer is worked out then.
 */
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class DailyRewardTests : OnlineGameTest
{
    /// <summary>
    /// Nothing is on offer, written as 0, until 24 hours have passed; from 48 hours on, the streak
    /// starts over at day 1. With day 2 claimed, 24 hours lead to day 3, while after day 3, the
    /// last of three, or a day out of range such as 99, day 1 follows. A claim that lies 30 hours
    /// in the future doesn't lock the calendar.
    /// </summary>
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
        // The day is already taken by the line before, so the doubled claim must not raise the
        // event again: the list holds day 1 once.
        calendar.ClaimDoublePrize();

        Assert.Equal([1], claimed);
    }

    [Fact]
    public void The_cloud_clock_passes_over_sources_that_fail_or_tell_no_time()
    {
        // The first address leads nowhere and the second answers without a time, so the clock has
        // to move on to the third, at index 2.
        List<CloudClock> sources = [new() { url = "missing" }, new() { url = ServerPaths.Health }, new()];
        var before = DateTime.Now;

        PlayFabManager.instance.Run(CloudClockBuilder.InitializeCloudClock(sources, maxRetries: 2));
        Settle();

        Assert.Equal((CloudClockBuilder.State.Initialized, 2), (CloudClockBuilder.currentState, CloudClockBuilder.serverClockIndex));
        Assert.InRange(CloudClockBuilder.cloudClockDate, before, DateTime.Now.AddSeconds(1));
    }

    [Fact]
    public void A_day_shows_only_where_the_streak_stands_now_also_after_it_restarts()
    {
        LogInAsGuest();
        var calendar = Host.Show(IntroScene.Build()).GetAll<DailyRewardsInterface>().Single();
        var streak = calendar.Owner.Require<DailyRewards>();
        Run(3);

        Assert.Equal("CCA", CellsAfterClaim(lastDay: 2, hoursAgo: 25));
        Assert.Equal("AUU", CellsAfterClaim(lastDay: 2, hoursAgo: 72));

        var coins = PlayerProfile.totalCoins;
        Tap("buttonClaim");
        Run(1);
        Assert.Equal((coins + streak.GetReward(1).reward, "CUU"), (PlayerProfile.totalCoins, Cells()));

        // Each time the window opens again, as it does after a match.
        string CellsAfterClaim(int lastDay, double hoursAgo)
        {
            calendar._uiWindow.CloseWindow();
            Run(1);
            // Counts back from the cloud clock where it has been read, and otherwise from the
            // device's, so that the age of the claim fits the time that the calendar goes by.
            var now = CloudClockBuilder.currentState == CloudClockBuilder.State.Initialized ? CloudClockBuilder.cloudClockDate : DateTime.Now;
            PlayFabManager.instance.ClaimDailyRewardPrice(lastDay);
            PlayFabManager.instance.RecordLastClaimedTime($"{now.AddHours(-hoursAgo):O}");
            calendar.Init();
            Settle();
            Run(1);
            return Cells();
        }

        // Claimed, available or unavailable, by what each cell shows, for the first three days.
        string Cells() => string.Concat(calendar.dailyRewardsUI.Take(3).Select(cell =>
            (cell.deselectOverlay.IsActive, cell.curDayHighlight.IsActive) switch
            {
                (true, false) => 'C',
                (false, true) => 'A',
                (false, false) => 'U',
                _ => '?',
            }));
    }

    /// <summary>
    /// none
    /// </summary>
    [Theory]
    [InlineData("yyyy-MM-dd'T'HH:mm:ss.ffffffzzz", "2024-03-05T10:20:30.123456-05:00", "2024-03-05T15:20:30.1234560Z")]
    [InlineData("yyyy-MM-dd'T'HH:mmzzz", "2024-03-05T10:20-05:00", "2024-03-05T15:20:42.0000000Z")]
    [InlineData("yyyy-MM-dd'T'HH:mm:sszzz", "2024-03-05T10:20-05:00", null)]
    public void A_time_gets_the_device_seconds_only_if_it_has_none_of_its_own(string format, string told, string? read)
    {
        // Moves the device's clock to 42 seconds past the minute, which shows in the second case:
        // 10:20-05:00 has no seconds in its format and becomes 15:20:42 UTC. The first case keeps
        // its own 30.123456 seconds, and the third gives null because its format demands seconds
        // that the text lacks.
        Run(42);
        var reply = $$"""{"datetime":"{{told}}"}""";

        var time = new CloudClock { timeFormat = format }.Read(reply);

        Assert.Equal(read, time?.ToUniversalTime().ToString("O", System.Globalization.CultureInfo.InvariantCulture));
    }

    private DailyRewards StartCalendar()
    {
        var calendar = new DailyRewards { useCloudClock = false, rewards = [new("coins", 10), new("coins", 20), new("coins", 30)] };
        Show(calendar);
        // One test reads the offered day straight after this call, without running any time, so
        // the routine must have worked it out by then.
        calendar.Run(calendar.InitializeTimer());
        return calendar;
    }
}
