/*
 * Feeds stored progress to the achievements handler as JSON and checks the records it ends up
 * with, the completions it announces and the copy it leaves in the device's preferences. Stored
 * and Won are single records that the tests put into a list, while Progress writes a whole list
 * with one record. LoadAchievementsData comes before any increment or lookup, since these work on
 * the loaded records.
 */
namespace Checkers.Tests;

public sealed class AchievementTests : GameTest
{
    private const string Stored = """{"_achievementID":"win5games","_completedSteps":4,"_stepsToComplete":5,"_completed":false}""";
    private const string Won = """{"_achievementID":"win1game","_completedSteps":1,"_stepsToComplete":1,"_completed":true}""";

    private static AchievementsHandler handler => PlayFabManager.instance.achievements;

    [Theory]
    [InlineData($$"""{"achievements":[{{Stored}},null,{{Won}}]}""", new[] { 0, 0, 0, 1, 4, 0, 0 })]
    [InlineData("""{"achievements":[]}""", new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("""{"achievements":null}""", new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("damaged", new[] { 0, 0, 0, 0, 0, 0, 0 })]
    public void Stored_records_are_matched_by_id_and_missing_ones_added(string json, int[] steps)
    {
        handler.LoadAchievementsData(json);

        // The order is the handler's own and not that of the JSON. In the first case win5games
        // comes before a null and win1game, yet their steps, 4 and 1, appear at indexes 4 and 3,
        // and the other five records start at 0.
        Assert.Equal(steps, handler.achievementsData!.achievements.Select(record => record.completedSteps));
    }

    [Fact]
    public void An_achievement_completes_once_and_counts_steps_made_offline()
    {
        var completed = new List<string>();
        AchievementsHandler.onAchievementComplete += achievement => completed.Add(achievement.achievementID);
        handler.LoadAchievementsData($$"""{"achievements":[{{Won}},{{Stored}}]}""");

        Host.IsNetworkReachable = false;
        // The stored record stands at 4 of 5 steps, so this one step completes it, although the
        // network is out of reach.
        handler.IncrementAchievement(AchievementID.win5games, 1);
        Assert.Equal(["win5games"], completed);

        Host.IsNetworkReachable = true;
        // Both achievements are complete by now, so none of these increments may announce
        // anything, and the steps stay at 5 instead of rising to 8 and 11.
        foreach (var id in new[] { AchievementID.win1game, AchievementID.win5games, AchievementID.win5games })
            handler.IncrementAchievement(id, 3);
        Assert.Equal(["win5games"], completed);
        Assert.Equal(5, handler.achievementsData!.Find("win5games")!.completedSteps);
    }

    [Theory]
    [InlineData(4, false, 2, false, 4, false)]
    [InlineData(2, false, 4, false, 4, false)]
    [InlineData(3, false, 3, false, 3, false)]
    [InlineData(5, true, 3, false, 5, true)]
    [InlineData(3, false, 5, true, 5, true)]
    public void The_login_keeps_the_newer_of_the_back_ends_and_the_devices_progress(
        int storedSteps, bool storedDone, int keptSteps, bool keptDone, int steps, bool done)
    {
        // The device's copy has to be in place before the load, which merges it with the back
        // end's. With 2 steps stored and 4 kept, for example, the result is 4, whichever side
        // holds it.
        Stage.Preferences.SetString("achievements", Progress(keptSteps, keptDone));

        handler.LoadAchievementsData(Progress(storedSteps, storedDone));

        var record = handler.achievementsData!.Find("win5games")!;
        Assert.Equal((steps, done), (record.completedSteps, record.completed));
        // The slice cuts the 17 characters that open the list and the 2 that close it, leaving the
        // bare record. The saved list may hold other achievements around it, so the whole text
        // wouldn't be found.
        Assert.Contains(Progress(steps, done)[17..^2], Stage.Preferences.GetString("achievements"));
    }

    private static string Progress(int steps, bool done) =>
        $$"""{"achievements":[{"_achievementID":"win5games","_completedSteps":{{steps}},"_stepsToComplete":5,"_completed":{{(done ? "true" : "false")}}}]}""";
}
