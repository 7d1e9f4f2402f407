/*
 * Tests what becomes of an online match when one player is minimised or loses the network. Each
 * test seats Ada as black and Bob as white at a table of its own, takes one of them away, lets
 * time or turns pass and brings the player back. How long the absence lasts, and what happened
 * meanwhile, decides between resuming the game, a finished result and a notice.
 */
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class AbsenceTests
{
    [Theory]
    [InlineData("minimise", "restore")]
    [InlineData("net off", "net on")]
    public void A_player_who_returns_in_time_finds_the_game_as_it_stands_and_plays_it_to_the_end(string leave, string comeBack)
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);
        table.PlayUntil(() => ada.Sees.Board is { Pieces.Count: < 21, Turn: "b" }, "w", ada, bob);

        // She is the master client, so the role has to move as well.
        ada.Send(leave);
        table.PlayTurn(bob, winner: "w");
        // The boards have to differ here, or their agreement after her return would prove nothing.
        Assert.False(Agree(ada, bob));
        ada.Send(comeBack);
        table.WaitUntil(() => Agree(ada, bob) && ada.Sees.Loading is null, seconds: 5);
        AssertOwnSideIsAtTheBottom(ada, bob);

        table.PlayUntil(() => bob.Sees.Board!.Result is not null, "w", ada, bob);
        Assert.Equal(("youLost", "youWon"), (ada.Sees.Board!.Result, bob.Sees.Board!.Result));
        Assert.Equal((900, 1100), (ada.Sees.Coins, bob.Sees.Coins));
    }

    [Fact]
    public void A_player_who_stays_minimised_is_taken_over_by_the_computer_and_told_so()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlineRandom);
        bob.Send("minimise");
        // Ada can move four times only if white's turns between hers are played without Bob.
        for (var turn = 0; turn < 4; turn++)
            table.PlayTurn(ada);
        table.WaitUntil(() => ada.Sees.Board!.Turn == "b", seconds: 9);

        bob.Send("restore");
        table.Acknowledge(bob, Disconnected);
        table.PlayTurn(ada);
        table.WaitUntil(() => ada.Sees.Board!.Turn == "b", seconds: 9);
        // Both stakes stay paid and nobody has won yet, so each holds 1000 - 100 = 900.
        Assert.Equal((900, 900), (ada.Sees.Coins, bob.Sees.Coins));
    }

    [Fact]
    public void A_player_who_returns_to_a_finished_game_and_an_empty_room_has_still_lost_it()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlineRandom);
        // Play stops one move before black's win, so that Bob is cut off before the deciding move
        // and has to learn of it later.
        table.PlayUntil(() => Player.CanWinAtOnce(ada.Sees), "b", ada, bob);

        bob.Send("net off");
        table.PlayUntil(() => ada.Sees.Board!.Result is not null, "b", ada);
        table.Quit(ada);
        bob.Send("net on");

        table.WaitUntil(() => bob.Sees is { Board.Result: "youLost", Loading: null }, seconds: 5);
        Assert.Equal((1100, 900), (ada.Sees.Coins, bob.Sees.Coins));
    }

    /// <summary>
    /// The two lengths of absence lie on either side of the point where Bob's notice changes; Ada's
    /// is the same for both.
    /// </summary>
    [Theory]
    [InlineData(70, "The connection to the game was lost")]
    [InlineData(95, Disconnected)]
    public void A_cut_that_outlasts_the_seat_ends_in_a_notice_on_both_sides(int seconds, string notice)
    {
        using var table = new Table();
        table.Start(PlayModes.OnlinePrivate);
        table.Bob.Send("net off");
        table.Wait(seconds);
        table.Bob.Send("net on");

        table.Acknowledge(table.Bob, notice);
        table.Acknowledge(table.Ada, "Your friend left the game");
    }
}
