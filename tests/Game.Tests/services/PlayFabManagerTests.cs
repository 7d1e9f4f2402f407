/*
 * Drives the PlayFabManager singleton against the simulated server of the base class and checks
 * what survives logins, outages and bad data. Most tests log in, write through the manager, let
 * time pass with Settle or SettleFor, and log in again to read back what the server holds. The
 * last two tests hand a payload straight to ProcessPlayerDataPayLoad through Apply, with no login.
 * Results land in shared state such as PlayerProfile, Game and Stage.Preferences, so the order of
 * setting, logging in and settling matters.
 */
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class PlayFabManagerTests : OnlineGameTest
{
    private static PlayFabManager backEnd => PlayFabManager.instance;

    [Fact]
    public void Only_a_new_account_takes_the_name_and_avatar_of_the_sign_up()
    {
        (PlayerProfile.playerName, PlayerProfile.guestAvatarIndex) = ("Ada", 3);
        LogInAsGuest();
        Assert.True(backEnd.isNewAccount);

        (PlayerProfile.playerName, PlayerProfile.guestAvatarIndex) = ("Bob", PlayerProfile.NoAvatar);
        // The guest now has an account, so the local "Bob" and missing avatar must lose to the
        // stored "Ada" and 3. The login also writes the 3 back into the local profile.
        LogInAsGuest();

        Assert.False(backEnd.isNewAccount);
        Assert.Equal(new PublicProfile(PlayerProfile.playFabID, "Ada", "3"), backEnd.userAccountInfo?.Profile);
        Assert.Equal(3, PlayerProfile.guestAvatarIndex);
    }

    [Fact]
    public void A_failed_write_is_resent_but_never_over_a_newer_value()
    {
        LogInAsGuest();
        // Set after the login so that the failures hit the writes and not the login itself.
        FailingRequests = 2;
        backEnd.UpdateUserData("resent", "kept");
        backEnd.UpdateUserData("replaced", "old");
        backEnd.UpdateUserData("replaced", "new");
        // Five seconds cover the resends due after 1 and 3 seconds. A resend of "old" in that time
        // would overwrite "new", which is what the second key guards against.
        SettleFor(5);

        // A fresh login reloads completeUserData, so the assertion sees the server's values and
        // not merely the local ones.
        LogInAsGuest();

        Assert.Equal(("kept", "new"), (backEnd.completeUserData["resent"].Value, backEnd.completeUserData["replaced"].Value));
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 3, 4, 5, 6, 6 })]
    [InlineData(false, new[] { 1, 1, 1, 1, 1, 1, 1 })]
    public void A_write_waits_longer_before_each_resend_and_is_given_up_after_five_or_when_the_network_goes(bool staysOnline, int[] sends)
    {
        LogInAsGuest();
        var before = Attempts;

        IsServerDown = true;
        backEnd.UpdateUserData("key", "value");
        Host.IsNetworkReachable = staysOnline;
        (List<int> sent, var elapsed) = ([], 0f);
        // The resends fall due 1, 3, 7, 15 and 31 seconds after the first try.
        foreach (var time in new[] { 0.5f, 2, 5, 11, 23, 47, 95 })
        {
            SettleFor(time - elapsed);
            (elapsed, sent) = (time, [.. sent, Attempts - before]);
        }

        Assert.Equal(sends, sent);
    }

    [Fact]
    public void Progress_made_while_the_server_is_down_reaches_it_at_the_next_login_once()
    {
        LogInAsGuest();
        backEnd.SubmitStatistic(Game.STATS_HIGHSCORE_LEADERBOARD, 1);
        Settle();

        IsServerDown = true;
        backEnd.achievements.IncrementAchievement(AchievementID.win5games, 1);
        backEnd.SubmitStatistic(Game.STATS_HIGHSCORE_LEADERBOARD, 2);
        backEnd.SubmitStatistic(Game.STATS_WEEKLY_LEADERBOARD, 2);
        // Sixty seconds outlast the last resend at 31, so what arrives later can come from nothing
        // but the next login.
        SettleFor(60);
        IsServerDown = false;
        LogInAsGuest();
        SettleFor(1);
        // The second login delivers the kept progress and this third one reads it back. Had the
        // increment been applied twice, completedSteps would be 2.
        LogInAsGuest();

        Assert.Equal(1, backEnd.achievements.achievementsData!.Find("win5games")!.completedSteps);
        Assert.Contains("\"_completedSteps\":1", backEnd.completeUserData[Game.PTD_ACHIEVEMENTS].Value);
        Assert.Equal((2, 2), (Statistic(Game.STATS_HIGHSCORE_LEADERBOARD), Statistic(Game.STATS_WEEKLY_LEADERBOARD)));
        Assert.Equal("{}", Stage.Preferences.GetString("unsentStatistics"));
    }

    [Fact]
    public void A_score_that_the_server_already_beats_is_forgotten_and_not_sent()
    {
        LogInAsGuest();
        backEnd.SubmitStatistic(Game.STATS_HIGHSCORE_LEADERBOARD, 3);
        Settle();
        // Plants a leftover score of 2 below the server's 3. In the $$ raw string, double braces
        // interpolate and single ones are plain JSON.
        Stage.Preferences.SetString("unsentStatistics", $$"""{"{{Game.STATS_HIGHSCORE_LEADERBOARD}}":2}""");

        LogInAsGuest();

        Assert.Equal((3, "{}"), (Statistic(Game.STATS_HIGHSCORE_LEADERBOARD), Stage.Preferences.GetString("unsentStatistics")));
    }

    [Fact]
    public void Without_a_login_requests_are_neither_sent_nor_answered()
    {
        var before = Attempts;

        backEnd.GetFriendsList((_, _) => Assert.Fail("The request was answered."));
        backEnd.ClaimDailyRewardPrice(3);
        Settle();

        // The claimed reward day is kept locally although no request went out.
        Assert.Equal((before, 3), (Attempts, backEnd.lastReward));
    }

    [Fact]
    public void A_malformed_value_is_skipped_and_the_keys_after_it_are_applied()
    {
        bool? setUp = null;
        PlayFabManager.onPlayfabSetupCompleteEvent += success => setUp = success;
        // A value other than the default shows that the unreadable "lots" leaves the XP untouched.
        PlayerProfile.playerXP = 200;

        Apply(
            playerData: new() { ["lastRewardTime"] = "yesterday", ["lastReward"] = "4", ["playerXP"] = "lots" },
            titleData: new()
            {
                ["photongameversion"] = "[1, 2",
                ["adconfig"] = """{"showbanner": "TRUE", "admobbannerpriority": "1", "showinterstitial": 1}""",
                ["gameconfig"] = """{"_configVersion": "new"}""",
                ["shareurl"] = """{"message": "Join me"}""",
            });

        Assert.True(setUp);
        Assert.Equal((DateTime.MinValue, 4, 200), (backEnd.lastRewardTime, backEnd.lastReward, PlayerProfile.playerXP));
        Assert.Equal((-1, ""), (Game.photonRemoteGameVersion, PlayerPreference.gameConfig));
        Assert.Equal("Join me", backEnd.shareUrlAvailablePlatformsMessage);
        // Texts are accepted for flags and numbers, so "TRUE" gives true and "1" gives 1. The
        // absent priority gives 0, and the number 1 does not count as true for a flag.
        Assert.Equal((true, 1, 0, false), (Game.showBanner, Game.admobBannerPriority, Game.admobPriority, Game.showInterstial));
    }

    [Theory]
    [InlineData("", 20)]
    [InlineData("not JSON", 20)]
    [InlineData("""{"_configVersion":1,"_dataSample":10}""", 20)]
    [InlineData("""{"_configVersion":2,"_dataSample":10}""", 10)]
    public void The_stored_configuration_gives_way_only_to_a_higher_version(string stored, int sampleInUse)
    {
        PlayerPreference.gameConfig = stored;

        Apply([], new() { ["gameconfig"] = """{"_configVersion":2,"_dataSample":20}""" });

        // On equal versions the stored sample of 10 stays. An empty or unreadable store, or
        // version 1, yields to the 20 received, which is then stored as well.
        Assert.Equal(sampleInUse, Game.config.dataSample);
        Assert.Contains($":{sampleInUse}", PlayerPreference.gameConfig);
    }

    private int Statistic(string name)
    {
        // Stays -1 if no answer comes, so a lost callback cannot pass for a score.
        var value = -1;
        backEnd.GetPlayerStatistic(name, (_, found) => value = found);
        Settle();
        return value;
    }

    private static void Apply(Dictionary<string, string> playerData, Dictionary<string, string> titleData)
    {
        var records = playerData.ToDictionary(entry => entry.Key, entry => new PlayerDataRecord(entry.Value, IsPrivate: true, default));
        backEnd.ProcessPlayerDataPayLoad(new(new AccountInfo(new PublicProfile("1", "Ada", "0"), default), [], records, [], titleData));
    }
}
