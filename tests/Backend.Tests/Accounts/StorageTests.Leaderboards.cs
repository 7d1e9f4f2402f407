/*
 * Tests the order of the leaderboards, the part of a board that a player is shown, and the weekly
 * reset. Scorer and Submit put scores in, and Board turns any of the three board requests into one
 * line of position, name and value to compare. Positions count from 0. The clock moves only when a
 * test advances it.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers.Tests;

public abstract partial class StorageTests
{
    private const string AllTime = "HighScoreLeaderboard";
    private const string Weekly = "WeeklyLeaderboard";

    /// <summary>
    /// The shape shared by the client's three board methods, so that Board can be handed any of
    /// them.
    /// </summary>
    private delegate void BoardRequest(string statistic, int count, Action<List<LeaderboardEntry>> onSuccess, Action<BackendError> onError);

    [Fact]
    public void Boards_rank_best_scores_with_the_earlier_of_equals_first()
    {
        var ada = Scorer("Ada", 5);
        var bob = Scorer("Bob", 9);
        var cy = Scorer("Cyd", 5);
        var dee = Scorer("Dee", 1);
        var eve = Scorer("Eve", 3);
        var newcomer = _server.LogIn("Fay");
        // A lower score must not replace Bob's 9, and Ada's repeated 5 must not put her behind
        // Cyd.
        Submit(bob, AllTime, 2);
        Submit(ada, AllTime, 5);
        eve.Backend.AddFriend(bob.PlayerId);
        eve.Backend.AddFriend(dee.PlayerId);

        Assert.Equal("0 Bob 9, 1 Ada 5, 2 Cyd 5, 3 Eve 3", Board(dee, dee.Backend.GetTopPlayers, AllTime, 4));
        Assert.Equal("1 Ada 5, 2 Cyd 5, 3 Eve 3", Board(cy, cy.Backend.GetPlayersAroundMe, AllTime, 3));
        // The window is centred on the player where it can be, and shifts at either end to stay
        // full: Bob at 0 sees 0 to 2, Dee at 4 sees 2 to 4. A player without a score sees the end
        // of the board.
        Assert.Equal("0 Bob 9, 1 Ada 5, 2 Cyd 5", Board(bob, bob.Backend.GetPlayersAroundMe, AllTime, 3));
        Assert.Equal("2 Cyd 5, 3 Eve 3, 4 Dee 1", Board(dee, dee.Backend.GetPlayersAroundMe, AllTime, 3));
        Assert.Equal("3 Eve 3, 4 Dee 1", Board(newcomer, newcomer.Backend.GetPlayersAroundMe, AllTime, 2));
        // Positions are counted anew among Eve and her friends, so Ada and Cyd leave no gaps.
        Assert.Equal("0 Bob 9, 1 Eve 3, 2 Dee 1", Board(eve, eve.Backend.GetFriendsAroundMe, AllTime, 100));
        Assert.Equal("1 Eve 3", Board(eve, eve.Backend.GetFriendsAroundMe, AllTime, 1));
    }

    [Fact]
    public void The_weekly_board_alone_starts_afresh_on_Monday()
    {
        var ada = _server.LogIn("Ada");
        Submit(ada, Weekly, 8);
        Submit(ada, AllTime, 8);

        // From Sunday 23:00 UTC this leads to 23:59:59, and the next second is Monday.
        Time.Advance(TimeSpan.FromHours(1) - TimeSpan.FromSeconds(1));
        Assert.Equal("0 Ada 8", Board(ada, ada.Backend.GetTopPlayers, Weekly));

        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(("", "0 Ada 8"), (Board(ada, ada.Backend.GetTopPlayers, Weekly), Board(ada, ada.Backend.GetTopPlayers, AllTime)));
        Assert.Null(ada.Ask<Statistic?>((ok, fail) => ada.Backend.GetStatistic(Weekly, ok, fail)));

        Submit(ada, Weekly, 2);
        // Still the same week, where 2 stands although last week's score was 8.
        Time.Advance(TimeSpan.FromDays(6.9));
        Assert.Equal("0 Ada 2", Board(ada, ada.Backend.GetTopPlayers, Weekly));
    }

    private static void Submit(TestDevice player, string name, int value) =>
        player.Do((ok, fail) => player.Backend.SubmitStatistics(new([new() { Name = name, Value = value }]), ok, fail));

    private static string Board(TestDevice player, BoardRequest request, string statistic, int count = 100) => string.Join(", ", player
        .Ask<List<LeaderboardEntry>>((ok, fail) => request(statistic, count, ok, fail))
        .Select(entry => $"{entry.Position} {entry.Profile.DisplayName} {entry.Value}"));

    private TestDevice Scorer(string name, int score)
    {
        var player = _server.LogIn(name);
        Submit(player, AllTime, score);
        // Equal scores rank by time, so each scorer needs a moment of their own.
        Time.Advance(TimeSpan.FromSeconds(1));
        return player;
    }
}
