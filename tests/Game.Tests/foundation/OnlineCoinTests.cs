/*
 * Checks that the coins on the device and the balance of the online account agree after play
 * offline, through faults and around a sudden stop. Changes wait in a ledger in the preferences
 * until they are sent; a login sends what is waiting and then takes over the account's balance.
 * The tests change coins, let the exchange settle and compare both sides, with AccountBalance
 * logging in again to learn the account's figure.
 */
namespace Checkers.Tests;

public sealed class OnlineCoinTests : OnlineGameTest
{
    private const string LedgerKey = "unsentCoinChanges";

    [Fact]
    public void Coins_won_and_lost_before_a_login_reach_the_account()
    {
        // The start is 1000 coins, so 1000 - 200 + 400 leaves 1200 before any account is involved.
        PlayerProfile.SubtractCoins(200);
        PlayerProfile.AddCoins(400);
        Assert.Equal(1200, PlayerProfile.totalCoins);

        LogInAsGuest();
        Assert.Equal((1200, 1200), (PlayerProfile.totalCoins, AccountBalance()));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Coins_stay_right_through_a_break_in_mid_run(bool serverDown, bool networkDown)
    {
        LogInAsGuest();
        (IsServerDown, Host.IsNetworkReachable) = (serverDown, !networkDown);
        PlayerProfile.SubtractCoins(300);
        Settle();
        Assert.Equal(700, PlayerProfile.totalCoins);

        (IsServerDown, Host.IsNetworkReachable) = (false, true);
        // This change is made after the break ends, yet the 300 lost during it must arrive too:
        // 1000 - 300 + 50 = 750.
        PlayerProfile.AddCoins(50);
        Settle();
        Assert.Equal((750, 750, 750), (PlayerProfile.totalCoins, PlayerPreference.coins, AccountBalance()));
    }

    [Fact]
    public void A_stake_and_a_score_from_offline_reach_the_account_once_the_network_is_back()
    {
        LogInAsGuest();
        Host.IsNetworkReachable = false;
        PlayerProfile.SubtractCoins(450);
        PlayFabManager.instance.SubmitStatistic(Game.STATS_WEEKLY_LEADERBOARD, 3);
        SettleFor(2);

        Host.IsNetworkReachable = true;
        SettleFor(2);
        // An empty object means that no score is still waiting to be sent.
        Assert.Equal("{}", Stage.Preferences.GetString("unsentStatistics"));
        Assert.Equal((550, 550), (PlayerProfile.totalCoins, AccountBalance()));
    }

    [Fact]
    public void A_change_that_landed_just_before_a_kill_counts_once()
    {
        LogInAsGuest();
        PlayerProfile.AddCoins(500);
        // Read from disk before Settle, the ledger still lists the 500. Putting it back after the
        // change has landed imitates a stop before the answer was noted, so the next login sends
        // the same change again; counting it twice would give 2000.
        var savedBeforeTheAnswer = new PreferenceStore(Host.DataFolder).GetString(LedgerKey);
        Settle();

        Stage.Preferences.SetString(LedgerKey, savedBeforeTheAnswer);
        LogInAsGuest();

        Assert.Contains("500", savedBeforeTheAnswer);
        Assert.Equal((1500, 1500), (PlayerProfile.totalCoins, AccountBalance()));
    }

    /// <summary>
    /// The device shows 15 before the login, but the 5 is added to the account's 1000 and the sum
    /// replaces the local figure.
    /// </summary>
    [Fact]
    public void A_device_that_was_behind_takes_the_accounts_balance_once_its_changes_are_in()
    {
        PlayerPreference.coins = 10;
        PlayerProfile.AddCoins(5);
        LogInAsGuest();
        Assert.Equal((1005, 1005), (PlayerProfile.totalCoins, PlayerPreference.coins));
    }

    [Fact]
    public void The_balance_stops_at_zero_and_a_refused_change_does_not_hold_up_the_next()
    {
        LogInAsGuest();
        // 1000 plus this amount is one more than an int can hold. The empty ledger that
        // AccountBalance demands shows that neither change stays stuck.
        PlayerProfile.AddCoins(int.MaxValue - 999);
        PlayerProfile.SubtractCoins(int.MaxValue);
        Settle();
        Assert.Equal((0, 0), (PlayerProfile.totalCoins, AccountBalance()));
    }

    // With nothing left to send, a login takes the account's balance as it is.
    private int AccountBalance()
    {
        // This must come before the login, which would send a leftover change and hide it.
        Assert.Equal("[]", Stage.Preferences.GetString(LedgerKey));
        LogInAsGuest();
        return PlayerProfile.totalCoins;
    }
}
