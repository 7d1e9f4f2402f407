namespace Checkers;

// The result screen and the payout.
public sealed partial class GameSceneUIController
{
    public required ResultPanel localResult { get; init; }

    public required ResultPanel oponentResult { get; init; }

    public required SceneObject youWonScreen { get; init; }

    public required SceneObject youLostScreen { get; init; }

    public required Label winningsText { get; init; }

    /// <summary>True from the moment the result is asked for, while its screen may still be on its way.</summary>
    public bool isResultShown => _wantedScreen == UIScreens.GameOverScreen;

    public void ShowGameOverScreen()
    {
        if (isResultShown)
            return;
        GoTo(UIScreens.GameOverScreen);

        var isWon = Board.gameResult == Board.Result.youWon;
        (youWonScreen.IsActive, youLostScreen.IsActive) = (isWon, !isWon);
        winningsText.Text = $"+{match.stake.pot}";
        localResult.Show(match.localPlayer, isWon);
        oponentResult.Show(match.oponentPlayer, !isWon);
        SoundManager.instance.PlayDelayedOneShot(isWon ? AudioClips.Win : AudioClips.Lost, 0.5f);
        Settle(isWon);

        if (Game.isOnlineGame)
            online.punGameState = PUNGameStates.GameOver;
        StartCountdown();
    }

    /// <summary>Settles a game whose result screen the player will never see, being away or on the way out.</summary>
    public void SettleMissedGame(bool isWon)
    {
        DialogBox.ShowToastMessage(Game.GetLocTxt(isWon ? TextKeys.LastGameWon : TextKeys.LastGameLost));
        Settle(isWon);
    }

    /// <summary>For developers: wins the game on the spot.</summary>
    public void ShowGameOverScreenDirectly()
    {
        if (match.hasRemoteOpponent)
            online.CallOthers(RemoteCall.TestGameResultShow);
        match.WonGame();
    }

    public void hideGameOverScreen() => GoTo(UIScreens.GameplayScreen);

    public void UpdateScreenForRematch() => hideGameOverScreen();

    private static void Settle(bool isWon)
    {
        match.stake.Settle(isWon);
        if (isWon)
            CountWin();
    }

    private static void CountWin()
    {
        PlayerProfile.gamesWon++;
        PlayFabManager.instance.SubmitStatistic(Game.STATS_WEEKLY_LEADERBOARD, PlayerProfile.gamesWon);
        PlayFabManager.instance.SubmitStatistic(Game.STATS_HIGHSCORE_LEADERBOARD, PlayerProfile.gamesWon);
        Advance(AchievementID.win1game, AchievementID.win5games, AchievementID.win10games, AchievementID.win20games);
    }
}
