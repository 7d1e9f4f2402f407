namespace Checkers;

/// <summary>The advert network that keeps named placements filled by itself and reports to one listener, off the main thread.</summary>
public sealed class PlacementNetwork
{
    public const string Banner = "banner";
    public const string Interstitial = "video";
    public const string RewardedVideo = "rewardedVideo";

    private volatile bool _isFilled;
    private BannerCard? _banner;

    public IPlacementListener? listener { get; set; }
    public bool isInTestMode { get; private set; }
    public bool isBannerLoaded => _banner is not null;

    /// <summary>Has no effect until the banner, which lies at the bottom centre, is loaded.</summary>
    public bool isBannerShown
    {
        get => _banner is { IsActive: true };
        set => _banner?.IsActive = value;
    }

    public void Initialise(string gameId, bool testMode)
    {
        isInTestMode = testMode;
        AdvertCourier.Deliver(() => _isFilled = gameId.Length > 0);
    }

    public bool IsReady(string placement) =>
        placement is Banner or Interstitial or RewardedVideo && _isFilled && Stage.Current.IsNetworkReachable;

    public void LoadBanner()
    {
        if (IsReady(Banner)) _banner ??= new BannerCard(BannerSize.full);
    }

    public void Show(string placement)
    {
        if (placement == Banner || !IsReady(placement)) AdvertCourier.Deliver(() => Report(PlacementResult.Failed));
        else if (placement == Interstitial) AdvertPlayer.ShowCard(() => Report(PlacementResult.Finished));
        else AdvertPlayer.ShowClip(wasWatched => Report(wasWatched ? PlacementResult.Finished : PlacementResult.Skipped));

        void Report(PlacementResult result) => listener?.OnPlacementEnded(placement, result);
    }
}

/// <summary>How the showing of a placement ended.</summary>
public enum PlacementResult { Failed, Skipped, Finished }

/// <summary>Hears from the <see cref="PlacementNetwork"/>.</summary>
public interface IPlacementListener
{
    void OnPlacementEnded(string placement, PlacementResult result);
}
