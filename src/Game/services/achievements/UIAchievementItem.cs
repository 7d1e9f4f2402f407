/*
 * Fills a list row from an AchievementItem; UpdateContent sets each of the row's elements, so a
 * row reused for another achievement shows nothing of the one before.
 */
using ReuseScroller;

namespace Checkers;

/// <summary>One row of the achievements window: badge, title, progress and points.</summary>
public sealed class UIAchievementItem : BaseCell<AchievementItem>
{
    public required Label nameLabel { get; init; }
    public required Label rewardLabel { get; init; }
    public required Label completedSteps { get; init; }
    public required Picture icon { get; init; }
    public required Slider slider { get; init; }

    /// <summary>Marks a completed achievement.</summary>
    public required SceneObject completedTick { get; init; }

    /// <summary>Marks one that is still to be earned.</summary>
    public required SceneObject achivementIcon { get; init; }

    public override void UpdateContent(AchievementItem item)
    {
        var progress = item.achievementData;
        (nameLabel.Text, rewardLabel.Text, icon.Sprite) = (item.achievementTitle, $"{item.reward}", item.icon);
        (completedTick.IsActive, achivementIcon.IsActive) = (progress.completed, !progress.completed);
        // The cast keeps the fraction: 5 of 25 steps gives 0.2, where integer division would give
        // 0. The lower bound of 1 prevents a division by zero if a record holds no step count.
        slider.Value = (float)progress.completedSteps / Math.Max(1, progress.stepsToComplete);
        completedSteps.Text =
            progress.completed ? Game.GetLocTxt(LKeys.COMPLETED) : $"{progress.completedSteps}/{progress.stepsToComplete}";
    }
}
