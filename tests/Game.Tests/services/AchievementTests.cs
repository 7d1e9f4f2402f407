namespace Checkers.Tests;

public sealed class AchievementTests : GameTest
{
    const string Stored = """{"_achievementID":"win5games","_completedSteps":4,"_stepsToComplete":5,"_completed":false}""";
    const string Won = """{"_achievementID":"win1game","_completedSteps":1,"_stepsToComplete":1,"_completed":true}""";

    static AchievementsHandler handler => PlayFabManager.instance.achievements;

    [Theory]
    [InlineData($$"""{"achievements":[{{Stored}},null,{{Won}}]}""", new[] { 0, 0, 0, 1, 4, 0, 0 })]
    [InlineData("""{"achievements":[]}""", new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("""{"achievements":null}""", new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("damaged", new[] { 0, 0, 0, 0, 0, 0, 0 })]
    public void Stored_records_are_matched_by_id_and_missing_ones_added(string json, int[] steps)
    {
        handler.LoadAchievementsData(json);

        Assert.Equal(steps, handler.achievementsData!.achievements.Select(record => record.completedSteps));
    }

    [Fact]
    public void An_achievement_completes_once_and_not_while_offline()
    {
        var completed = new List<string>();
        AchievementsHandler.onAchievementComplete += achievement => completed.Add(achievement.achievementID);
        handler.LoadAchievementsData($$"""{"achievements":[{{Won}},{{Stored}}]}""");

        Host.IsNetworkReachable = false;
        handler.IncrementAchievement(AchievementID.win5games, 1);
        Assert.Contains($"{Won},{Stored}", JSONHelper.SerializeJSON(handler.achievementsData));

        Host.IsNetworkReachable = true;
        foreach (var id in new[] { AchievementID.win1game, AchievementID.win5games, AchievementID.win5games })
            handler.IncrementAchievement(id, 3);
        Assert.Equal(["win5games"], completed);
        Assert.Equal(5, handler.achievementsData!.Find("win5games")!.completedSteps);
    }
}
