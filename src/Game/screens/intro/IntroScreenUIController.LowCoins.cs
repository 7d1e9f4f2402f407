namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public delegate void LowCoinBalance();

    /// <summary>The player is back from a match without the coins for a rematch.</summary>
    public static event LowCoinBalance? onLowCoinBalanceEvent;

    public static void AddCoinsForTesting(int amount) => PlayerProfile.AddCoins(amount);

    public void HandleLowCoinBalance() => CheckForRewardVideoOnLowCoinBalance();

    public void CheckForRewardVideoOnLowCoinBalance() =>
        OfferCoins($"{Game.GetLocTxt(LKeys.NOTENOUGHCOINS)}\n{Game.GetLocTxt(shortfall)}");

    public void CheckForRewardVideoOnLowBetAmount() => OfferCoins($"{Game.GetLocTxt(LKeys.NOTENOUGHCOINS)}\n");

    // A rematch is refused to a player who holds the least stake but not the one that was chosen.
    private static Enum shortfall => PlayerProfile.totalCoins < MinStake ? LKeys.MINIMUMCOINSREQUIRED : TextKeys.StakeAboveCoins;

    public void ShowRewardAdWhenLowCoinBalance()
    {
        if (!CheckIfConnectedToInternet()) return;

        SoundManager.instance.PlayOneShot(AudioClips.ButtonTap);
        if (isVideoReady) VideoOffers.WatchForCoins();
    }

    private static void ReportRefusedRematch()
    {
        if (!GameSceneUIController.reMatchLowCoinBalance) return;

        GameSceneUIController.reMatchLowCoinBalance = false;
        onLowCoinBalanceEvent?.Invoke();
    }

    private void OfferCoins(string reason)
    {
        var offer = $"{reason}\n{Game.GetLocTxt(LKeys.CHANCETOEARNCOINS)}";
        if (isVideoReady) VideoOffers.Offer(LKeys.ALERT, offer, ShowRewardAdWhenLowCoinBalance);
        else DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), reason, Game.GetLocTxt(LKeys.OK));
    }
}
