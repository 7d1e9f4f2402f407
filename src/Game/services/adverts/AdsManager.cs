namespace Checkers;

/// <summary>Shows the adverts of the two networks.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    public bool showingBannerAd { get; private set; }

    public void ShowBanner() => showingBannerAd |= Game.showBanner;

    public void HideBanner() => showingBannerAd = false;

    // Native adverts are not served.
    public void ShowNativeAd() { }

    public void HideNativeAd() { }
}
