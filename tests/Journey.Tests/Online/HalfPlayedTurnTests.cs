namespace Checkers.Tests;

/// <summary>Two honest devices, one of which comes back while the other's computer is half-way through the turn it missed.</summary>
public sealed class HalfPlayedTurnTests
{
    private const string TwoJumpForWhite = "b17 b24 b46 w57 w82";

    [Theory]
    [InlineData("minimise", "restore")]
    [InlineData("net off", "net on")]
    public void A_player_back_between_the_legs_of_the_two_jump_played_for_him_takes_the_second_leg_too(string leave, string comeBack)
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);
        ada.Send($"position w {TwoJumpForWhite}");
        bob.Send($"position w {TwoJumpForWhite}");

        // Bob is away on his turn until Ada's computer has played its first jump for him.
        bob.Send(leave);
        table.WaitUntil(() => !ada.Sees.Board!.Pieces.ContainsKey(46), seconds: 25);
        bob.Send(comeBack);

        table.WaitUntil(() => Table.Agree(ada, bob) && ada.Sees.Board!.Turn == "b", seconds: 12);
        Assert.Equal("b W13 b17 w82", ada.Sees.Position());
        table.Wait(3);
        Assert.True(Table.Agree(ada, bob));
    }
}
