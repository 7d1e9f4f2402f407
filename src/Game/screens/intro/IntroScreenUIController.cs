namespace Checkers;

/// <summary>The controller of the intro scene: splash, login, main menu and its windows.</summary>
/// <remarks>
/// Each file holds one duty, together with the widgets that the scene's pages hand over for it. The scene builds its pages
/// first and makes the controller last, with every widget; the pages' buttons reach it once it exists.
/// </remarks>
public sealed partial class IntroScreenUIController : UIController
{
    private readonly float _splashScreenDisplayDuration = 1.5f;

    public required Label splashScreenStatusLabel { get; init; }

    public required Label versionLabel { get; init; }

    /// <summary>A returning player's login was started from the splash screen.</summary>
    public static bool isLaunch { get; private set; }

    /// <summary>The splash screen has been left and the main menu not yet reached.</summary>
    public static bool fromSplashScreen { get; private set; }

    private static bool isOnlineFlavour => GameSkinData.current.gameMode == GameMode.Online;

    public override void InitApp()
    {
        base.InitApp();
        versionLabel.Text = $"V {Game.version}";
        GameManagerMain.instance.introScreenUIController = this;
        Game.GCCollect();
        ArmLaunchInterstitial();

        if (CheckIfLoggedInToCurrentSession(showDialog: false))
        {
            ContinueToMainMenu();
        }
        else
        {
            ShowScreen(UIScreens.SplashScreen);
            this.InvokeDelayed(CloseSplashScreen, _splashScreenDisplayDuration);
        }

        SetupGuestAvatars();
        if (isOnlineFlavour) Run(GetIosMoreGamesURL(openLink: false));
    }

    /// <summary>Leads a returning player to the main menu, through the login if possible, and a new one to the sign-up.</summary>
    public void CloseSplashScreen()
    {
        fromSplashScreen = true;
        if (isOnlineFlavour && Game.isConnectedToInternet) StartLogin();
        else if (PlayerPreference.isLoggedIn) ContinueToMainMenu();
        else ShowGuestLoginWindow();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe<Action<int>>(
            h => PlayerProfile.onPlayerXPModifiedEvent += h, h => PlayerProfile.onPlayerXPModifiedEvent -= h, OnPlayerXPModified);
        Subscribe<Action<string>>(
            h => PlayerProfile.onPlayerNameUpdatedEvent += h, h => PlayerProfile.onPlayerNameUpdatedEvent -= h, OnPlayerNameUpdated);
        Subscribe<Action<Sprite?>>(
            h => PlayerProfile.onPlayerFBImageUpdatedEvent += h,
            h => PlayerProfile.onPlayerFBImageUpdatedEvent -= h,
            OnPlayerFBImageUpdated);
        FollowCoins(OnPlayerCoinsUpdated);
        Subscribe<AdsManager.RewardAdLoaded>(
            h => AdsManager.onRewardAdLoadedEvent += h, h => AdsManager.onRewardAdLoadedEvent -= h, OnRewardAdLoaded);
        Subscribe<AdsManager.InterstitialAdLoaded>(
            h => AdsManager.onInterstitialAdLoaded += h, h => AdsManager.onInterstitialAdLoaded -= h, OnInterstitialAdLoaded);
        Subscribe<PlayFabManager.LoginComplete>(h => PlayFabManager.onLoginEvent += h, h => PlayFabManager.onLoginEvent -= h, OnLogin);
        Subscribe<LowCoinBalance>(h => onLowCoinBalanceEvent += h, h => onLowCoinBalanceEvent -= h, HandleLowCoinBalance);
    }

    /// <summary>Whether the back end can be asked for something; if not, a dialog says why.</summary>
    private bool CheckIfOnlineAndLoggedIn() => CheckIfConnectedToInternet() && CheckIfLoggedInToCurrentSession();

    private bool IsOpen(UIWindows window) => GetWindow(window) is { IsActive: true };
}
