namespace Checkers;

/// <summary>One tab of the leaderboard window, with the rows fetched for it since the window opened.</summary>
public sealed record LeaderboardTab(
    string statistic, UIButton button, SceneObject arrow, SceneObject page, UILeaderboardPanelScrollView scrollView)
{
    public List<LeaderboardItem> rows { get; set; } = [];

    public void ShowRows()
    {
        page.IsActive = true;
        scrollView.StartScrollView(rows);
    }
}
