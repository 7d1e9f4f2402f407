namespace Checkers;

/// <summary>Holds the achievements' progress, keeps a copy on the device, and keeps the back end's copy up to date.</summary>
/// <remarks>Steps made while the back end is out of reach wait in the device's copy, which the next login adds to the back end's.</remarks>
public sealed class AchievementsHandler(IReadOnlyList<Achievement> achievementAssets) : Component
{
    private const float SaveDelay = 0.5f;

    public delegate void OnAchievementComplete(Achievement achievement);

    public static event OnAchievementComplete? onAchievementComplete;

    public IReadOnlyList<Achievement> achievementAssets { get; } = achievementAssets;

    /// <summary>One record for each achievement, in their order; null before the login, unless the device holds a copy.</summary>
    public AchievementsData? achievementsData { get; private set; }

    private static bool isOnlineFlavour => GameSkinData.current.gameMode == GameMode.Online;

    /// <summary>Takes over the back end's records by their ids, with the device's progress that they lack, and starts missing ones afresh.</summary>
    public void LoadAchievementsData(string json)
    {
        var stored = Read(json);
        var onDevice = Read(PlayerPreference.achievements);
        achievementsData = new() { achievements = [.. achievementAssets.Select(each => Combine(each, stored, onDevice))] };
        KeepOnDevice();
        if (achievementsData.achievements.Any(record => stored.Find(record.achievementID) is not { } known || !known.IsSameAs(record)))
            SaveAchievementsData();

        static AchievementData Combine(Achievement achievement, AchievementsData stored, AchievementsData onDevice)
        {
            var record = stored.Find(achievement.achievementID) ?? Start(achievement);
            return onDevice.Find(achievement.achievementID) is { } kept ? record.Combine(kept) : record;
        }
    }

    public void CreateNewAchievementsData() => LoadAchievementsData("{}");

    public void SaveAchievementsData()
    {
        PlayerPreference.Save();
        if (achievementsData is not null && PlayFabManager.instance.loggedInToCurrentSession)
            PlayFabManager.instance.UpdateUserData(Game.PTD_ACHIEVEMENTS, JSONHelper.SerializeJSON(achievementsData));
    }

    /// <summary>Counts steps; without a login they wait on the device for the next one.</summary>
    public void IncrementAchievement(AchievementID id, int count)
    {
        if (achievementsData is null && isOnlineFlavour) CreateNewAchievementsData();
        if (achievementsData?.Find($"{id}") is not { completed: false } record) return;

        record.IncrementCompletedSteps(count);
        if (record.completedSteps == record.stepsToComplete)
        {
            record.MarkAchievementAsCompleted();
            onAchievementComplete?.Invoke(achievementAssets.First(achievement => achievement.achievementID == record.achievementID));
        }

        KeepOnDevice();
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

    private static AchievementsData Read(string json) => JSONHelper.TryDeSerializeJSON<AchievementsData>(json) ?? new();

    private static AchievementData Start(Achievement achievement) => new(achievement.achievementID, 0, achievement.stepsToComplete);

    private void KeepOnDevice() => PlayerPreference.achievements = JSONHelper.SerializeJSON(achievementsData);
}
