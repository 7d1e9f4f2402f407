namespace Checkers;

/// <summary>Holds the achievements' progress from the login on, and keeps the back end's copy up to date.</summary>
public sealed class AchievementsHandler(IReadOnlyList<Achievement> achievementAssets) : Component
{
    const float SaveDelay = 0.5f;

    public delegate void OnAchievementComplete(Achievement achievement);

    public static event OnAchievementComplete? onAchievementComplete;

    public IReadOnlyList<Achievement> achievementAssets { get; } = achievementAssets;

    /// <summary>One record for each achievement, in their order; null before the login.</summary>
    public AchievementsData? achievementsData { get; private set; }

    /// <summary>Takes over the stored records by their ids, and starts those that are missing or unreadable afresh.</summary>
    public void LoadAchievementsData(string json)
    {
        var stored = JSONHelper.TryDeSerializeJSON<AchievementsData>(json) ?? new();
        achievementsData = new() { achievements = [.. achievementAssets.Select(each => stored.Find(each.achievementID) ?? Start(each))] };
        if (achievementsData.achievements.Except(stored.achievements).Any()) SaveAchievementsData();

        static AchievementData Start(Achievement achievement) => new(achievement.achievementID, 0, achievement.stepsToComplete);
    }

    public void CreateNewAchievementsData() => LoadAchievementsData("{}");

    public void SaveAchievementsData()
    {
        if (achievementsData is not null && PlayFabManager.instance is { loggedInToCurrentSession: true } backEnd)
            backEnd.UpdateUserData(Game.PTD_ACHIEVEMENTS, JSONHelper.SerializeJSON(achievementsData));
    }

    /// <summary>Steps made offline are dropped.</summary>
    public void IncrementAchievement(AchievementID id, int count)
    {
        if (!Game.isConnectedToInternet || achievementsData?.Find($"{id}") is not { completed: false } record) return;

        record.IncrementCompletedSteps(count);
        if (record.completedSteps == record.stepsToComplete)
        {
            record.MarkAchievementAsCompleted();
            onAchievementComplete?.Invoke(achievementAssets.First(achievement => achievement.achievementID == record.achievementID));
        }

        // Steps that are made together are saved once.
        CancelCall(SaveAchievementsData);
        CallAfter(SaveDelay, SaveAchievementsData);
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveAchievementsData();
    }

    protected override void OnQuit()
    {
        if (IsCallPending(SaveAchievementsData)) SaveAchievementsData();
    }
}
