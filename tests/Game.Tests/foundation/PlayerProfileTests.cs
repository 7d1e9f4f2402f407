/*
 * Checks the player's own data: the profile card and its JSON, progress counted without a login,
 * and the drawing of computer opponents. PlayerProfile is static, so values set through its
 * properties show up in later calls.
 */
namespace Checkers.Tests;

public sealed class PlayerProfileTests : GameTest
{
    [Fact]
    public void The_card_follows_the_profile_and_travels_as_compact_JSON()
    {
        // Asking for the card before the changes makes sure that one already handed out does not
        // go stale.
        PlayerProfile.GetProfileCC();
        (PlayerProfile.playerName, PlayerProfile.playFabID, PlayerProfile.guestAvatarIndex) = ("Zoë", "A1", 3);
        PlayerProfile.SubtractCoins(1050);

        var json = PlayerProfile.GetProfileCCJSON();

        Assert.Equal("""{"_playerName":"Zoë","_playFabID":"A1","_avatarID":3,"_totalCoins":-50}""", json);
        Assert.Equivalent(PlayerProfile.GetProfileCC(), PlayerProfile.ParseProfileCCJSON(json));
        Assert.Equal(["CoinJingle"], Sounds);
    }

    /// <summary>
    /// A wrong root, a null name or a wrongly typed number gives null and not an exception, so
    /// callers need one check.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1]")]
    [InlineData("""{"_playerName":null}""")]
    [InlineData("""{"_avatarID":"many"}""")]
    public void A_malformed_card_from_another_player_is_no_card(string? json) => Assert.Null(PlayerProfile.ParseProfileCCJSON(json));

    [Fact]
    public void Progress_made_without_a_login_counts_on_from_the_stored_values_and_outlasts_an_older_copy()
    {
        GameSkinData.current.gameMode = GameMode.Online;
        (PlayerPreference.playerXP, PlayerPreference.gamesPlayed, PlayerPreference.gamesWon) = (300, 3, 2);

        PlayerProfile.UpdatePlayerXP(100, increase: true);
        PlayerProfile.gamesPlayed++;
        // Each figure keeps the larger value: 400 beats 300 and 4 beats 3, but 9 replaces the
        // stored 2.
        PlayerProfile.RestoreProgress(xp: 300, played: 3, won: 9);

        Assert.Equal((400, 4, 9), (PlayerProfile.playerXP, PlayerProfile.gamesPlayed, PlayerProfile.gamesWon));
    }

    [Fact]
    public void Every_computer_player_comes_once_a_round_and_the_last_comes_last()
    {
        var names = GameSkinData.current.aiPlayerProfiles.Select(profile => profile.playerName).ToArray();
        for (var round = 0; round < 3; round++)
        {
            // One draw per profile makes a round, and ToArray runs the draws once; a lazy query
            // would draw anew at each assertion.
            var drawn = names.Select(_ => PlayerProfile.GetRandomAIProfile(forOnline: false).playerName).ToArray();
            Assert.Equal(names.Order(), drawn.Order());
            Assert.Equal(names[^1], drawn[^1]);
        }
    }
}
