namespace Checkers;

// What follows the countdown: the same opponent, a new one, the computer, or the menu.
public sealed partial class GameSceneUIController
{
    /// <summary>A player who joined during the countdown has been asked to start.</summary>
    private bool newPlayer;

    /// <summary>The other device has asked for the next game before this countdown allowed it.</summary>
    private bool _isReMatchAsked;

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
        if (!retryGame)
        {
            match.ReportDisagreement();
        }
        else if (match.isInStep)
        {
            reMatchLowCoinBalance = !Game.isOnlineGame && !canAffordRematch;
            if (Game.isOnlineGame)
                OnlineRematch();
            else if (canAffordRematch)
                SetupForRematch(isNewPlayer: false);
            else
                ContinueToMainMenu();
        }
    }

    /// <summary>Starts the next game that the other device asks for, though not before the last call of this countdown.</summary>
    public void ReMatchWhenDue()
    {
        if (retryGame && timerSeconds > LastCallSeconds)
            _isReMatchAsked = true;
        else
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
        if (!Game.isOnlineGame || !canAffordRematch)
        {
            ReMatch();
            return;
        }

        if (!match.isInStep)
            return;
        GameManager.MakeRoomVisible(false);
        if (!newPlayer && match.newcomer is { } newcomer)
        {
            newPlayer = true;
            online.StartGameWith(newcomer);
        }
        else if (!match.hasRemoteOpponent || match.isOpponentGone)
        {
            ReMatch();
        }
        else if (match.isReferee || timerSeconds < -GameManager.refereeGraceSeconds)
        {
            online.CallAll(RemoteCall.Rematch);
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
