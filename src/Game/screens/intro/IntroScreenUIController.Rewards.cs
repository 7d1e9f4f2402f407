/*
 * Leads to the ways of getting free coins: the fortune wheel, the daily rewards and the reward
 * video. The wheel and the daily rewards are started only for a player who is online and logged
 * in, while the video asks just for a connection. Whether a video is ready reaches the button
 * through ShowVideoAvailability, after an ad event, on the opening of the menu and after a tap,
 * and is shown by the looping animation it picks.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public const string REWARDADENABLEDKEY = "FreeChips";
    public const string REWARDADDISABLEDKEY = "DisableFreeChips";

    public required DailyRewardsInterface dailyRewards { get; init; }

    /// <summary>The wheel is made with this controller, so it is handed over once both exist.</summary>
    internal FortuneWheelManager freeRewardManager = null!;

    public required LocalNotificationHandler localNotificationHandler { get; init; }

    public required AnimationPlayer freeChipsAnimation { get; init; }

    private static bool isVideoReady => AdsManager.instance.rewardVideoReady;

    /// <summary>Opens the fortune wheel.</summary>
    public void ShowFreeRewardWindow()
    {
        if (!CheckIfOnlineAndLoggedIn()) return;

        SoundManager.instance.PlayOneShot(AudioClips.ButtonTap);
        ShowWindow(UIWindows.DailyRewardWindow);
        // The wheel must have been handed over by now, as the field starts out null.
        freeRewardManager.Init();
    }

    public void ShowDailyRewardsWindow() => ShowWindow(UIWindows.DailyRewardsWindow);

    /// <summary>Starts the daily rewards, which open their window as soon as they know the time.</summary>
    public void CheckForDailyRewards()
    {
        // Tests for a connection and a login as CheckIfOnlineAndLoggedIn does, but answers with a
        // passing toast instead of a dialog.
        if (Game.isConnectedToInternet && PlayFabManager.instance.loggedInToCurrentSession) dailyRewards.Init();
        else DialogBox.ShowToastMessage(Game.GetLocTxt(LKeys.NOTLOGGEDINMESSAGE));
    }

    /// <summary>The free-coins button.</summary>
    public void ShowRewardAd()
    {
        var isOnline = CheckIfConnectedToInternet();
        if (isOnline) SoundManager.instance.PlayOneShot(AudioClips.ButtonTap);

        // With a connection but no video, the button just turns to its disabled animation.
        if (isOnline && isVideoReady) DialogBox.Confirm(LKeys.FREECOINS, LKeys.VIEWADDTORECEIVECOINS, LKeys.OK, Watch);
        else ShowVideoAvailability(false);

        // The callback reads isVideoReady when it runs, not at the tap, because the video just
        // watched may have no successor yet.
        void Watch() =>
            VideoOffers.WatchForCoins($"\n {Game.GetLocTxt(LKeys.WATCHGAINANDGETMOREREAWRDS)}", () => ShowVideoAvailability(isVideoReady));
    }

    public void OnRewardAdLoaded(bool loaded)
    {
        // Other screens ignore the event, and OnMainMenuOpened makes up for it. The connection is
        // looked up only when the posted action runs.
        if (Game.uiScreen == UIScreens.MainMenuScreen) Stage.Post(() => ShowVideoAvailability(loaded && Game.isConnectedToInternet));
    }

    public void ToggleRewardAdReadyFlash(string key, LoopMode loopMode, bool rewind)
    {
        (freeChipsAnimation.SequenceName, freeChipsAnimation.Loop) = (key, loopMode);
        // Play takes neither the sequence nor the loop mode, so both are set before it.
        freeChipsAnimation.Play(rewind);
    }

    private void ShowVideoAvailability(bool isAvailable) =>
        ToggleRewardAdReadyFlash(isAvailable ? REWARDADENABLEDKEY : REWARDADDISABLEDKEY, LoopMode.Repeat, rewind: false);
}
