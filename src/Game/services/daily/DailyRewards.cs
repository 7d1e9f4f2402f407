using System.Globalization;

namespace ZunaUiFramework;

/// <summary>The streak of daily rewards: a claim a day after the last advances it, and a later one starts it again.</summary>
public sealed class DailyRewards : DailyRewardsCore<DailyRewards>
{
    public const string DEBUG_TIME = "DebugTime";
    public const string FMT = "O";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public delegate void OnClaimPrize(int day);

    public event OnClaimPrize? onClaimPrize;

    public required List<Reward> rewards { get; init; }

    /// <summary>The window shows even when there is nothing to claim.</summary>
    public bool keepOpen { get; init; } = true;

    /// <summary>A missed day starts the streak again.</summary>
    public bool resetPrize { get; init; } = true;

    /// <summary>The day that can be claimed now, or 0.</summary>
    public int availableReward { get; private set; }

    /// <summary>The last day claimed in this streak, or 0.</summary>
    public int lastReward { get; private set; }

    public DateTime lastRewardTime { get; set; }

    /// <summary>How many times over the latest claim pays its day's reward.</summary>
    public int prizeMultiplier { get; private set; } = 1;

    /// <summary>For developers: puts the clock forward.</summary>
    public TimeSpan debugTime { get; set; }

    private static PlayFabManager backEnd => PlayFabManager.instance;

    // Counted in universal time, so that a change of the clocks makes no day longer or shorter.
    private TimeSpan sinceLastClaim => now.ToUniversalTime() - lastRewardTime.ToUniversalTime() + debugTime;

    public IEnumerable<Wait> InitializeTimer()
    {
        foreach (var wait in InitializeDate()) yield return wait;

        if (!isErrorConnect)
        {
            debugTime = TimeSpan.FromHours(Stage.Preferences.GetInt(instanceId == 0 ? DEBUG_TIME : $"{DEBUG_TIME}_{instanceId}"));
            CheckRewards();
        }

        ReportInitialization();
    }

    public void CheckRewards()
    {
        (lastReward, lastRewardTime) = (backEnd.lastReward, backEnd.lastRewardTime);
        (availableReward, lastReward) = sinceLastClaim.Duration().Days switch
        {
            _ when lastRewardTime == DateTime.MinValue => (1, 0),
            0 => (0, lastReward),
            1 when lastReward >= 0 && lastReward < rewards.Count => (lastReward + 1, lastReward),
            > 1 when !resetPrize => (availableReward, lastReward),
            _ => (1, 0),
        };
    }

    public void ClaimPrize() => Claim(multiplier: 1);

    public void ClaimDoublePrize() => Claim(multiplier: 2);

    /// <summary>The time left until the next reward.</summary>
    public TimeSpan GetTimeDifference() => Day - sinceLastClaim;

    public Reward GetReward(int day) => rewards[day - 1];

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (isInitialized) CheckRewards();
    }

    private void Claim(int multiplier)
    {
        if (!isInitialized || !backEnd.loggedInToCurrentSession || !Game.isConnectedToInternet) return;

        if (availableReward is > 0 and var day)
        {
            prizeMultiplier = multiplier;
            onClaimPrize?.Invoke(day);
            backEnd.ClaimDailyRewardPrice(day);
            backEnd.RecordLastClaimedTime((now.ToUniversalTime() + debugTime).ToLocalTime().ToString(FMT, CultureInfo.InvariantCulture));
        }

        CheckRewards();
    }
}
