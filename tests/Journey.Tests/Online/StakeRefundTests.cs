/*
 * Checks when Ada gets her stake back after her opponent goes. The opponent can claim by remote
 * call to have left, or really leave the room, and the tests keep the two apart. Ada's coins tell
 * the outcome: 900 with the stake laid, 1000 after a refund and 1100 after a win.
 */
namespace Checkers.Tests;

public sealed class StakeRefundTests : IDisposable
{
    private const string Refund = "Your stake has been given back.";

    private readonly BareOpponent _mallory = new();

    private Device Ada => _mallory.Ada;

    public void Dispose() => _mallory.Dispose();

    [Fact]
    public void A_friend_who_says_again_and_again_that_she_left_and_then_goes_gives_back_one_stake_and_no_prize()
    {
        Assert.Equal(900, Ada.Wait(1).Coins);
        _mallory.Call("ShowGameLost");
        foreach (var _ in Enumerable.Range(0, 3))
            _mallory.Call("SetOtherPlayerLeftGame");

        // Saying so is not leaving: the game goes on until she really goes.
        Assert.Equal(("GameplayScreen", null), (Ada.Wait(2).Screen, Ada.Sees.Dialog));
        // Only this departure brings the refund, after three claims that changed nothing.
        _mallory.Relay.LeaveRoom(keepSeat: false);
        Assert.Contains(Refund, Ada.WaitUntil(sees => sees.Dialog is not null, seconds: 5).Dialog!.Body);
        Ada.Press("okButton");
        Assert.Equal(1000, Ada.WaitUntil(sees => sees.Screen == "MainMenuScreen", seconds: 5).Coins);
        // A second refund arriving late would show here as 1100.
        Assert.Equal(1000, Ada.Wait(3).Coins);
    }

    [Fact]
    public void A_friend_who_leaves_after_a_decided_game_gives_back_no_stake()
    {
        _mallory.SkipTo("b22 w33", isBlacksTurn: true);
        // The jump over 33 takes white's last piece, so the game is decided before the friend
        // goes.
        Ada.TapSquares(22, 44);
        Assert.Equal(1100, Ada.WaitUntil(sees => sees.Board?.Result == "youWon", seconds: 5).Coins);

        _mallory.Call("SetOtherPlayerLeftGame");
        // The countdown to the next game runs out before the friend's absence is told.
        Assert.DoesNotContain(Refund, Ada.WaitUntil(sees => sees.Dialog is not null, seconds: 15).Dialog!.Body);
        Ada.Press("okButton");
        Assert.Equal(1100, Ada.WaitUntil(sees => sees.Screen == "MainMenuScreen", seconds: 5).Coins);
    }
}
