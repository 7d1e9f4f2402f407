/*
 * Opens the fortune wheel of the intro scene and checks its odds, where it stops, what it pays and
 * the countdown to the next free turn. The constructor builds the scene once per test case, and
 * Open shows the panel and initialises it, which also makes it read the stored time again. A spin
 * needs several seconds of run time, so coins are compared only after that.
 */
namespace Checkers.Tests;

public sealed class FortuneWheelTests : GameTest
{
    private readonly FortuneWheelManager _wheel;

    public FortuneWheelTests()
    {
        PlayerPreference.isLoggedIn = true;
        _wheel = Host.Show(IntroScene.Build()).GetAll<FortuneWheelManager>().Single();
        Run(3);
    }

    [Fact]
    public void Each_sector_wins_in_proportion_to_its_weight()
    {
        FortuneWheelSector[] sectors = [new() { Probability = 0 }, new() { Probability = 2 }, new() { Probability = 1 }];

        // The weights add up to 3, so sector 2 should win about 1000 of 3000 draws, and the range
        // allows 100 either way, nearly four standard deviations. CountBy lists only sectors that
        // were drawn, so a missing key 0 shows that a weight of 0 never wins.
        var wins = Enumerable.Range(0, 3000).CountBy(_ => FortuneWheelSector.Draw(sectors, Host.Random)).ToDictionary();

        Assert.False(wins.ContainsKey(0));
        Assert.InRange(wins[2], 900, 1100);
    }

    [Fact]
    public void A_paid_spin_costs_more_than_it_pays_on_average()
    {
        var weights = _wheel.Sectors.Sum(sector => sector.Probability);
        // Weighs each prize by its chance. The cast to double keeps the fraction in the division,
        // which the bounds of 50 and 95 percent of the price need.
        var average = _wheel.Sectors.Sum(sector => (double)sector.RewardValue * sector.Probability) / weights;

        Assert.Equal(8, _wheel.Sectors.Length);
        Assert.InRange(average, 0.5 * _wheel.TurnCost, 0.95 * _wheel.TurnCost);
    }

    [Fact]
    public void The_wheel_stops_on_the_prize_that_it_pays()
    {
        Open();
        for (var spin = 0; spin < 12; spin++)
        {
            var before = PlayerProfile.totalCoins;
            _wheel.TurnWheelForFree();
            Run(6.1f);

            // The pointer is at the top of the wheel, so the winning sector is the one whose label
            // stands highest on the canvas once the wheel is still.
            var underPointer = _wheel.Sectors.MaxBy(sector => sector.ValueTextObject!.Owner.CanvasPosition.Y)!;
            Assert.Equal(underPointer.ValueTextObject!.Text, $"{PlayerProfile.totalCoins - before}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_pays_once_although_its_window_is_reopened_or_its_scene_left(bool leavesScene)
    {
        var changes = new List<int>();
        // Keeps only the direction of a change: -1 for the price and 1 for the prize. The expected
        // pair therefore shows one payment and one prize, in that order, whatever the amounts are.
        PlayerPreference.onPlayerOfflineCoinsUpdatedEvent += (before, after) => changes.Add(Math.Sign(after - before));
        Open();
        _wheel.TurnWheelForCoins();
        _wheel.ClosePanel();
        Run(1);

        Open();
        // The first spin is still under way when the window opens again, so this press must not
        // take the price a second time.
        _wheel.TurnWheelForCoins();
        if (leavesScene) _wheel.Owner.Parent!.Destroy();
        Run(8);

        Assert.Equal([-1, 1], changes);
    }

    [Theory]
    [InlineData("soon", "03:59:58")]
    [InlineData("-5", "03:59:58")]
    [InlineData("3155378975999999999", "03:59:58")]
    [InlineData(null, "27:59:58")]
    public void The_countdown_survives_a_damaged_time_and_counts_whole_days(string? stored, string shown)
    {
        // A free turn comes four hours after the stored time. A damaged or impossible time counts
        // as now and leaves just under 4 hours, while one a day ahead leaves 24 + 4 = 28 hours
        // less the time that has run, shown as 27 and not wrapped to 3.
        Stage.Preferences.SetString(FortuneWheelManager.LAST_FREE_TURN_TIME_NAME, stored ?? $"{Host.Clock.GetLocalNow().AddDays(1).Ticks}");

        Open();

        Assert.Equal(shown, _wheel.NextFreeTurnTimerText.Text);
    }

    [Fact]
    public void Too_few_coins_lead_to_a_video_that_pays()
    {
        PlayerPreference.coins = 199;
        Open();

        // The presses follow the path of the dialogs: the refused spin, then the two buttons that
        // lead to the video. The video pays 100, which takes 199 coins to 299.
        foreach (var button in new[] { "TurnWheelForCoins", "okButton", "yesButton" })
        {
            Tap(button);
            Run(1.5f);
        }

        Run(6);
        Assert.Equal((299, "299"), (PlayerProfile.totalCoins, _wheel.CurrentCoinsText.Text));
    }

    private void Open()
    {
        _wheel.ShowPanel();
        _wheel.Init();
        Run(1.5f);
    }
}
