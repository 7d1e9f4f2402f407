namespace Checkers;

/// <summary>The advert unit ids that the advert manager copies from the configuration when it starts.</summary>
/// <remarks>Native adverts are not served, and no iOS build exists, so those ids are kept but never used.</remarks>
internal sealed record AdvertUnitIds(
    string _androidBannerID,
    string _androidInterstitialID,
    string _androidExitInterstitialID,
    string _androidRewardID,
    string _androidNativeAdID,
    string _iosBannerID,
    string _iosInterstitialID,
    string _iosRewardID,
    string _iosNativeAdID)
{
    public static AdvertUnitIds none { get; } = new("", "", "", "", "", "", "", "", "");

    public static AdvertUnitIds CopyOf(GameData config) => new(
        config.androidBannerID,
        config.androidInterstitialID,
        config.androidExitInterstitialID,
        config.androidRewardID,
        config.androidNativeAdID,
        config.iosBannerID,
        config.iosInterstitialID,
        config.iosRewardID,
        config.iosNativeAdID);
}
