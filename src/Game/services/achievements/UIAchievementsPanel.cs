/*
 * Builds the rows whenever the panel is enabled, by pairing the handler's achievements with their
 * progress records, and hands them to the scroll view.
 */
namespace ZunaUiFramework;

/// <summary>The achievements window, which lists every achievement with its progress.</summary>
public sealed class UIAchievementsPanel(UIWindow achivementsWindow, UIAchievementsScrollView achivementsPanelScrollView) : Component
{
    protected override void OnEnable()
    {
        var handler = PlayFabManager.instance.achievements;
        List<AchievementItem> achievementItems =
        [
            .. from achievement in handler.achievementAssets
               let progress = handler.achievementsData?.Find(achievement.achievementID)
               where progress is not null
               select new AchievementItem(progress, achievement.completionReward, achievement.icon, achievement.achievementTitle),
        ];

        // Achievements without a record were left out above, so the list is empty while no
        // progress is loaded; the player then gets a notice whose callback closes the window.
        if (achievementItems.Count > 0) achivementsPanelScrollView.StartScrollView(achievementItems);
        else DialogBox.Notify(LKeys.ALERT, LKeys.GETFRIENDLISTFAILED, () => achivementsWindow.CloseWindow());
    }
}
