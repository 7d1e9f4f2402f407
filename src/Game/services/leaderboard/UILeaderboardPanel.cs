/*
 * Shows two leaderboards as tabs and fetches one when it is selected and has no rows. Select marks
 * the tab, then shows its stored rows or calls Fetch; Receive stores the reply and shows it if the
 * tab is still the selected one. OnDisable clears the rows and _selected, so an opening starts
 * with the global tab and fresh data.
 */
using Checkers.Protocol;

namespace Checkers;

/// <summary>The leaderboard window: the best players of all time and of the week, each fetched once while it is open.</summary>
public sealed class UILeaderboardPanel(UIWindow leaderboardWindow, UIButtonStyle selectedStyle, UIButtonStyle normalStyle) : Component
{
    private const int TopCount = 100;

    private LeaderboardTab? _selected;

    public required LeaderboardTab globalLeaderboard { get; init; }
    public required LeaderboardTab weeklyLeaderboard { get; init; }

    private LeaderboardTab[] tabs => [globalLeaderboard, weeklyLeaderboard];

    public void ShowGlobalLeaderboard() => Select(globalLeaderboard);

    public void ShowWeeklyLeaderboard() => Select(weeklyLeaderboard);

    public void ShowErrorWindow(LKeys errorKeyHeader, LKeys errorKey, Dialog.Callback? callback = null)
    {
        HideLists();
        DialogBox.Show(Game.GetLocTxt(errorKeyHeader), Game.GetLocTxt(errorKey), Game.GetLocTxt(LKeys.OK), callback);
    }

    protected override void OnEnable() => ShowGlobalLeaderboard();

    protected override void OnDisable() => (_selected, globalLeaderboard.rows, weeklyLeaderboard.rows) = (null, [], []);

    private void Select(LeaderboardTab tab)
    {
        if (!Game.isConnectedToInternet)
        {
            ShowErrorWindow(LKeys.NONET, LKeys.CHECKCONNECTION, (_, _) => leaderboardWindow.CloseWindow());
            return;
        }

        // This has to come before Fetch, since Receive compares the tab of the reply with it.
        _selected = tab;
        HideLists();
        foreach (var each in tabs)
        {
            each.arrow.IsActive = each == tab;
            each.button.SwapStyle(each == tab ? selectedStyle : normalStyle);
        }

        // An empty list counts as not fetched, so selecting a tab again after a failed or empty
        // reply asks again.
        if (tab.rows.Count > 0) tab.ShowRows();
        else Fetch(tab);
    }

    private void Fetch(LeaderboardTab tab)
    {
        DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.FETCHINGLEADERBOARD), canCancel: true, () => leaderboardWindow.CloseWindow());
        // A reply without a list becomes an empty one, so Receive treats a failure like a
        // leaderboard with no players.
        PlayFabManager.instance.GetTopPlayersLeaderboard(tab.statistic, TopCount, (_, entries) => Receive(tab, entries ?? []));
    }

    private void Receive(LeaderboardTab tab, List<LeaderboardEntry> entries)
    {
        // Rows that arrive after the window has closed belong to no opening; those of the other tab wait for its selection.
        if (_selected is null) return;

        tab.rows = entries.ConvertAll(entry => new LeaderboardItem(entry));
        if (tab != _selected) return;

        if (entries.Count == 0)
        {
            // No callback is passed here, so unlike the connection error this one does not close
            // the window, and the other tab can still be tried.
            ShowErrorWindow(LKeys.ALERT, LKeys.GETLEADERBOARDFAILED);
            return;
        }

        DialogBox.HideLoadingScreen();
        tab.ShowRows();
    }

    private void HideLists() => globalLeaderboard.page.IsActive = weeklyLeaderboard.page.IsActive = false;
}
