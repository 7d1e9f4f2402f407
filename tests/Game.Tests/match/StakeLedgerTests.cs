/*
 * Checks that a stake leaves the player's coins once and is settled once, by whichever of Pay,
 * Refund or Forfeit comes first. Each case takes a stake of 100, plays a string of further steps
 * on the same ledger, and compares the total with the one before the first Take.
 */
namespace Checkers.Tests;

public sealed class StakeLedgerTests : GameTest
{
    /// <summary>
    /// Pay returns a pot of twice the stake: -100 + 200 = 100. "take pay" gives -100 - 100 + 200 =
    /// 0, since a new Take opens a new stake and only that one is paid.
    /// </summary>
    [Theory]
    [InlineData("pay", 100)]
    [InlineData("pay pay refund forfeit", 100)]
    [InlineData("refund", 0)]
    [InlineData("refund refund pay", 0)]
    [InlineData("forfeit pay refund", -100)]
    [InlineData("take", -200)]
    [InlineData("take pay", 0)]
    public void A_stake_once_taken_is_paid_given_back_or_forfeited_once(string afterTaking, int change)
    {
        var start = PlayerProfile.totalCoins;
        PlayerPreference.betAmount = 100;
        var stake = new StakeLedger();
        stake.Take();
        // A stake chosen meanwhile is not what this game's stake and pot are worth.
        PlayerPreference.betAmount = 500;

        foreach (var step in afterTaking.Split(' '))
        {
            if (step == "pay")
                stake.Pay();
            else if (step == "refund")
                stake.Refund();
            else if (step == "forfeit")
                stake.Forfeit();
            else
                TakeAgain(stake);
        }

        Assert.Equal(start + change, PlayerProfile.totalCoins);
    }

    /// <summary>
    /// Sets the bet to 100 just for the Take and then back to 500, so that a later Pay still has to
    /// use the amount taken.
    /// </summary>
    private static void TakeAgain(StakeLedger stake)
    {
        PlayerPreference.betAmount = 100;
        stake.Take();
        PlayerPreference.betAmount = 500;
    }
}
