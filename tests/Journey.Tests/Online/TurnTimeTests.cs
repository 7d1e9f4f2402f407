/*
 * Sets the two devices' clocks apart to test who plays a turn that runs out at fifteen seconds.
 * Waiting on the table moves both clocks, while waiting on a device moves only its own, so a move
 * can be made in time on one board and late on the other. Each test then lets both run on together
 * and checks that the boards agree.
 */
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class TurnTimeTests
{
    [Fact]
    public void A_turn_that_runs_out_is_played_once_for_either_side()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlineRandom);

        foreach (var (late, next) in new[] { ("b", "w"), ("w", "b") })
        {
            var before = ada.Sees.Board!;
            table.Wait(13);
            // Two seconds before the limit nothing may have moved yet.
            Assert.Equal(before.Pieces, bob.Sees.Board!.Pieces);
            table.WaitUntil(() => Agree(ada, bob) && ada.Sees.Board!.Turn == next, seconds: 4);
            // A move adds one new pair of square and colour, so a single difference means one
            // move, made by the side that was late.
            Assert.Equal(late, Assert.Single(ada.Sees.Board!.Pieces.Except(before.Pieces)).Value);
        }
    }

    [Theory]
    [InlineData(13.6)]
    [InlineData(15.2)]
    public void A_move_that_crosses_the_time_out_leaves_one_move_on_both_boards(double refereeSeconds)
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);
        table.PlayTurn(ada);
        var before = ada.Sees.Board!;

        // Bob is in time at 13.5 seconds. Ada's clock stands at 13.6, also in time, or at 15.2,
        // when his turn has run out for her.
        bob.Wait(13.5);
        ada.Wait(refereeSeconds);
        bob.Tap("68");
        bob.Tap("57");

        table.Wait(3);
        Assert.True(Agree(ada, bob));
        Assert.Equal("b", ada.Sees.Board!.Turn);
        var moved = Assert.Single(ada.Sees.Board.Pieces.Except(before.Pieces));
        // At 13.6 Bob's move to 57 has to stand; at 15.2 either move will do, as long as there is
        // only one.
        Assert.True(refereeSeconds > 15 || moved.Key == 57, "A move made in time was overtaken.");
    }

    [Fact]
    public void The_opponents_own_move_replaces_the_computers_on_both_boards_even_after_the_referee_has_moved_on()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);
        table.PlayTurn(ada);

        // The computer plays Bob's turn on Ada's clock, Bob's own move crosses it, and Ada moves before it reaches her.
        bob.Wait(13.5);
        ada.Wait(16.5);
        bob.Tap("68");
        bob.Tap("57");
        new Player(ada, "b", new Random(1)).TryToMove();

        table.Wait(4);
        Assert.True(Agree(ada, bob));
        // Black is on turn again although Ada had already moved, so her move went together with
        // the computer's that it followed.
        Assert.Equal(("b", "w"), (ada.Sees.Board!.Turn, ada.Sees.Board.Pieces.GetValueOrDefault(57)));
    }

    [Fact]
    public void The_computers_move_for_a_turn_and_the_next_move_reach_the_board_whose_clock_for_it_ran_out_later()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);
        table.PlayTurn(ada);

        // Bob's clock lags, as after a wait for a snapshot: the computer plays his turn on Ada's clock, and she moves before his runs out.
        table.Wait(13);
        // Ada's clock reaches 16.5 seconds and Bob's stays at 13.
        ada.Wait(3.5);
        new Player(ada, "b", new Random(1)).TryToMove();
        ada.Wait(1);
        // Holds both the computer's move for Bob and Ada's reply, which his board has yet to show.
        var played = ada.Sees.Board!;
        // At 13.5 seconds Bob's own limit has not passed, so his board has to take both moves from
        // Ada's.
        bob.Wait(0.5);

        table.WaitUntil(() => Agree(ada, bob), seconds: 5);
        Assert.Equal("w", bob.Sees.Board!.Turn);
        Assert.Equal(played.Pieces, bob.Sees.Board.Pieces);
    }
}
