/*
 * Shows the reward calendar and counts down to the next claim. Init attaches the handlers, fills
 * the cells and starts InitializeTimer; when that reports success, OnInitialize redraws the cells
 * and may open the window. While the window is open, OnUpdate ticks the clock and lets
 * CheckTimeDifference renew the countdown. UpdateUI turns the streak held by DailyRewards into
 * cell states and readyToClaim, on which the claim handlers rely.
 */
using static ZunaUiFramework.DailyRewardUI.DailyRewardState;

namespace ZunaUiFramework;

/// <summary>The daily-reward window. It lives outside the window, which it opens once the time is known.</summary>
public sealed partial class DailyRewardsInterface : Component
{
    private bool _didInit;

    public required UIWindow _uiWindow { get; init; }
    /// <summary>
    /// The rewards need at least as many entries as there are cells here, or GetReward throws in
    /// Init.
    /// </summary>
    public required List<DailyRewardUI> dailyRewardsUI { get; init; }
    public required Label textTimeDue { get; init; }

    public bool isDebug { get; init; }
    public required SceneObject panelDebug { get; init; }
    public required UIButton buttonAdvanceDay { get; init; }
    public required UIButton buttonAdvanceHour { get; init; }
    public required UIButton buttonReset { get; init; }

    public bool readyToClaim { get; private set; }

    private DailyRewards dailyRewards => field ??= Owner.Require<DailyRewards>();

    /// <summary>Opens the window, after fetching the time if this run has not done so yet.</summary>
    public void Init()
    {
        // The handlers have to be in place before InitializeTimer runs, since it ends by raising
        // onInitialize, which opens the window.
        if (!_didInit) Attach();

        // The language may have changed since the last time.
        foreach (var (index, cell) in dailyRewardsUI.Index()) cell.Initialize(index + 1, dailyRewards.GetReward(index + 1));
        dailyRewards.Run(dailyRewards.InitializeTimer());
    }

    protected override void OnUpdate()
    {
        if (!dailyRewards.isInitialized || !_uiWindow.IsActive) return;

        dailyRewards.TickTime();
        CheckTimeDifference();
    }

    protected override void OnDisable() => Detach();

    private void Attach()
    {
        (_didInit, panelDebug.IsActive) = (true, isDebug);
        Subscribe<DailyRewards.OnClaimPrize>(h => dailyRewards.onClaimPrize += h, h => dailyRewards.onClaimPrize -= h, OnClaimPrize);
        Subscribe<DailyRewards.OnInitialize>(h => dailyRewards.onInitialize += h, h => dailyRewards.onInitialize -= h, OnInitialize);
        Press(buttonClaim, Claim);
        Press(doubleRewardButton, ClaimDouble);
        Press(buttonCloseReward, CloseReward);
        Press(buttonAdvanceDay, () => SetDebugTime(dailyRewards.debugTime + TimeSpan.FromDays(1)));
        Press(buttonAdvanceHour, () => SetDebugTime(dailyRewards.debugTime + TimeSpan.FromHours(1)));
        Press(buttonReset, () => SetDebugTime(TimeSpan.Zero));
    }

    private void Press(UIButton button, Action handler) =>
        Subscribe<Action>(h => button.onButtonPressAction += h, h => button.onButtonPressAction -= h, handler);

    private void Detach() => _didInit = false;

    private void OnInitialize(bool error, string errorMessage)
    {
        if (error)
        {
            DialogBox.ShowToastMessage(Game.GetLocTxt(LKeys.CONNECTFAILED));
            return;
        }

        panelReward.IsActive = false;
        UpdateUI();
        // UpdateUI has just set readyToClaim, so without keepOpen the window opens only on a day
        // that can be claimed.
        if (dailyRewards.keepOpen || readyToClaim) ShowWindow();
        CheckTimeDifference();
    }

    private void ShowWindow()
    {
        doubleRewardButton.Owner.IsActive = AdsManager.current is { rewardVideoReady: true };

        // The player may have opened another window while the time was on its way.
        if (Game.activeWindow is not { IsActive: true }) _uiWindow.ShowWindow();
    }

    private void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var cell in dailyRewardsUI)
        {
            // With day 2 claimed last and day 3 available, days 1 and 2 become CLAIMED, day 3
            // UNCLAIMED_AVAILABLE and the later ones UNCLAIMED_UNAVAILABLE. The available day is
            // tested first because it also lies above lastReward.
            cell.state = cell.day == dailyRewards.availableReward ? UNCLAIMED_AVAILABLE
                : cell.day > dailyRewards.lastReward ? UNCLAIMED_UNAVAILABLE
                : CLAIMED;
        }

        panelClaim.IsActive = readyToClaim = dailyRewardsUI.Exists(cell => cell.state == UNCLAIMED_AVAILABLE);
        if (readyToClaim) textTimeDue.Text = Game.GetLocTxt(LKeys.CANCLAIM);
    }

    private void CheckTimeDifference()
    {
        if (readyToClaim) return;

        var left = dailyRewards.GetTimeDifference();
        var clock = DailyRewards.GetFormattedTime(left);
        // Five hours after a claim the text shows 19:00:00. Once nothing is left, UpdateUI works
        // out the streak anew, and a day that has become available ends the countdown through
        // readyToClaim.
        if (left <= TimeSpan.Zero) UpdateUI();
        else textTimeDue.Text = $"{Game.GetLocTxt(LKeys.COMEBACKIN)} {clock} {Game.GetLocTxt(LKeys.FORNXTREWARD)}";
    }

    private void SetDebugTime(TimeSpan offset)
    {
        // The offset is not stored here; the next successful InitializeTimer replaces it with the
        // one in the preferences.
        dailyRewards.debugTime = offset;
        UpdateUI();
    }
}
