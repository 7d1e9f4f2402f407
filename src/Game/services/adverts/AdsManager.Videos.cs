/*
 * Plays rewarded videos from either network and reports the outcome to one waiting callback.
 * ShowRewardVideo stores the callback and starts whichever video PlacementServes prefers. The end
 * of the video comes back through OnPlacementEnded or the unit's events, and both lead to
 * SettleReward. Closing a unit's video also loads the next one.
 */
namespace Checkers;

public sealed partial class AdsManager : IPlacementListener
{
    private static RewardAdCallback? _rewardAdCallback;

    private RewardedUnit? _rewardBasedVideo;

    public delegate void RewardAdLoaded(bool succes);

    /// <summary>The amount is only reported; the caller credits it.</summary>
    public delegate void RewardAdCallback(bool completed, int amount);

    public static event RewardAdLoaded? onRewardAdLoadedEvent;

    public bool rewardVideoReady => _rewardBasedVideo is { isLoaded: true } || _placements.IsReady(PlacementNetwork.RewardedVideo);

    /// <summary>The callback replaces one that still waits, and runs at most once, on the main thread.</summary>
    public void ShowRewardVideo(RewardAdCallback callback)
    {
        if (!_adsEnabled) return;

        _rewardAdCallback = callback;
        if (PlacementServes(PlacementNetwork.RewardedVideo, _rewardBasedVideo)) _placements.Show(PlacementNetwork.RewardedVideo);
        else if (_rewardBasedVideo is { isLoaded: true }) _rewardBasedVideo.Show();
        else onRewardAdLoadedEvent?.Invoke(false);
    }

    public void CheckForRewardAd() => onRewardAdLoadedEvent?.Invoke(rewardVideoReady);

    void IPlacementListener.OnPlacementEnded(string placement, PlacementResult result) => Stage.Post(() =>
    {
        // The listener hears of other placements too, and an interstitial that ends must not
        // settle a waiting reward.
        if (placement == PlacementNetwork.RewardedVideo) SettleReward(completed: result == PlacementResult.Finished);
    });

    private static void SettleReward(bool completed)
    {
        var callback = _rewardAdCallback;
        // The field is cleared before the callback runs, so a second settlement finds nothing to
        // call, and a callback that starts another video keeps the new one it registers.
        _rewardAdCallback = null;
        callback?.Invoke(completed, completed ? config.rewardAdCoins : 0);
    }

    private void ListenTo(RewardedUnit video)
    {
        var reportState = Posting(() => onRewardAdLoadedEvent?.Invoke(video.isLoaded));
        _rewardBasedVideo = video;
        video.onLoaded += reportState;
        video.onLoadFailed += reportState;
        video.onRewarded += Posting(() => SettleReward(completed: true));
        video.onClosed += Posting(() =>
        {
            // This pays nothing if the reward was settled first; it reports failure only for a
            // video closed without one.
            SettleReward(completed: false);
            RequestRewardBasedVideo();
        });
    }

    private void RequestRewardBasedVideo()
    {
        // The same unit object is loaded again, so the handlers from ListenTo stay attached.
        if (_adsEnabled) _rewardBasedVideo?.Load(_useTestAds ? ANDROIDREWARDIDTEST : _unitIds._androidRewardID);
    }
}
