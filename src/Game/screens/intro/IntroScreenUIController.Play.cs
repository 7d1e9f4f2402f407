/*
 * Takes the player from a play button to the match. The entry methods set the mode, put the stake
 * back to its minimum and check the coins, then LoadGameScene opens one shared window whose title
 * and controls depend on Game.playMode. There the stake is raised or lowered, and
 * OnPlayButtonClick stores it and loads the game; a private match stores it when a room is created
 * or joined instead.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public const int MinStake = 100;

    private const int MaxStake = 1000;
    private const int StakeStep = 50;

    public required Label headerPlayWithFriendsWindow { get; init; }

    public required Label betAmount { get; init; }

    public required SceneObject playButton { get; init; }

    /// <summary>The stake last stored, as the play window showed it.</summary>
    public string amountForBet { get; private set; } = "";

    /// <summary>
    /// The label is the only store of the stake until SetBetAmount runs, so whatever writes to
    /// betAmount changes the stake.
    /// </summary>
    private int stake
    {
        get => RemoteRecord.ToInt(betAmount.Text);
        set => betAmount.Text = $"{value}";
    }

    public void PlayOfflineGame()
    {
        if (ChooseMode(PlayModes.Offline)) CheckForCoinBalance();
    }

    public void PlayOnlineRandom() => PlayOnline(PlayModes.OnlineRandom);

    public void PlayOnlinePrivate() => PlayOnline(PlayModes.OnlinePrivate);

    public void CheckForCoinBalance()
    {
        // A balance of exactly 100 is enough; at 99 the player is led to the reward video instead.
        if (PlayerPreference.coins >= MinStake) LoadGameScene();
        else CheckForRewardVideoOnLowCoinBalance();
    }

    /// <summary>Opens the play window in the form of the chosen mode.</summary>
    public void LoadGameScene()
    {
        if (Game.playMode == PlayModes.Offline) HideAllWindows(forceClose: true);

        headerPlayWithFriendsWindow.Text = Game.playMode switch
        {
            PlayModes.Offline => $"{Game.GetLocTxt(LKeys.PLAY)} {Game.GetLocTxt(LKeys.OFFLINE).ToLowerInvariant()}",
            PlayModes.OnlineRandom => Game.GetLocTxt(LKeys.PLAYONLINE),
            _ => Game.GetLocTxt(LKeys.PLAYWITHFRIENDS),
        };
        // A private match begins by creating or joining a room, so the window shows either the
        // play button or the room panel, never both.
        playButton.IsActive = Game.playMode != PlayModes.OnlinePrivate;
        createRoomPanel.IsActive = !playButton.IsActive;
        // Clears the click guards too; without this a room asked for earlier would block a new
        // one.
        ResetPrivateForm();
        ShowWindow(UIWindows.PlayWithFriendsWindow);
        Game.GCCollect();
    }

    public void AddBetAmount()
    {
        if (stake >= MaxStake) return;

        // With 320 coins the stake climbs from 100 to 300, and the next tap brings the dialog
        // because 350 exceeds the balance. At 1000 a tap does nothing.
        if (stake + StakeStep <= PlayerPreference.coins) stake += StakeStep;
        else DialogBox.Notify(LKeys.ALERT, LKeys.NOTENOUGHCOINS);
    }

    /// <summary>
    /// At the minimum, 100 - 50 gives 50 and Math.Max puts it back to 100.
    /// </summary>
    public void SubtractBetAmount() => stake = Math.Max(MinStake, stake - StakeStep);

    public void SetBetAmount()
    {
        // Kept in two forms: the number in the preferences, which outlive this controller, and the
        // text in amountForBet.
        Stage.Preferences.SetInt("betAmount", stake);
        amountForBet = betAmount.Text;
    }

    public void OnPlayButtonClick()
    {
        // Only an online mode needs the connection; an offline match starts without it.
        if (Game.isOnlineGame && !CheckIfConnectedToInternet()) return;

        SetBetAmount();
        Stage.Scenes.LoadAsync(Game.GAMESCENENAME);
        // The HUD is laid over the game scene, so it is asked for second and additively.
        Stage.Scenes.LoadAsync(Game.GAMESCENEHUDNAME, additive: true);
    }

    public void OnClosePlayWithFriendsWindow()
    {
        // A guest waits for the host behind this window, and must not be called into the match from elsewhere in the menu.
        PhotonManager.current?.LeaveRoom();
        HideWindow(UIWindows.PlayWithFriendsWindow);
    }

    /// <summary>Sets the mode and the lowest stake, and says whether a window can open now.</summary>
    private bool ChooseMode(PlayModes mode)
    {
        // The mode and the stake are set even if a slide is under way and the answer is false.
        Game.SetGameMode(mode);
        stake = MinStake;
        return !Game.tweeningUI;
    }

    private void PlayOnline(PlayModes mode)
    {
        // ChooseMode goes first, so a tap during a slide brings up no connection or login dialog.
        if (!ChooseMode(mode) || !CheckIfOnlineAndLoggedIn()) return;

        // A room still held is left before another match is sought. A true answer from
        // CheckForNewVersion ends the attempt here.
        PhotonManager.instance.LeaveRoom();
        if (!PhotonManager.instance.CheckForNewVersion()) CheckForCoinBalance();
    }
}
