/*
 * Follows a private match past its end into the countdown and the next game, and checks that
 * winnings and stakes are booked once whatever a player does meanwhile. Games are played out with
 * black, Ada's side, as the favoured winner. A test then sends a device away, or leaves Bob too
 * poor to go on, at a chosen moment.
 */
using static Checkers.Pawn.PawnColor;
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class RematchTests : IDisposable
{
    private readonly Table _table = new();

    private Device Ada => _table.Ada;

    private Device Bob => _table.Bob;

    public void Dispose() => _table.Dispose();

    [Fact]
    public void A_winner_who_is_away_until_the_next_game_is_paid_once_and_stakes_once()
    {
        _table.Start(PlayModes.OnlinePrivate);
        // Stops when white is to move and cannot: Ada has won, but she has not been paid, as the
        // 900 below shows.
        _table.PlayUntil(() => Ada.Sees.Board is { Turn: "w" } board && !Player.PositionOf(board).HasValidMoves(wPawn), "b", Ada, Bob);
        Assert.Equal(900, Ada.Send("minimise").Coins);
        _table.WaitUntil(() => Bob.Sees.Board!.Pieces.Count == 24);

        Ada.Send("restore");
        _table.WaitForNewGame(Ada, Bob);
        // Ada had 900, wins 200 and stakes 100 again, which makes 1000. Bob goes from 900 to 800.
        Assert.Equal((1000, 800), (Ada.Sees.Coins, Bob.Sees.Coins));
    }

    [Fact]
    public void A_player_who_returns_to_the_result_screen_sees_the_time_left()
    {
        _table.Start(PlayModes.OnlinePrivate);
        PlayUntilAdaHasWon();
        Ada.Send("minimise");
        _table.WaitUntil(() => SecondsOn(Bob) == "3");

        Ada.Send("restore");
        _table.WaitUntil(() => SecondsOn(Ada) == SecondsOn(Bob), seconds: 1);
        _table.WaitForNewGame(Ada, Bob);
    }

    [Theory]
    [InlineData(500, "You don’t have enough coins.")]
    [InlineData(600, "Your stake is more than the coins you hold. Choose a smaller one to play.")]
    public void A_loser_who_cannot_afford_the_rematch_costs_the_winner_no_stake(int stake, string notice)
    {
        // A press adds 50, so a stake of 500 takes 8 presses and one of 600 takes 10.
        _table.Press(Bob, ["PlayOnlinePrivate", .. Enumerable.Repeat("AddBetAmount", (stake - Stake) / 50)]);
        _table.Start(PlayModes.OnlinePrivate);
        PlayUntilAdaHasWon();

        _table.Acknowledge(Bob, notice, seconds: 12);
        _table.Acknowledge(Ada, "Your friend left the game");
        // Ada has 1000 - 100 + 200 = 1100, with no second stake missing. Bob keeps 500 or 400.
        Assert.Equal((1100, 1000 - stake), (Ada.Sees.Coins, Bob.Sees.Coins));
    }

    /// <summary>
    /// The text after the label is the number. ElementAt throws if the label is not on the screen,
    /// so call this only while the countdown shows.
    /// </summary>
    private static string SecondsOn(Device device) => device.Sees.Texts.SkipWhile(text => text != "Next game starts in").ElementAt(1);

    private void PlayUntilAdaHasWon() => _table.PlayUntil(() => Agree(Ada, Bob) && Ada.Sees.Board!.Result == "youWon", "b", Ada, Bob);
}
