/*
 * Brings up the main menu and keeps its name, coins, picture and level bar in step with the
 * player's profile. ContinueToMainMenu fills the widgets once; after that the handlers subscribed
 * in OnEnable refresh them one at a time. Work that needs the menu in view, such as the
 * notification check, the rating prompt and the state of the free-coins button, waits for
 * OnMainMenuOpened, which ShowScreen is given as its completion callback.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public const string COINADDKEY = "com_coin_add";
    public const string COINSUBTRACTKEY = "com_coin_deduct";

    private const int HeaderNameLength = 6;

    /// <summary>
    /// Static, so a controller made for a later visit to the intro scene does not repeat the toast
    /// in the same run.
    /// </summary>
    private static bool toastDisplayed;

    public required Label mainMenuProfileNameLabel { get; init; }

    public required Label mainMenuCoinsLabel { get; init; }

    public required Picture mainMenuProfileImage { get; init; }

    public required Slider mainMenuProfileLevelSlider { get; init; }

    public required AnimationPlayer chipsAnimation { get; init; }

    public required SceneObject shareButton { get; init; }

    public required SceneObject achievementsButton { get; init; }

    public required SceneObject playerProfileButton { get; init; }

    public required SceneObject leaderboardButton { get; init; }

    /// <summary>What else the offline flavour does without.</summary>
    public required IReadOnlyList<SceneObject> onlineOnlyPieces { get; init; }

    public void ContinueToMainMenu()
    {
        PlayerProfile.GetLocalPlayerProfileImage(OnPlayerFBImageUpdated);
        // While this flag is set ChooseMode lets no play window open and WhenPagesRest keeps
        // waiting, so the menu starts with it cleared.
        Game.tweeningUI = false;
        ShowScreen(UIScreens.MainMenuScreen, onCompleteCallback: OnMainMenuOpened);
        FitMenuToFlavour();
        OnPlayerNameUpdated(PlayerProfile.playerName);
        mainMenuCoinsLabel.Text = $"{PlayerProfile.totalCoins}";
        // The flag has to be read before the next line clears it: ads are started on an arrival
        // from the splash screen, not on a return from a match.
        if (fromSplashScreen) AdsManager.instance.StartAdManager();
        fromSplashScreen = false;
        ReportRefusedRematch();

        OnPlayerXPModified(PlayerProfile.playerXP);
        Game.SetUIState(UIScreens.MainMenuScreen);
        if (AdsManager.current is { showingBannerAd: true } adverts) adverts.HideBanner();
    }

    /// <summary>
    /// The bar's position comes from Game.GetPlayerLevel through its callback; xp is here to fit
    /// the event's signature.
    /// </summary>
    public void OnPlayerXPModified(int xp) =>
        Game.GetPlayerLevel((_, progress, _, _, _) => MoveLevelBar(mainMenuProfileLevelSlider, progress));

    public void OnPlayerNameUpdated(string name) => mainMenuProfileNameLabel.Text = name.Truncate(HeaderNameLength);

    /// <summary>
    /// A null picture leaves the one now shown in place.
    /// </summary>
    public void OnPlayerFBImageUpdated(Sprite? fbImage) => mainMenuProfileImage.Sprite = fbImage ?? mainMenuProfileImage.Sprite;

    public void OnPlayerCoinsUpdated(int prevBalance, int curBalance)
    {
        // An earlier count is stopped first, or two tweens would write the same label in turn.
        mainMenuCoinsLabel.Owner.StopTweens();
        mainMenuCoinsLabel.Owner.Tween(0, 1, 1, Count).Eased(Ease.OutCubic).Delayed(0.1f);
        // An unchanged balance plays nothing, and an animation already running is left to finish.
        if (curBalance != prevBalance && !chipsAnimation.IsPlaying)
            chipsAnimation.Play(curBalance > prevBalance ? COINADDKEY : COINSUBTRACTKEY);

        // From 100 to 150 the label reads 125 at progress 0.5 and exactly 150 at 1. The sum is
        // done in double because float cannot hold every whole number above 16,777,216.
        void Count(float progress) => mainMenuCoinsLabel.Text = $"{(int)double.Lerp(prevBalance, curBalance, progress)}";
    }

    /// <summary>
    /// Shared by the menu and the profile window. A move from 0.9 to 0.2 takes 0.1 seconds and one
    /// from 0.2 to 0.6 a full second, each after a delay of half a second.
    /// </summary>
    private static void MoveLevelBar(Slider bar, float progress)
    {
        // The bar only falls when a new level begins, and then it snaps back.
        var seconds = progress < bar.Value ? 0.1f : 1;
        bar.Owner.StopTweens();
        bar.Owner.Tween(bar.Value, progress, seconds, value => bar.Value = value).Eased(Ease.InCubic).Delayed(0.5f);
    }

    private void FitMenuToFlavour()
    {
        SceneObject[] pieces = [shareButton, achievementsButton, playerProfileButton, leaderboardButton, .. onlineOnlyPieces];
        // Sets both states, so the same call hides the pieces in the offline flavour and shows
        // them in the online one.
        foreach (var piece in pieces) piece.IsActive = isOnlineFlavour;
    }

    private void OnMainMenuOpened()
    {
        // A sign-up should outlast a game that is killed rather than closed.
        PlayerPreference.Save();

        localNotificationHandler.CheckForNotificationTap();
        CallAfter(PromptDelay, Rate);
        // OnRewardAdLoaded ignores an ad that loads while another screen is up, so the present
        // state is passed in here.
        OnRewardAdLoaded(isVideoReady);

        var isNewAccount = PlayFabManager.instance is { loggedInToCurrentSession: true, isNewAccount: true };
        if (isNewAccount && PlayerPreference.loginType == LoginType.Guest && !toastDisplayed)
        {
            DialogBox.ShowToastMessage(Game.GetLocTxt(LKeys.TIPYOUCANCHANGEUSERNAME), showDuration: 3);
            toastDisplayed = true;
        }
    }
}
