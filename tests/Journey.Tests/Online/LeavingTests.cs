/*
 * Covers what happens to a match, and to the stakes, when the opponent leaves, the server dies or
 * nobody comes. A private match ends and refunds the player who stayed, while a random match goes
 * on against the computer. Two of the tests share AssertPlaysTheComputerAfterTheWait, which
 * follows one device from pressing play to the computer's first reply.
 */
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class LeavingTests
{
    [Fact]
    public void A_friend_who_leaves_ends_the_game_and_a_stranger_who_leaves_is_replaced_by_the_computer()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);
        table.Quit(bob);
        table.Acknowledge(ada, "Oops! Your friend left the game, so it can’t be continued.\nYour stake has been given back.");
        // Both paid 100 of their 1000. Ada gets hers back, and Bob loses his by leaving.
        Assert.Equal((1000, 900), (ada.Sees.Coins, bob.Sees.Coins));

        table.Start(PlayModes.OnlineRandom);
        table.PlayTurn(ada);
        table.Quit(ada);
        table.PlayTurn(bob);
        // Bob plays white, so the turn coming back to him after his own move shows that the
        // computer has moved for Ada.
        table.WaitUntil(() => bob.Sees.Board!.Turn == "w", seconds: 8);
        Assert.Null(bob.Sees.Dialog);
        // The second stake took Ada from 1000 to 900 and Bob from 900 to 800. There is no refund
        // this time, since Bob's match goes on.
        Assert.Equal((900, 800), (ada.Sees.Coins, bob.Sees.Coins));
    }

    [Fact]
    public void A_killed_server_ends_the_match_and_every_later_wait()
    {
        using var server = new StandAloneServer();
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);

        server.Kill();
        table.Acknowledge(ada, Disconnected);
        table.Acknowledge(bob, Disconnected);

        table.Press(ada, "PlayOnlinePrivate", "OnCreatePrivateRooom");
        table.Acknowledge(ada, "not connected");
        table.JoinRoom(ada, "1232");
        table.Acknowledge(ada, "not connected");
        AssertPlaysTheComputerAfterTheWait(table, bob);
    }

    [Fact]
    public void A_player_whom_nobody_joins_gets_a_generated_opponent_and_is_not_joined_later()
    {
        using var table = new Table();
        AssertPlaysTheComputerAfterTheWait(table, table.Ada);
        // Ada is already playing her generated opponent when Bob starts to wait, and he must not
        // be put into her match.
        AssertPlaysTheComputerAfterTheWait(table, table.Bob);
    }

    private static void AssertPlaysTheComputerAfterTheWait(Table table, Device device)
    {
        var coins = device.Sees.Coins;
        table.Press(device, "PlayOnlineRandom", "OnPlayButtonClick");
        table.Wait(24);
        // The stake is not taken while the player waits; it is gone once the match is under way.
        Assert.Equal(coins, device.Sees.Coins);
        table.WaitUntil(() => device.Sees.Board is { Mine: "b", Pieces.Count: 24 }, seconds: 3);

        // There is nobody to ask what happened meanwhile.
        device.Send("minimise");
        device.Send("restore");
        table.PlayTurn(device);
        table.WaitUntil(() => device.Sees.Board!.Turn == "b", seconds: 8);
        Assert.Equal(coins - Stake, device.Sees.Coins);
    }
}
