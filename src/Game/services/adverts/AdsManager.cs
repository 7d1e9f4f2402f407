namespace Checkers;

/// <summary>Serves the adverts of two networks, under the switches and priorities that the back end sets.</summary>
/// <remarks>The networks report from other threads, so every handler only posts its work to the main thread.</remarks>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    public const string ANDROIDBANNERIDTEST = "test/banner";
    public const string ANDROIDINTERSTITIALIDTEST = "test/interstitial";
    public const string ANDROIDREWARDIDTEST = "test/reward";

    private readonly PlacementNetwork _placements = new();
    private bool _didInitializeAdsManager;
    private bool _adsEnabled = true;
    private bool _useTestAds;
    private AdvertUnitIds _unitIds = AdvertUnitIds.none;

    private static GameData config => GameSkinData.current;

    /// <summary>Starts the networks and their requests; a later call only reads the two switches again.</summary>
    public void StartAdManager()
    {
        (_adsEnabled, _useTestAds) = (!PlayerPreference.adsRemoved, config.useTestAds);
        if (_didInitializeAdsManager) return;

        _didInitializeAdsManager = true;
        Init();
        RequestBanner();
        Run(LoadPlacementBanner());
        RequestInterstitial();
        RequestAndroidExitInterstitial();
        RequestRewardBasedVideo();
    }

    public void DestoyAllAds()
    {
        HideBanner();
        _adsEnabled = false;
    }

    // Native adverts are not served.
    public void RequestNativeAd() { }

    public void ShowNativeAd() { }

    public void HideNativeAd() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _placements.listener = null;
    }

    private void Init()
    {
        _unitIds = AdvertUnitIds.CopyOf(config);
        ListenTo(new UnitNetwork(config.androidAdmobAppID) { pausesInBackground = true }.rewardedVideo);
        _placements.listener = this;
        _placements.Initialise(config.adNetworkBAppIDAndroid, _useTestAds);
        CallEvery(firstAfter: 1, interval: 5, CheckForRewardAd);
    }

    /// <summary>Priority 0 tries the placement first and any other the unit; whichever is not ready leaves it to the other.</summary>
    private bool PlacementServes(string placement, AdvertUnit? unit) =>
        _placements.IsReady(placement) && (Game.admobPriority == 0 || unit is not { isLoaded: true });

    private Action Posting(Action work) => () => Stage.Post(work);
}
