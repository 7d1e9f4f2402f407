/*
 * Plays whole online matches between devices at a Table and follows coins and seats past the
 * result into the next game. PlayUntil steers both players to a chosen winner, after which the
 * rematch has to begin by itself and take a turn from each side.
 */
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(PlayModes.OnlinePrivate, "b")]
    [InlineData(PlayModes.OnlineRandom, "w")]
    public void A_match_is_played_to_its_result_paid_once_and_followed_by_a_rematch(PlayModes mode, string winningSide)
    {
        using var server = new StandAloneServer();
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);
        var (winner, loser) = winningSide == "b" ? (ada, bob) : (bob, ada);
        table.Start(mode);
        Assert.Contains("Bob", ada.Sees.Texts);
        Assert.Contains("Ada", bob.Sees.Texts);
        AssertOwnSideIsAtTheBottom(ada, bob);

        table.PlayUntil(() => winner.Sees.Board!.Result is not null, winningSide, ada, bob);
        // Time for a second payment to show, if there were one.
        table.Wait(5);
        Assert.Equal(("youWon", "youLost"), (winner.Sees.Board!.Result, loser.Sees.Board!.Result));
        // Each staked 100 of 1000 coins, and the winner received 200.
        Assert.Equal((1100, 900), (winner.Sees.Coins, loser.Sees.Coins));

        table.WaitForNewGame(ada, bob);
        AssertOwnSideIsAtTheBottom(ada, bob);
        table.PlayTurn(ada);
        table.PlayTurn(bob);
        table.WaitUntil(() => Agree(ada, bob), seconds: 1);
        // The rematch has taken another 100 from both.
        Assert.Equal((1000, 800), (winner.Sees.Coins, loser.Sees.Coins));
    }

    [Fact]
    public void A_newcomer_takes_the_place_of_a_random_opponent_who_left_after_the_result()
    {
        using var table = new Table();
        var (ada, bob, cy) = (table.Ada, table.Bob, table.Seat("Cyd"));
        table.Start(PlayModes.OnlineRandom);
        // Cyd only opens the page here and taps play once Ada has gone, so Bob meets Ada first.
        table.Press(cy, "PlayOnlineRandom");
        table.PlayUntil(() => bob.Sees.Board!.Result is not null, "w", ada, bob);

        table.Press(ada, "QuitGame", "yesButton");
        table.Wait(1);
        cy.Tap("OnPlayButtonClick");

        table.WaitForNewGame(black: bob, white: cy);
        AssertOwnSideIsAtTheBottom(bob, cy);
        Assert.Contains("Cyd", bob.Sees.Texts);
        Assert.Contains("Bob", cy.Sees.Texts);
        table.PlayTurn(bob);
        table.PlayTurn(cy);
        table.WaitUntil(() => Agree(bob, cy), seconds: 1);
        // Ada lost and left before a second stake, Bob won 200 but staked twice, and Cyd staked
        // once.
        Assert.Equal([900, 1000, 900], new[] { ada, bob, cy }.Select(device => device.Sees.Coins));
    }
}
