/*
 * Opens the menu's information and account windows, each behind the check it needs. Friends,
 * store, leaderboard and achievements require a connection and a login, feedback only a
 * connection, and the rules and how-to-play windows neither. The news window also fetches its
 * text: ShowTitleNewsWindow starts the request and ShowNews receives the answer.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public required Label titleNewsTitleText { get; init; }

    public required Label titleNewsBodyText { get; init; }

    public void ShowFriendsWindow() => ShowAccountWindow(UIWindows.FriendsWindow);

    public void ShowStoreWindow() => ShowAccountWindow(UIWindows.StoreWindow);

    public void ShowLeaderboardWindow() => ShowAccountWindow(UIWindows.LeaderboardWindow);

    public void ShowAchievementsWindow() => ShowAccountWindow(UIWindows.AchievementsWindow);

    public void ShowGameRulesWindow() => ShowWindow(UIWindows.GameRulesWindow);

    public void ShowHowToPlayWindow() => ShowWindow(UIWindows.HowToPlayWindow);

    public void ShowUserReportingWindow()
    {
        if (CheckIfConnectedToInternet()) ShowWindow(UIWindows.FeebackWindow);
    }

    public void ShowTitleNewsWindow()
    {
        if (Game.tweeningUI || !CheckIfOnlineAndLoggedIn()) return;

        DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.FETCHINGNEWS), canCancel: true, CloseTitleNewsWindow);
        // Emptied so that news from an earlier visit does not stand in the window while the new
        // text is awaited.
        titleNewsTitleText.Text = titleNewsBodyText.Text = "";
        // The fetch is handed over as a callback instead of being started here, because ShowNews
        // discards an answer that finds the window not open.
        ShowWindow(UIWindows.TitleNewsWindow, null, () => PlayFabManager.instance.FetchTitleNews(ShowNews));
    }

    private void ShowNews(bool success, string titleText, string bodyText)
    {
        // The player may have stopped waiting.
        if (!IsOpen(UIWindows.TitleNewsWindow)) return;

        (titleNewsTitleText.Text, titleNewsBodyText.Text) = (titleText, bodyText);
        // On failure the notice's callback closes the window, so the player is not left looking at
        // a page without news.
        if (success) DialogBox.HideLoadingScreen();
        else DialogBox.Notify(LKeys.ALERT, LKeys.NONEWS, CloseTitleNewsWindow);
    }

    private void CloseTitleNewsWindow() => HideWindow(UIWindows.TitleNewsWindow);

    private void ShowAccountWindow(UIWindows window)
    {
        if (CheckIfOnlineAndLoggedIn()) ShowWindow(window);
    }
}
