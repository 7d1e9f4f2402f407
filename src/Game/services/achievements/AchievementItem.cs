namespace Checkers;

/// <summary>What one row of the achievements window shows.</summary>
public sealed record AchievementItem(AchievementData achievementData, int reward, Sprite icon, string achievementTitle);
