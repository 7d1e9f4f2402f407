/*
 * Puts one of two networks' banners on screen: the unit held in _bannerView or the placement's own
 * banner. RequestBanner creates and loads the unit, while LoadPlacementBanner polls until the
 * placement network is ready. ShowBanner then picks one by priority and by what has loaded, and
 * HideBanner hides both. The load handlers keep _admobBannerLoaded current, which ShowBanner reads
 * at its next call.
 */
namespace Checkers;

public sealed partial class AdsManager
{
    private const float BannerPollInterval = 0.5f;
    private const float TabletInches = 6.5f;
    private const float PixelsPerInch = 96;

    private BannerUnit? _bannerView;
    private bool _admobBannerLoaded;

    /// <summary>Whether a banner is meant to be on screen, even if none has loaded.</summary>
    public bool showingBannerAd { get; private set; }

    /// <summary>Banner priority 1 tries the unit first and any other the placement.</summary>
    public void ShowBanner()
    {
        if (!_adsEnabled || !Game.showBanner) return;

        // With a priority other than 1, a loaded unit serves only while the placement has no
        // banner loaded.
        var unitServes = _admobBannerLoaded && (Game.admobBannerPriority == 1 || !_placements.isBannerLoaded);
        showingBannerAd = true;
        _placements.isBannerShown = !unitServes;

        // A unit that is still loading appears by itself, unless the placement has taken its place.
        _bannerView?.isShown = !_placements.isBannerShown;
    }

    public void HideBanner()
    {
        // DestoyAllAds must call this before it clears _adsEnabled, since afterwards it returns
        // without hiding anything.
        if (!_adsEnabled) return;

        _bannerView?.isShown = false;
        _placements.isBannerShown = showingBannerAd = false;
    }

    private void RequestBanner()
    {
        if (!_adsEnabled || _bannerView is not null) return;

        _bannerView = new BannerUnit(ChooseBannerSize()) { testDevices = _useTestAds ? ["SIMULATOR", Stage.DeviceId] : [] };
        _bannerView.onLoaded += Posting(() => _admobBannerLoaded = true);
        _bannerView.onLoadFailed += Posting(() => _admobBannerLoaded = false);
        _bannerView.Load(_useTestAds ? ANDROIDBANNERIDTEST : _unitIds._androidBannerID);
        _bannerView.isShown = Game.showBanner;
    }

    private BannerSize ChooseBannerSize()
    {
        var camera = Stage.Camera;
        var width = camera.SafeArea.Size.X > 0 ? camera.SafeArea.Size.X : camera.ScreenSize.X;
        if (Game.useAdaptiveBanner && Game.isPortrait) return BannerSize.Adaptive((int)(width / BannerSize.deviceScale));

        // The limit is a diagonal of 624 pixels (6.5 × 96): 480 by 320 measures about 577 and gets
        // the standard banner, 800 by 480 about 933 and the full one.
        return camera.ScreenSize.Length() / PixelsPerInch > TabletInches ? BannerSize.full : BannerSize.standard;
    }

    private IEnumerable<Wait> LoadPlacementBanner()
    {
        while (!_placements.IsReady(PlacementNetwork.Banner)) yield return Wait.Seconds(BannerPollInterval);
        _placements.LoadBanner();
    }
}
