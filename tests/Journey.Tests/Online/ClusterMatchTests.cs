/*
 * Plays a match between devices on a two-server cluster and kills the server that holds the room
 * halfway through. The game must go on to black's win and be paid on both sides.
 */
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class ClusterMatchTests
{
    [Fact]
    public async Task A_match_across_two_servers_outlives_the_one_that_holds_its_room()
    {
        using var cluster = await TestCluster.StartAsync();
        using var table = new Table($"{cluster.Address}");
        var (ada, bob) = (table.Ada, table.Bob);
        var code = table.CreateRoom(ada);
        cluster.RouteTo(1);
        table.JoinRoom(bob, code);
        table.WaitForNewGame(ada, bob);
        table.PlayUntil(() => ada.Sees.Board is { Pieces.Count: < 21, Turn: "b" }, "b", ada, bob);

        cluster.Kill(0);
        // From 20 pieces, for example, four more captures have to reach both devices after the
        // loss.
        table.PlayUntil(() => Agree(ada, bob) && ada.Sees.Board!.Pieces.Count < 17, "b", ada, bob);
        table.PlayUntil(() => Agree(ada, bob) && ada.Sees.Board!.Result is not null, "b", ada, bob);

        Assert.Equal(("youWon", 1100, 900), (ada.Sees.Board!.Result, ada.Sees.Coins, bob.Sees.Coins));
    }
}
