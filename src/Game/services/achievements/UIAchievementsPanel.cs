namespace ZunaUiFramework;

/// <summary>The achievements window, which lists every achievement with its progress.</summary>
public sealed class UIAchievementsPanel(UIWindow achivementsWindow, UIAchievementsScrollView achivementsPanelScrollView) : Component
{
    protected override void OnEnable()
    {
        var handler = PlayFabManager.instance.achievements;
        List<AchievementItem> items =
        [
            .. from achievement in handler.achievementAssets
               let progress = handler.achievementsData?.Find(achievement.achievementID)
               where progress is not null
               select new AchievementItem(progress, achievement.completionReward, achievement.icon, achievement.achievementTitle),
        ];

        if (items.Count > 0) achivementsPanelScrollView.StartScrollView(items);
        else DialogBox.Notify(LKeys.ALERT, LKeys.GETFRIENDLISTFAILED, () => achivementsWindow.CloseWindow());
    }
}
