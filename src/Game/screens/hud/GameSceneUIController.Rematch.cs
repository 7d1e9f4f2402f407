namespace Checkers;

// What follows the countdown: the same opponent, a new one, the computer, or the menu.
public sealed partial class GameSceneUIController
{
    private readonly Rematch _rematch = new();

    /// <summary>A player who joined during the countdown has been asked to start.</summary>
    private bool newPlayer => _rematch.isNewcomerAsked;

    /// <summary>An offline rematch was refused for lack of coins; the main menu clears this when it has offered some.</summary>
    public static bool reMatchLowCoinBalance { get; set; }

    private static bool canAffordRematch => Game.isOnlineGame
        ? PlayerProfile.totalCoins > PlayerPreference.betAmount
        : PlayerProfile.totalCoins >= Math.Max(PlayerPreference.betAmount, IntroScreenUIController.MinStake);

    // One who holds the least stake but not her own needs only a smaller one.
    private static bool needsSmallerStake =>
        PlayerProfile.totalCoins >= IntroScreenUIController.MinStake && PlayerProfile.totalCoins < PlayerPreference.betAmount;

    private static string shortfall => needsSmallerStake
        ? Game.GetLocTxt(TextKeys.StakeAboveCoins)
        : $"{Game.GetLocTxt(LKeys.NOTENOUGHCOINS)}\n{Game.GetLocTxt(LKeys.MINIMUMCOINSREQUIRED)}";

    /// <summary>Starts the next game. Only a device that is counting down does, so a repeated call starts no second one.</summary>
    public void ReMatch()
    {
        var start = Rematch.OnCall(retryGame, match.isInStep, Game.isOnlineGame, canAffordRematch);
        if (start is not (Rematch.Start.Disagreement or Rematch.Start.Wait))
            reMatchLowCoinBalance = start == Rematch.Start.Menu;
        switch (start)
        {
            case Rematch.Start.Disagreement:
                match.ReportDisagreement();
                break;
            case Rematch.Start.Online:
                OnlineRematch();
                break;
            case Rematch.Start.Offline:
                SetupForRematch(isNewPlayer: false);
                break;
            case Rematch.Start.Menu:
                ContinueToMainMenu();
                break;
        }
    }

    /// <summary>Starts the next game that the other device asks for, though not before the last call of this countdown.</summary>
    public void ReMatchWhenDue()
    {
        if (!_rematch.Defers(retryGame, timerSeconds))
            ReMatch();
    }

    /// <summary>Follows the other device into the game that it has begun; false if the coins are too few.</summary>
    public bool JoinNextGame() => SetupForRematch(isNewPlayer: false);

    public void StartWithNewPlayer() => SetupForRematch(isNewPlayer: true);

    public void PlayWithAIOponent() => match.PlayWithAIOponent();

    public void showNotEnoughCoinsDialog() => match.EndWithNotice(shortfall, ContinueToMainMenu);

    // Runs every second until the next game has begun, so no lost message can leave the player waiting.
    private void EndCountdown()
    {
        if (!Game.isOnlineGame)
        {
            ReMatch();
            return;
        }

        var isDue = match.isReferee || timerSeconds < -GameManager.refereeGraceSeconds;
        var hasRemoteOpponent = match.hasRemoteOpponent && !match.isOpponentGone;
        var end = _rematch.Finish(canAffordRematch, match.isInStep, match.newcomer is not null, hasRemoteOpponent, isDue);
        if (canAffordRematch && match.isInStep)
            GameManager.MakeRoomVisible(false);
        switch (end)
        {
            case Rematch.End.Now:
                ReMatch();
                break;
            case Rematch.End.Newcomer:
                online.StartGameWith(match.newcomer!);
                break;
            case Rematch.End.Both:
                online.CallAll(RemoteCall.Rematch);
                break;
        }
    }

    private void OnlineRematch()
    {
        match.CheckIfBothPlayerExist();
        if (!match.isAbandoned)
            SetupForRematch(isNewPlayer: false);
    }

    private bool SetupForRematch(bool isNewPlayer)
    {
        if (!canAffordRematch)
        {
            showNotEnoughCoinsDialog();
            return false;
        }

        UpdateScreen(isNewPlayer);
        return true;
    }

    private void UpdateScreen(bool isNewPlayer)
    {
        CancelGameOverCountdownTimer();
        DialogBox.CloseDialogWithCancelCallback();
        UpdateScreenForRematch();
        GameManager.RaiseReMatch(isNewPlayer);
        Game.GCCollect();
    }
}
