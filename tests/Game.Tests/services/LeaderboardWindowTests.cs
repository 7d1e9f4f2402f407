/*
 * Opens the leaderboard and switches to the weekly tab before any answer has settled, so the
 * global one arrives while its list is hidden.
 */
namespace Checkers.Tests;

public sealed class LeaderboardWindowTests : OnlineGameTest
{
    [Fact]
    public void A_tab_whose_answer_came_while_the_other_was_chosen_shows_without_asking_again()
    {
        LogInAsGuest();
        PlayFabManager.instance.SubmitStatistic(Game.STATS_WEEKLY_LEADERBOARD, 1);
        PlayFabManager.instance.SubmitStatistic(Game.STATS_HIGHSCORE_LEADERBOARD, 1);
        Settle();
        var panel = Host.Show(IntroScene.Build()).GetAll<UILeaderboardPanel>().Single();
        Run();

        panel.Owner.IsActive = true;
        panel.ShowWeeklyLeaderboard();
        Settle();
        // Requests are counted after both answers are in, so any request that the switch back
        // causes would raise the number.
        var asked = Attempts;
        panel.ShowGlobalLeaderboard();
        Run(0.2f);

        Assert.Equal(asked, Attempts);
        Assert.False(DialogBox.isBusy);
        var lists = panel.Owner.GetAll<UILeaderboardPanelScrollView>().ToList();
        // The first list is the global one and the second the weekly one, and only the chosen
        // tab's list may show.
        Assert.Equal((true, false), (lists[0].Owner.IsShown, lists[1].Owner.IsShown));
        var row = Assert.Single(panel.Owner.GetAll<UILeaderboardItem>(), row => row.Owner.IsShown);
        Assert.Equal(("1", "You"), (row.standingLabel.Text, row.nameLabel.Text));
    }
}
