using System.Text.Json.Serialization;

namespace Checkers;

/// <summary>The player's progress on one achievement.</summary>
public sealed class AchievementData(string achievementID, int completedSteps, int stepsToComplete)
{
    [JsonPropertyName("_achievementID")]
    public string achievementID { get; } = achievementID;

    [JsonPropertyName("_completedSteps")]
    public int completedSteps { get; private set; } = completedSteps;

    [JsonPropertyName("_stepsToComplete")]
    public int stepsToComplete { get; } = stepsToComplete;

    [JsonPropertyName("_completed"), JsonInclude]
    public bool completed { get; private set; }

    public void IncrementCompletedSteps(int count) => completedSteps = (int)Math.Min((long)completedSteps + count, stepsToComplete);

    public void MarkAchievementAsCompleted() => (completed, completedSteps) = (true, Math.Min(completedSteps, stepsToComplete));

    /// <summary>The progress of two copies together. Play only adds steps, so the copy with more of them is the newer one.</summary>
    public AchievementData Combine(AchievementData other)
    {
        var newer = other.completedSteps > completedSteps ? other : this;
        return new(achievementID, newer.completedSteps, stepsToComplete) { completed = completed || other.completed };
    }

    public bool IsSameAs(AchievementData other) => (completedSteps, completed) == (other.completedSteps, other.completed);
}

/// <summary>The player's progress on all achievements, as the back end stores it.</summary>
public sealed class AchievementsData
{
    public List<AchievementData> achievements { get; init; } = [];

    public AchievementData? Find(string achievementID) => achievements.Find(record => record?.achievementID == achievementID);
}
