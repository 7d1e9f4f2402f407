namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public delegate void LowCoinBalance();

    /// <summary>The player is back from a match without the coins for a rematch.</summary>
    public static event LowCoinBalance? onLowCoinBalanceEvent;

    public static void AddCoinsForTesting(int amount) => PlayerProfile.AddCoins(amount);

    public void HandleLowCoinBalance() => CheckForRewardVideoOnLowCoinBalance();

    /// <summary>Offers coins to a player who holds less than the least stake; one who holds that only needs a smaller stake.</summary>
    public void CheckForRewardVideoOnLowCoinBalance()
    {
        if (PlayerProfile.totalCoins < MinStake)
            OfferCoins($"{Game.GetLocTxt(LKeys.NOTENOUGHCOINS)}\n{Game.GetLocTxt(LKeys.MINIMUMCOINSREQUIRED)}");
        else
            DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), Game.GetLocTxt(TextKeys.StakeAboveCoins), Game.GetLocTxt(LKeys.OK));
    }

    public void CheckForRewardVideoOnLowBetAmount() => OfferCoins($"{Game.GetLocTxt(LKeys.NOTENOUGHCOINS)}\n");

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
