/*
 * Handles two adverts tied to launches of the app. The interstitial is armed by
 * ArmLaunchInterstitial and shown once OnInterstitialAdLoaded reports it loaded. The house advert
 * starts in CheckForTolkAds, which runs FetchTolkAdData to read the advert's record, download its
 * picture and open the window. The link found there is kept in _downloadURL for the button that
 * visits it.
 */
using Checkers.Clients;

namespace Checkers;

public sealed partial class IntroScreenUIController
{
    private const int LaunchesBetweenInterstitials = 2;
    private const int LaunchesBetweenHouseAdverts = 7;

    public required Picture adBannerImage { get; init; }

    public required UIButton checkOutButton { get; init; }

    private string _downloadURL = "";

    /// <summary>The launch interstitial is armed.</summary>
    public static bool isInterstitialAd { get; private set; }

    public static void OnInterstitialAdLoaded(bool loaded)
    {
        // A load that arrives after the launch phase has ended, for instance after a failed login
        // cleared isLaunch, shows nothing.
        if (!Game.showOnLaunchInterstitial || !loaded || !isInterstitialAd || !isLaunch) return;

        AdsManager.instance.ShowInterstitial(forcePlacement: false);
        // Both flags fall together, so a later load does not bring up a second interstitial for
        // the same launch.
        isInterstitialAd = isLaunch = false;
    }

    /// <summary>On some launches, shows the operator's own advert over an otherwise empty menu.</summary>
    public void CheckForTolkAds()
    {
        var isDue = IsLaunchMultipleOf(LaunchesBetweenHouseAdverts) && !Game.showedTolkAds;
        if (!isDue || IsAnyWindowOpen() || !Game.isConnectedToInternet) return;

        // Set before the download begins, so a fetch that fails or is given up is not tried again
        // while the flag stands.
        Game.showedTolkAds = true;
        SubscribeUntilDestroyed<Action>(
            h => checkOutButton.onButtonPressAction += h, h => checkOutButton.onButtonPressAction -= h, OnVisitTolkAdsButtonTap);
        Run(FetchTolkAdData());
    }

    public void ShowTolkWindow() => ShowWindow(UIWindows.TolkAdsWindow);

    public void OnVisitTolkAdsButtonTap()
    {
        // Dropped before anything else, so a second tap while the window closes neither logs nor
        // opens the link again.
        Unsubscribe(OnVisitTolkAdsButtonTap);
        PlayFabManager.instance.LogEvent(GameEvents.VisitTolkAdLink, new EventBody("VisitTolkAdLink", _downloadURL));
        Game.OpenLink(_downloadURL);
        HideWindow(UIWindows.TolkAdsWindow);
    }

    /// <summary>
    /// The |= keeps an interstitial armed if it already was; a launch that is not due never disarms
    /// it.
    /// </summary>
    private static void ArmLaunchInterstitial() =>
        isInterstitialAd |= Game.showOnLaunchInterstitial && IsLaunchMultipleOf(LaunchesBetweenInterstitials);

    private IEnumerable<Wait> FetchTolkAdData()
    {
        // Ends quietly when the record cannot be parsed or its showad entry is not true.
        if (RemoteRecord.Parse(PlayFabManager.instance.crossPromotionDataJSON) is not { } advert || !advert.Bool("showad")) yield break;

        _downloadURL = advert.Text("androidappurl");
        using var download = new Download(Game.server, advert.Text("picurlandroid"));
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is not null || BitmapSprite.Decode(download.Bytes) is not { } picture) yield break;

        adBannerImage.Sprite = picture;
        // The download takes time, so the menu is checked again here: a window may have opened
        // meanwhile. Without a link the button would lead nowhere, and a player who has had
        // adverts removed gets none.
        if (!isUncovered || _downloadURL.Length == 0 || PlayerPreference.adsRemoved) yield break;

        PlayFabManager.instance.LogEvent(GameEvents.ShowTolkAdLink, new EventBody("ShowTolkAdLink", _downloadURL));
        ShowTolkWindow();
    }
}
