/*
 * Takes a claim from the press of a button to the coins. Claim and ClaimDouble check first, then
 * call DailyRewards, which raises onClaimPrize before it records the claim. OnClaimPrize pays and
 * shows the prize during that call, and UpdateUI redraws the calendar after it. CloseReward leads
 * back to the window or closes it.
 */
namespace ZunaUiFramework;

public sealed partial class DailyRewardsInterface
{
    private const float CashSoundDelay = 0.2f;

    /// <summary>Holds the two claim buttons, and shows while a day can be claimed.</summary>
    public required SceneObject panelClaim { get; init; }

    public required UIButton buttonClaim { get; init; }
    public required UIButton doubleRewardButton { get; init; }

    public required SceneObject panelReward { get; init; }
    public required Label textReward { get; init; }
    public required UIButton buttonCloseReward { get; init; }

    private void Claim()
    {
        if (!CheckIfCanClaim()) return;

        dailyRewards.ClaimPrize();
        UpdateUI();
    }

    private void ClaimDouble()
    {
        if (!CheckIfCanClaim()) return;

        AdsManager.instance.ShowRewardVideo((completed, _) =>
        {
            // The video takes time, in which the connection or the session may have been lost, so
            // the check is made again before paying.
            if (!completed || !CheckIfCanClaim()) return;

            dailyRewards.ClaimDoublePrize();
            UpdateUI();
        });
    }

    /// <summary>Whether a day waits and the back end can record its claim; if it cannot, a dialog says why.</summary>
    private bool CheckIfCanClaim()
    {
        var isLoggedIn = PlayFabManager.instance.loggedInToCurrentSession;
        if (isLoggedIn && Game.isConnectedToInternet) return readyToClaim;

        DialogBox.Notify(LKeys.ALERT, isLoggedIn ? LKeys.CHECKCONNECTION : LKeys.NOTLOGGEDINMESSAGE, ShowWindow);
        return false;
    }

    private void OnClaimPrize(int day)
    {
        // DailyRewards sets prizeMultiplier before it raises the event, so a day worth 50 coins
        // gives 100 after ClaimDoublePrize.
        var coins = dailyRewards.GetReward(day).reward * dailyRewards.prizeMultiplier;
        SoundManager.instance.PlayDelayedOneShot(AudioClips.CashRegister, CashSoundDelay);
        textReward.Text = $"{Game.GetLocTxt(LKeys.YOUGOT)} {(coins > 0 ? $"{coins} " : "")}{Game.GetLocTxt(LKeys.COINS)}!";
        panelReward.IsActive = true;
        // A day without coins still shows the panel, but adds nothing to the profile.
        if (coins <= 0) return;

        PlayerProfile.AddCoins(coins);
        CoinBurst.Play(new Vector2(0, 160));
    }

    private void CloseReward()
    {
        panelReward.IsActive = false;
        if (dailyRewards.keepOpen)
        {
            ShowWindow();
        }
        else
        {
            Detach();
            _uiWindow.CloseWindow();
        }
    }
}
