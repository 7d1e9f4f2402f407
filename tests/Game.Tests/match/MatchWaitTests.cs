/*
 * Checks the clocks and the question guard that a match relies on while somebody is missing.
 * OpponentWait is driven by one call a second and ends with the call that returns true.
 * AbsenceClock takes its times as arguments, so Leave, Restart and Return can be tested without
 * real waiting. PendingQuestion accepts an answer only between an Ask, or an AwaitAgain, and the
 * first fitting Take.
 */
namespace Checkers.Tests;

public sealed class MatchWaitTests
{
    [Theory]
    [InlineData(false, false, 26)]
    [InlineData(true, false, 41)]
    [InlineData(false, true, 41)]
    public void The_wait_for_an_opponent_gives_somebody_who_is_there_longer_to_start(bool isJoined, bool isNewcomerThere, int seconds)
    {
        var wait = new OpponentWait { isOpponentJoined = isJoined };

        // The result is the number of the first call that returns true: the 26th with nobody
        // there, and 15 calls later, the 41st, when an opponent has joined or a newcomer is found.
        var counted = Enumerable.Range(1, 60).First(_ => wait.CountSecond(() => isNewcomerThere));

        Assert.Equal(seconds, counted);
    }

    [Fact]
    public void A_joined_opponent_spares_the_wait_from_looking_for_a_newcomer()
    {
        var wait = new OpponentWait { isOpponentJoined = true };

        // The search would throw if it were called, so passing proves that it is skipped once an
        // opponent has joined.
        wait.CountSecond(() => throw new InvalidOperationException("The room was searched."));

        Assert.Equal(24, wait.timeRemaining);
    }

    /// <summary>
    /// The limit itself is already too long: 60 seconds on the result screen, 90 in a private game.
    /// When both apply the result screen's 60 wins, and with neither even an hour is allowed.
    /// </summary>
    [Theory]
    [InlineData(true, false, 59, false)]
    [InlineData(true, false, 60, true)]
    [InlineData(true, true, 60, true)]
    [InlineData(false, true, 89, false)]
    [InlineData(false, true, 90, true)]
    [InlineData(false, false, 3600, false)]
    public void Only_the_result_screen_and_a_private_game_limit_an_absence(bool isOnResult, bool isPrivate, int seconds, bool isTooLong)
    {
        var clock = new AbsenceClock();
        var start = DateTimeOffset.UnixEpoch;

        clock.Leave(start, isOnResult);

        Assert.Equal(isTooLong, clock.Return(start.AddSeconds(seconds), isPrivate));
        // The first Return closed the absence, so a second finds nothing to measure, though twice
        // 59 or twice 89 seconds would be over the limit.
        Assert.False(clock.Return(start.AddSeconds(2 * seconds), isPrivate));
    }

    [Fact]
    public void A_turn_that_begins_restarts_the_count_of_an_absence()
    {
        var clock = new AbsenceClock();
        var start = DateTimeOffset.UnixEpoch;

        clock.Leave(start, isOnResult: false);
        clock.Restart(start.AddSeconds(50));

        // Measured from Leave this would be 100 seconds, over the private limit of 90; from the
        // restart it is only 50.
        Assert.False(clock.Return(start.AddSeconds(100), isPrivateGame: true));
    }

    [Fact]
    public void A_question_takes_one_of_its_own_answers_once()
    {
        var question = new PendingQuestion();
        Assert.False(question.Take(RemoteCall.SetPawnPosition));

        question.Ask(RemoteCall.GetPlayerCounter);
        // A wrong answer is refused without using up the question, so the right one is still
        // accepted on the next line.
        Assert.False(question.Take(RemoteCall.SetPawnPosition));
        Assert.True(question.Take(RemoteCall.SetPlayerCounter));
        Assert.False(question.Take(RemoteCall.SetPlayerCounter));

        question.Ask(RemoteCall.GameReconnectedInGameOverScreen);
        // This question has two possible answers, and taking either one closes it for both.
        Assert.True(question.Take(RemoteCall.ResetGame));
        Assert.False(question.Take(RemoteCall.ResetGameForReconnectedPlayer));

        question.AwaitAgain(RemoteCall.SetPawnPosition);
        question.Close();
        Assert.False(question.Take(RemoteCall.SetPawnPosition));
    }
}
