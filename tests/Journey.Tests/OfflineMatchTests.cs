/*
 * Plays matches against the computer on one device without a network, and checks boards, results
 * and coins. xUnit builds the class anew for each test, so each starts with a freshly signed-up
 * Ada who holds 1000 coins. A match takes the stake at its start and a win pays it back twice.
 * Where a test needs a certain ending, it sets the board with a position command and then lets the
 * game's own timers run.
 */
using System.Text.Json.Nodes;

namespace Checkers.Tests;

public sealed class OfflineMatchTests : IDisposable
{
    private const string Opening = "b b11 b13 b15 b17 b22 b24 b26 b28 b31 b33 b35 b37 w62 w64 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88";

    private readonly Device _ada = new("--flavour", "offline");

    public OfflineMatchTests()
    {
        _ada.Send("net off");
        _ada.SignUp("Ada");
    }

    public void Dispose() => _ada.Dispose();

    [Fact]
    public void A_first_launch_leads_through_a_win_and_a_rematch_to_a_restart_that_remembers_them()
    {
        // The tuple is evaluated from left to right, so the coins are read after the match has
        // taken its stake: 1000 - 150 = 850.
        Assert.Equal((Opening, 850), (_ada.StartOfflineMatch(stake: 150).Position(), _ada.Sees.Coins));
        Assert.Equal([42, 44], _ada.Tap("33").Board!.Lit);
        Assert.Equal("w", _ada.Tap("44").Board!.Turn);
        Assert.Equal("b", _ada.Wait(1.3).Board!.Turn);
        Assert.Contains("300", _ada.Wait(1).Texts);

        Assert.Equal(("youWon", 1150), (_ada.WinOfflineGame().Board!.Result, _ada.Sees.Coins));
        Assert.Equal("youWon", _ada.Wait(9).Board!.Result);
        // The win made 850 + 300 = 1150, and the rematch that starts by itself takes 150 again.
        Assert.Equal((Opening, 1000), (_ada.Wait(4).Position(), _ada.Sees.Coins));

        _ada.Press("TogglePauseScreen", "QuitGame", "yesButton");
        Assert.Null(_ada.ReachMenu().Board);
        _ada.Restart();
        Assert.Equal(1000, _ada.ReachMenu().Coins);
        _ada.Quit();
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(_ada.DataFolder, "profiles", "default", "preferences.json")))!;
        // Only the finished game is counted; the rematch that she quit adds nothing to these
        // numbers.
        Assert.Equal((100, 1, 1), ((int)saved["playerXP"]!, (int)saved["gamesPlayed"]!, (int)saved["gamesWon"]!));
    }

    [Fact]
    public void A_blocked_side_loses_at_once_and_a_rematch_needs_the_whole_stake()
    {
        _ada.StartOfflineMatch(stake: 700);
        // The man on 22 can step only to 11 or 13, and black men stand on both.
        Assert.Contains("Your opponent has no moves left", _ada.Send("position w b11 b13 B88 w22").Texts);
        Assert.Null(_ada.Wait(3.3).Board!.Result);
        Assert.Equal(("youWon", 1700), (_ada.Wait(1).Board!.Result, _ada.Sees.Coins));

        // From 1700, each rematch takes 700 and is lost, which leaves 1000 and then 300, too
        // little for a third.
        foreach (var coinsLeft in (int[])[1000, 300])
        {
            _ada.WaitUntil(sees => sees.Screen == "GameplayScreen");
            // Both steps from 62 are taken, and the jump over 73 would land on the occupied 84.
            Assert.Contains("You have no moves left", _ada.Send("position b b62 w71 w73 w84").Texts);
            Assert.Equal(("youLost", coinsLeft), (_ada.Wait(4.5).Board!.Result, _ada.Sees.Coins));
        }

        Assert.Equal(("IntroScene", 300), (_ada.Wait(10).Scene, _ada.Sees.Coins));
        var refusal = _ada.WaitUntil(sees => sees.Dialog is not null).Dialog!.Body;
        Assert.Contains("Your stake is more than the coins you hold.", refusal);
        Assert.DoesNotContain("at least 100", refusal);
    }

    [Fact]
    public void A_computer_two_jump_that_takes_the_last_piece_hands_over_before_the_result_and_nothing_acts_after_it()
    {
        _ada.StartOfflineMatch();
        // The man on 77 jumps 66 to land on 55, then jumps 44 to land on 33.
        _ada.Send("position w b44 b66 w77");

        var handedOver = _ada.WaitUntil(sees => sees.Board!.Turn == "b", seconds: 5);
        Assert.Equal(("GameplayScreen", "b w33"), (handedOver.Screen, handedOver.Position()));
        _ada.WaitUntil(sees => sees.Board!.Result is not null, seconds: 5);
        Assert.Equal(("youLost", "b w33"), (_ada.Wait(2).Board!.Result, _ada.Sees.Position()));
    }

    [Theory]
    [InlineData("TogglePauseScreen")]
    [InlineData("ShowHowToPlayWindow")]
    public void A_result_that_falls_into_a_page_change_is_shown_and_paid_once(string button)
    {
        _ada.StartOfflineMatch();
        _ada.Send("position b b33 w44");
        _ada.TapSquares(33, 55);
        // The jump has taken the last white piece, and this wait puts the button's page change
        // where the result falls due.
        _ada.Wait(0.9);
        _ada.Tap(button);

        var sees = _ada.Wait(3);
        // Paid once, the win makes 900 + 200 = 1100; a second payment would show here.
        Assert.Equal(("GameOverScreen", null, 1100), (sees.Screen, sees.Window, sees.Coins));
        Assert.Equal((Opening, "GameplayScreen", 1000), (_ada.Wait(10).Position(), _ada.Sees.Screen, _ada.Sees.Coins));
    }

    [Fact]
    public void A_winner_who_quits_before_the_result_screen_is_still_paid()
    {
        _ada.StartOfflineMatch();
        // The question is opened first, so that her yes comes while the win is still pending.
        _ada.Press("TogglePauseScreen", "QuitGame");
        _ada.Send("position w b11 b13 B88 w22");
        _ada.Press("yesButton");

        Assert.Equal(1100, _ada.ReachMenu().Coins);
    }

    [Fact]
    public void A_quit_confirmed_in_the_last_moment_of_the_countdown_costs_no_further_stake()
    {
        _ada.StartOfflineMatch();
        _ada.WinOfflineGame();
        Assert.NotNull(_ada.Back().Dialog);
        _ada.WaitUntil(sees => sees.Texts.Contains("1"));
        _ada.Wait(0.7);
        _ada.Tap("yesButton");

        // Had the rematch begun, its stake would have left 1000.
        Assert.Equal(1100, _ada.ReachMenu().Coins);
    }
}
