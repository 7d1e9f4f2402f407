/*
 * Defines the fixed list of achievements, with the steps each one takes and what is shown for it.
 * Progress is kept apart, in AchievementData records that are matched to these entries by their ID
 * text.
 */
namespace ZunaUiFramework;

/// <summary>What an achievement asks for. Its reward is a number of points to show; nothing credits it.</summary>
public sealed class Achievement(AchievementID id, TextKeys title, int stepsToComplete, int completionReward)
{
    public static IReadOnlyList<Achievement> all { get; } =
    [
        new(AchievementID.play1game, TextKeys.AchievementPlay1, stepsToComplete: 1, completionReward: 10),
        new(AchievementID.play25games, TextKeys.AchievementPlay25, stepsToComplete: 25, completionReward: 50),
        new(AchievementID.play50games, TextKeys.AchievementPlay50, stepsToComplete: 50, completionReward: 100),
        new(AchievementID.win1game, TextKeys.AchievementWin1, stepsToComplete: 1, completionReward: 20),
        new(AchievementID.win5games, TextKeys.AchievementWin5, stepsToComplete: 5, completionReward: 50),
        new(AchievementID.win10games, TextKeys.AchievementWin10, stepsToComplete: 10, completionReward: 100),
        new(AchievementID.win20games, TextKeys.AchievementWin20, stepsToComplete: 20, completionReward: 200),
    ];

    /// <summary>
    /// The enum member's name, such as "win5games", is the key under which progress is stored and
    /// found, and icon uses the same name. Renaming a member would cut it off from progress already
    /// saved.
    /// </summary>
    public string achievementID => $"{id}";
    public string achievementTitle => Game.GetLocTxt(title);
    public int stepsToComplete { get; } = stepsToComplete;
    public int completionReward { get; } = completionReward;
    public Sprite icon => Art.Named($"badges/{id}");
}
