/*
 * Starts the advert manager with chosen priorities and network state, asks it for videos,
 * interstitials and banners, and checks what appears on the stage and what is reported back.
 * Record collects the answers to reward videos, and Showing counts the adverts in sight. Start
 * must come after the priorities and preferences are set and before any advert is asked for.
 */
namespace Checkers.Tests;

public sealed class AdvertTests : GameTest
{
    private readonly List<(bool completed, int amount)> _results = [];

    private static AdsManager adverts => AdsManager.instance;

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void A_video_of_either_network_answers_once(int priority, bool isWatched)
    {
        Game.admobPriority = priority;
        Start();

        adverts.ShowRewardVideo(Record);
        Run(4);
        // Closing after 4 seconds ends the video before it counts as watched. Otherwise it is left
        // to run for the 2 seconds that follow and finishes by itself.
        if (!isWatched) Tap("CloseAdvert");
        Run(2);

        // Comparing the whole list also catches a second answer. A watched video reports 100 coins
        // and one that was closed early reports 0.
        Assert.Equal([(isWatched, isWatched ? 100 : 0)], _results);
        Assert.Equal((0, true), (Showing("Advert"), adverts.rewardVideoReady));
    }

    [Fact]
    public void A_finished_interstitial_does_not_pay_for_a_video_that_never_came()
    {
        (Game.admobPriority, Host.IsNetworkReachable) = (0, false);
        // The network is down during the start, so no video can be loaded and the request below
        // shows nothing. The interstitial that is shown and closed later must not be taken for the
        // end of that video.
        Start();
        adverts.ShowRewardVideo(Record);
        Assert.Equal(0, Showing("Advert"));

        Host.IsNetworkReachable = true;
        adverts.ShowInterstitial(forcePlacement: false);
        Tap("CloseAdvert");
        Run(1);

        Assert.Empty(_results);
    }

    /// <summary>
    /// A priority of -1 still brings exactly one banner, and the switch decides alone whether any
    /// is shown: with it off, the count is 0 even though ShowBanner is called.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(-1, true, 1)]
    [InlineData(1, false, 0)]
    public void At_most_one_banner_shows_and_only_while_it_is_wanted(int priority, bool isSwitchedOn, int banners)
    {
        (Game.admobBannerPriority, Game.showBanner) = (priority, isSwitchedOn);
        Start();

        adverts.ShowBanner();
        Assert.Equal(banners, Showing("Banner"));
        adverts.HideBanner();
        Assert.Equal(0, Showing("Banner"));
    }

    [Fact]
    public void With_adverts_removed_nothing_shows_and_nothing_answers()
    {
        PlayerPreference.adsRemoved = true;
        Start();

        adverts.ShowBanner();
        adverts.ShowInterstitial(forcePlacement: true);
        adverts.ShowAndroidExitInterstitial();
        adverts.ShowRewardVideo(Record);
        Run(6);

        Assert.Equal((0, 0, 0), (Showing("Banner"), Showing("Advert"), _results.Count));
    }

    private void Start()
    {
        adverts.StartAdManager();

        // Reports that are on their way must outlive a collection.
        GC.Collect();
        // Finalizers run on their own thread, so without this wait the test could go on before the
        // collection has had its full effect.
        GC.WaitForPendingFinalizers();
        Run(1);
    }

    private void Record(bool completed, int amount) => _results.Add((completed, amount));

    /// <summary>
    /// Looks only at direct children of the stage's root and counts those in sight, so an advert
    /// that exists but is hidden gives 0.
    /// </summary>
    private int Showing(string name) => Stage.Root.Children.Count(card => card.Name == name && card.IsShown);
}
