/*
 * Chooses which turn buttons the wheel's window offers and turns their presses into spins.
 * ShowTurnButtons runs on each late update while the window is shown, so the buttons follow the
 * timer, the coins and the video without events. TurnWheelButtonClick tries a free turn, then a
 * video, then coins, and a path that goes through ends in TurnWheel, which checks readiness again.
 */
namespace Checkers;

public sealed partial class FortuneWheelManager
{
    public required UIButton FreeTurnButton { get; init; }

    /// <summary>Offers a video while one is ready, and otherwise the spin for coins.</summary>
    public required UIButton PaidTurnButton { get; init; }

    /// <summary>Offers the spin for coins while the paid button is taken by a video.</summary>
    public required UIButton coinTurnButton { get; init; }

    public required Label paidTurnText { get; init; }
    public required Picture paidTurnButtonChildImage { get; init; }
    public required Sprite paidTurnVideoSprite { get; init; }
    public required Sprite paidTurnCoinSprite { get; init; }

    private static bool isVideoReady => AdsManager.current is { rewardVideoReady: true };

    public static void EnableButton(UIButton button) => SetEnabled(button, true);

    public static void DisableButton(UIButton button) => SetEnabled(button, false);

    public void TurnWheelButtonClick()
    {
        SoundManager.instance.PlayOneShot(AudioClips.ButtonTap);
        if (!_isReady) return;

        if (_isFreeTurnAvailable) TurnWheelForFree();
        else if (IsPaidTurnEnabled && isVideoReady) OfferVideoSpin();
        else if (IsPaidTurnEnabled) TurnWheelForCoins();
    }

    public void TurnWheelForFree() => TurnWheel(free: true);

    public void TurnWheelForCoins()
    {
        // A balance equal to the cost is enough: at the default cost, 300 coins spin and leave 0.
        // With 299 the dialog opens, and its answer goes to OfferCoins.
        if (_currentCoinsAmount >= TurnCost) TurnWheel(free: false);
        else DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), Game.GetLocTxt(LKeys.NOTENOUGHCOINS), Game.GetLocTxt(LKeys.OK), OfferCoins);
    }

    private static void SetEnabled(UIButton button, bool isEnabled)
    {
        var state = isEnabled ? UIButton.ButtonState.Enabled : UIButton.ButtonState.Disabled;
        // ShowTurnButtons calls this on each late update, so the state is changed only when it
        // differs.
        if (button.state != state) button.ChangeButtonState(state);
    }

    private void OfferVideoSpin() => VideoOffers.Offer(LKeys.FREESPIN, Game.GetLocTxt(LKeys.WATCHVIDEOADFORFREESPIN), () =>
        AdsManager.instance.ShowRewardVideo((completed, _) =>
        {
            if (completed) TurnWheelForFree();
        }));

    private void OfferCoins(bool response, bool didCancel)
    {
        if (!response || !isVideoReady) return;

        VideoOffers.Offer(LKeys.FREECOINS, Game.GetLocTxt(LKeys.CHANCETOEARNCOINS), () => VideoOffers.WatchForCoins(onPaid: CountCoins));
    }

    private void ShowTurnButtons()
    {
        // With paid turns disabled, the free button stays in view, disabled, until the free turn
        // is due.
        var isPaid = !_isFreeTurnAvailable && IsPaidTurnEnabled;
        FreeTurnButton.Owner.IsActive = !isPaid;
        PaidTurnButton.Owner.IsActive = isPaid;
        coinTurnButton.Owner.IsActive = isPaid && isVideoReady;

        paidTurnText.Text = isVideoReady ? Game.GetLocTxt(LKeys.VIDEO) : $"{TurnCost}";
        paidTurnButtonChildImage.Sprite = isVideoReady ? paidTurnVideoSprite : paidTurnCoinSprite;
        SetEnabled(FreeTurnButton, _isFreeTurnAvailable);
        SetEnabled(PaidTurnButton, _isReady && _currentCoinsAmount >= TurnCost);
        // Stays enabled when coins are short, so that a press can reach the dialog in
        // TurnWheelForCoins.
        SetEnabled(coinTurnButton, _isReady);
    }
}
