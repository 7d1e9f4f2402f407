/*
 * Shows full-screen adverts during play and on exit, from a loaded unit or from the placement
 * network. The two request methods each create a unit and start loading it, and the show methods
 * choose which unit to offer. ShowByPriority then lets PlacementServes decide between that unit
 * and the placement.
 */
namespace Checkers;

public sealed partial class AdsManager
{
    private InterstitialUnit? _interstitial;
    private InterstitialUnit? _exitInterstitialAndroid;

    public delegate void InterstitialAdLoaded(bool isLoaded);

    public static event InterstitialAdLoaded? onInterstitialAdLoaded;

    public bool interstitialAdReady => _interstitial is { isLoaded: true } || _placements.IsReady(PlacementNetwork.Interstitial);

    public bool androidExitInterstitialAdReady =>
        _exitInterstitialAndroid is { isLoaded: true } || _placements.IsReady(PlacementNetwork.Interstitial);

    public void ShowInterstitial(bool forcePlacement)
    {
        // A forced placement passes no unit, so the priority no longer matters: the placement
        // shows if it is ready, and otherwise nothing does.
        if (_adsEnabled && Game.showInterstial) ShowByPriority(forcePlacement ? null : _interstitial);
    }

    public void ShowAndroidExitInterstitial()
    {
        if (!_adsEnabled) return;

        // Unless the priority is 1 and the exit unit has loaded, the ordinary interstitial stands
        // in for it.
        var exitUnitServes = Game.admobPriority == 1 && _exitInterstitialAndroid is { isLoaded: true };
        ShowByPriority(exitUnitServes ? _exitInterstitialAndroid : _interstitial);
    }

    private void ShowByPriority(InterstitialUnit? unit)
    {
        if (PlacementServes(PlacementNetwork.Interstitial, unit)) _placements.Show(PlacementNetwork.Interstitial);
        else unit?.Show();
    }

    private void RequestInterstitial()
    {
        if (!_adsEnabled) return;

        _interstitial = new InterstitialUnit();
        _interstitial.onLoaded += Posting(() => onInterstitialAdLoaded?.Invoke(true));
        // Closing the advert requests a new unit, which replaces this one and carries its own
        // handlers.
        _interstitial.onClosed += Posting(RequestInterstitial);
        _interstitial.Load(_useTestAds ? ANDROIDINTERSTITIALIDTEST : _unitIds._androidInterstitialID);
    }

    private void RequestAndroidExitInterstitial()
    {
        if (!_adsEnabled || !Game.showInterstial) return;

        _exitInterstitialAndroid = new InterstitialUnit();
        _exitInterstitialAndroid.Load(_useTestAds ? ANDROIDINTERSTITIALIDTEST : _unitIds._androidExitInterstitialID);
    }
}
