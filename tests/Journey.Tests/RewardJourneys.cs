/*
 * Checks that each kind of reward is paid when it is due and only once. The device runs on a clock
 * set by the test: ComeBackAfter closes the game and starts it again at a given number of hours
 * after FirstLaunch, counted from there and not from the previous visit. Coins therefore build up
 * from step to step within a test, and the order of the steps matters.
 */
namespace Checkers.Tests;

public sealed class RewardJourneys : IDisposable
{
    private static readonly DateTimeOffset FirstLaunch = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    private readonly Device _ada = new("--clock", $"{FirstLaunch:O}");

    public RewardJourneys() => _ada.SignUp("Ada");

    public void Dispose() => _ada.Dispose();

    [Fact]
    public void Daily_rewards_follow_the_streak_and_a_day_pays_once()
    {
        _ada.Press("CheckForDailyRewards", "CloseWindow");
        _ada.StartOfflineMatch();
        _ada.Press("TogglePauseScreen", "QuitGame", "yesButton", "CheckForDailyRewards");
        // Leaving the match cost the stake of 100, and the first day pays 50.
        Assert.Equal(900 + 50, _ada.Press("buttonClaim").Coins);
        Assert.DoesNotContain("buttonClaim", _ada.Press("buttonCloseReward").Controls);

        ComeBackAfter(hours: 23);
        // A reward is due 24 hours after the last claim, so one hour is left. The seconds are left
        // out, as they depend on how long the first visit took.
        Assert.Contains(_ada.Press("CheckForDailyRewards").Texts, text => text.StartsWith("Come back in 01:00:"));
        _ada.Send("minimise");
        // Brings the clock to hour 25 with the game minimised, so the reward must become due
        // without a restart.
        _ada.Wait(2 * 3600);
        _ada.Send("restore");
        Assert.Equal(950, _ada.CloseVideoEarly("doubleRewardButton").Coins);
        Assert.Contains("You got 150 coins!", _ada.WatchVideo("doubleRewardButton").Texts);
        // The second day pays 75, doubled by the video that was watched to its end.
        Assert.Equal(950 + 2 * 75, _ada.Sees.Coins);

        ComeBackAfter(hours: 74);
        // Hour 74 is about 49 hours after the last claim, so the streak is broken and pays 50
        // again.
        Assert.Equal(1100 + 50, _ada.Press("CheckForDailyRewards", "buttonClaim").Coins);
    }

    [Fact]
    public void The_wheel_turns_for_coins_for_a_video_and_for_free()
    {
        _ada.Press("ShowFreeRewardWindow");
        Assert.Equal(1000 - 200, _ada.Press("TurnWheelForCoins").Coins);
        // A second tap while the wheel turns must not cost another 200, which is why 800 is the
        // starting point for the prize.
        _ada.Tap("TurnWheelForCoins");
        var coins = AwaitPrize(coinsBefore: 800);

        _ada.Press("TurnWheelButtonClick");
        _ada.WatchVideo("yesButton");
        coins = AwaitPrize(coins);

        ComeBackAfter(hours: 4.1);
        Assert.Contains("Ready", _ada.Press("ShowFreeRewardWindow").Texts);
        Assert.Contains("03:59:59", _ada.Press("TurnWheelButtonClick").Texts);
        // The free turn costs nothing, and its prize is not yet in the coins.
        Assert.Equal(coins, _ada.Sees.Coins);

        // The game quits while the wheel turns.
        Assert.InRange(ComeBackAfter(hours: 4.2).Coins - coins, 50, 1000);
    }

    [Fact]
    public void A_video_pays_once_if_it_is_watched_to_its_end()
    {
        _ada.Press("ShowRewardAd");
        Assert.Equal((1000, null), (_ada.CloseVideoEarly("yesButton").Coins, _ada.Sees.Dialog));

        _ada.Press("ShowRewardAd");
        Assert.StartsWith("You got 100 coins.", _ada.WatchVideo("yesButton").Dialog?.Body);
        _ada.Back();
        // The reward counts even if the dialog is dismissed with back and not with its button.
        Assert.Equal(1100, _ada.Wait(1).Coins);

        _ada.Press("ShowRewardAd");
        _ada.WatchVideo("yesButton");
        Assert.Equal(1200, _ada.Press("okButton").Coins);
        Assert.Equal(1200, ComeBackAfter(hours: 1).Coins);
    }

    [Fact]
    public void The_notification_comes_a_day_later_and_pays_once_if_it_is_opened()
    {
        Assert.DoesNotContain("OpenNotification", ComeBackAfter(hours: 23).Controls);
        Assert.Contains("OpenNotification", ComeBackAfter(hours: 48).Controls);
        // A notification that is ignored pays nothing.
        Assert.Null(_ada.Wait(8).Dialog);

        // 25 hours after the previous visit. ComeBackAfter would go on to the menu, but the
        // notification has to be seen and opened on the splash screen.
        _ada.Restart("--clock", $"{FirstLaunch.AddHours(73):O}");
        Assert.Contains("Come back and collect 200 coins.", _ada.WaitUntil(sees => sees.Screen == "SplashScreen").Texts);
        _ada.Press("OpenNotification");
        Assert.Equal("You received 200 free coins.", _ada.WaitUntil(sees => sees.Dialog is not null).Dialog?.Body);
        Assert.Equal(1200, _ada.Press("okButton").Coins);

        Assert.DoesNotContain("OpenNotification", ComeBackAfter(hours: 74).Controls);
        Assert.DoesNotContain("You received 200 free coins.", _ada.Wait(8).Texts);
    }

    [Fact]
    public void An_achievement_is_announced_and_its_progress_outlives_a_restart()
    {
        _ada.StartOfflineMatch();
        _ada.WaitUntil(sees => sees.Texts.Contains("Play your first game"));
        _ada.WinOfflineGame();
        _ada.WaitUntil(sees => sees.Texts.Contains("Win your first game"));

        ComeBackAfter(hours: 1);
        var progress = _ada.Press("ShowAchievementsWindow").Texts.Where(text => text == "Completed" || text.Contains('/'));
        // The one game counts as both played and won, so each of the two series has its first step
        // completed and its next ones at 1.
        Assert.Equal(["Completed", "1/25", "1/50", "Completed", "1/5"], progress.Take(5));
    }

    [Fact]
    public void Rewards_pay_exactly_once_although_the_server_is_down_and_the_game_is_killed()
    {
        using var server = new StandAloneServer();
        using var bob = server.NewDevice();
        bob.SignUp("Bob");
        // Opened while the server is still up; the claim and the wheel then have to do without it.
        bob.Press("CheckForDailyRewards");
        server.Kill();
        bob.Press("buttonClaim", "buttonCloseReward", "CloseWindow", "ShowFreeRewardWindow");
        Assert.Equal(1000 + 50 - 200, bob.Press("TurnWheelForCoins").Coins);

        server.Start();
        var coins = KillAndComeBack();

        // 850 is what was left after claim and wheel, so the difference is the prize of the turn
        // that the kill cut short.
        Assert.InRange(coins - 850, 50, 1000);
        // A second kill and return must not pay anything again.
        Assert.Equal(coins, KillAndComeBack());
        Assert.Contains(bob.Press("CheckForDailyRewards").Texts, text => text.StartsWith("Come back in"));

        int KillAndComeBack()
        {
            bob.Kill();
            bob.Start();
            return bob.ReachMenu().Coins;
        }
    }

    private Answer ComeBackAfter(double hours)
    {
        _ada.Restart("--clock", $"{FirstLaunch.AddHours(hours):O}");
        return _ada.ReachMenu();
    }

    private int AwaitPrize(int coinsBefore)
    {
        // int.Parse accepts the leading plus sign, so "+150" gives 150.
        var prize = int.Parse(_ada.WaitUntil(sees => sees.Texts.Any(IsPrize)).Texts.First(IsPrize));
        Assert.Equal(coinsBefore + prize, _ada.Wait(3).Coins);
        return _ada.Sees.Coins;

        static bool IsPrize(string text) => text.StartsWith('+');
    }
}
