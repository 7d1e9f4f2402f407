/*
 * Draws one calendar day from what DailyRewardsInterface tells it, and decides nothing about the
 * streak itself. Initialize fills in the day and the prize; after that UpdateUI there sets state,
 * whose setter repaints the cell.
 */
namespace ZunaUiFramework;

/// <summary>One day's cell in the reward calendar.</summary>
public sealed class DailyRewardUI : Component
{
    /// <summary>Where a day stands in the streak.</summary>
    public enum DailyRewardState { UNCLAIMED_AVAILABLE, UNCLAIMED_UNAVAILABLE, CLAIMED }

    public required Label textDay { get; init; }
    public required Label textReward { get; init; }
    public required Picture imageRewardBackground { get; init; }
    public required UIColorStyle colorClaim { get; init; }
    public required UIColorStyle colorUnclaimed { get; init; }
    public required SceneObject curDayHighlight { get; init; }
    public required SceneObject deselectOverlay { get; init; }
    public bool showRewardName { get; init; }

    public int day { get; private set; }
    public Reward? reward { get; private set; }

    public DailyRewardState state
    {
        get;
        set
        {
            field = value;
            curDayHighlight.IsActive = value == DailyRewardState.UNCLAIMED_AVAILABLE;
            deselectOverlay.IsActive = value == DailyRewardState.CLAIMED;
            imageRewardBackground.Color = (curDayHighlight.IsActive ? colorClaim : colorUnclaimed).color;
        }
    }

    /// <summary>
    /// The cell starts as unavailable, so neither the highlight nor the overlay shows until
    /// UpdateUI has compared the day with the streak.
    /// </summary>
    public void Initialize(int day, Reward reward)
    {
        (this.day, this.reward, state) = (day, reward, DailyRewardState.UNCLAIMED_UNAVAILABLE);
        textDay.Text = $"{Game.GetLocTxt(TextKeys.CalendarDay)} {day}";
        // A prize of no coins shows its unit alone; 50 coins show as 50, or as 50 and the unit
        // with showRewardName.
        textReward.Text = reward.reward < 1 ? reward.unit : showRewardName ? $"{reward.reward} {reward.unit}" : $"{reward.reward}";
    }
}
