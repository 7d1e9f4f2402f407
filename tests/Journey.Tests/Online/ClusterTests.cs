using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class ClusterTests
{
    [Fact]
    public async Task A_match_with_chat_outlives_the_server_that_held_its_room()
    {
        using var cluster = await TestCluster.StartAsync();
        using var table = new Table($"{cluster.Address}");
        var (ada, bob) = (table.Ada, table.Bob);

        // Ada and the room stay on the first server; a break moves all of Bob's connections to the second.
        var code = table.CreateRoom(ada);
        cluster.RouteTo(1);
        bob.Send("net off");
        table.Wait(0.5);
        bob.Send("net on");
        table.JoinRoom(bob, code);
        table.WaitForNewGame(ada, bob);
        table.SendSmiley(ada, 0);
        table.SendSmiley(bob, 1);
        table.PlayUntil(() => ada.Sees.Board is { Pieces.Count: < 21, Turn: "w" } && Agree(ada, bob), "b", ada, bob);

        cluster.Kill(0);
        table.PlayTurn(bob);
        table.WaitUntil(() => Agree(ada, bob) && ada.Sees.Loading is null);
        table.SendSmiley(ada, 2);
        table.SendSmiley(bob, 3);

        // The result screen clears the table, so the boards are compared just before the last move.
        table.PlayUntil(() => Player.CanWinAtOnce(ada.Sees) && Agree(ada, bob), "b", ada, bob);
        table.PlayUntil(() => ada.Sees.Board!.Result is not null && Agree(ada, bob), "b", ada, bob);
        Assert.Equal(("youWon", "youLost"), (ada.Sees.Board!.Result, bob.Sees.Board!.Result));
        Assert.Equal((1100, 900), (ada.Sees.Coins, bob.Sees.Coins));
    }
}
