/*
 * Plays Ada's opponent by hand through BareOpponent, to see what her device believes when it has
 * to ask how the game stands. She asks first for the counters and then for the position, and the
 * tests answer in that order with states that cannot be true. Afterwards her board, screen and
 * coins must be as they were. Two tests also have her make a move, since a game that merely looks
 * intact might no longer take one.
 */
namespace Checkers.Tests;

/// <summary>What a device that could not see for a while takes from the other device: only what can have happened meanwhile.</summary>
public sealed class ReturnTests
{
    /// <summary>Eleven of her men gone and every white man crowned, three turns into the game; black has no move left.</summary>
    private const string Rewritten = "b11 W22 W33 W64 W66 W68 W71 W73 W75 W77 W82 W84";

    /// <summary>
    /// "board" has no case of its own in the switch below and sends the rewritten position as it
    /// is.
    /// </summary>
    public static TheoryData<string> Lies => ["board", "result", "next game"];

    [Theory]
    [MemberData(nameof(Lies))]
    public void After_a_short_break_a_made_up_answer_is_not_taken_and_her_game_goes_on(string lie)
    {
        using var mallory = new BareOpponent();
        var ada = mallory.Ada;
        // Taken before she leaves, as the measure for what she must still see afterwards.
        var before = ada.Wait(1).Position();
        // Claims three turns, although she is away for only three seconds.
        var snapshot = BareOpponent.Snapshot(Rewritten, isBlacksTurn: false, moves: 3);
        snapshot = lie switch
        {
            "result" => snapshot with { winner = Pawn.PawnColor.wPawn, currentGameState = PUNGameStates.GameOver, isPlayer1Turn = true },
            "next game" => snapshot with { gameNumber = 2, previousWinner = Pawn.PawnColor.wPawn, isPlayer1Turn = true },
            _ => snapshot,
        };

        ada.Send("minimise");
        ada.Wait(3);
        ada.Send("restore");
        // Each answer waits for its question, because she asks for the position only after the
        // counters have come.
        mallory.AwaitCall("GetPlayerCounter");
        mallory.Call("SetPlayerCounter", 0, 0);
        mallory.AwaitCall("GetPawnPosition");
        mallory.Call("SetPawnPosition", JSONHelper.SerializeJSON(snapshot));

        var sees = ada.WaitUntil(sees => !sees.Texts.Contains("Rejoining the game…"), seconds: 7);
        // The name of the lie is on both sides only to show in a failure message which case broke.
        // The 900 coins are her 1000 less the one stake, so the game has been neither paid out nor
        // charged again.
        Assert.Equal((lie, before, "GameplayScreen", 900, null), (lie, sees.Position(), sees.Screen, sees.Coins, sees.Board!.Result));
        // Her move from 31 to 42 passes the turn to white, which shows that the game is really
        // going on.
        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
    }

    [Fact]
    public void Calls_in_the_first_moments_of_the_match_make_her_ask_but_a_made_up_answer_does_not_end_her_game()
    {
        // A call that does nothing, sent with every frame of hers until her board is up: some arrive while her match starts.
        using var mallory = new BareOpponent([], beforeStart: guest =>
        {
            while (guest.Ada.Wait(1 / 60.0).Board is null)
                guest.Call("MovePawnWhileAIKingExist", "WH1", 0, 0, 0, 0);
        });
        var ada = mallory.Ada;
        var lost = BareOpponent.Snapshot(Rewritten, isBlacksTurn: true, moves: 3) with
        {
            winner = Pawn.PawnColor.wPawn,
            currentGameState = PUNGameStates.GameOver,
        };

        // She has not been away in this test; the calls that came during the start are what make
        // her ask.
        mallory.AwaitCall("GetPlayerCounter");
        mallory.Call("SetPlayerCounter", 0, 0);
        mallory.AwaitCall("GetPawnPosition");
        mallory.Call("SetPawnPosition", JSONHelper.SerializeJSON(lost));

        // The answer is no answer: she waits for another, and in time plays on.
        var sees = ada.WaitUntil(sees => sees.Controls.Contains("BL9"), seconds: 7);
        // The full 24 pieces tell her own board from the made-up one, which has 12.
        Assert.Equal((24, "GameplayScreen", 900, null), (sees.Board!.Pieces.Count, sees.Screen, sees.Coins, sees.Board.Result));
        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
    }

    [Fact]
    public void A_friend_who_never_answers_does_not_win_through_the_state_on_her_card()
    {
        var lost = BareOpponent.Snapshot(Rewritten, isBlacksTurn: true, moves: 3) with
        {
            winner = Pawn.PawnColor.wPawn,
            currentGameState = PUNGameStates.GameOver,
        };
        // The lost game is not sent in answer to a question here but stands among the opponent's
        // properties from the start, where her device could read it unasked.
        using var mallory = new BareOpponent((PhotonManager.PLAYERGAMESTATE, JSONHelper.SerializeJSON(lost)));
        var ada = mallory.Ada;
        var before = ada.Wait(1).Position();

        ada.Send("minimise");
        ada.Wait(3);
        ada.Send("restore");
        // Nobody replies in this test, so she has to stop waiting by herself within nine seconds.
        var sees = ada.WaitUntil(sees => !sees.Texts.Contains("Rejoining the game…"), seconds: 9);

        Assert.Equal((before, "GameplayScreen", 900, null), (sees.Position(), sees.Screen, sees.Coins, sees.Board!.Result));
    }

    [Fact]
    public void A_count_of_missed_turns_beyond_her_time_away_does_not_throw_her_out()
    {
        using var mallory = new BareOpponent();
        var ada = mallory.Ada;
        ada.Wait(1);

        ada.Send("minimise");
        ada.Wait(3);
        ada.Send("restore");
        mallory.AwaitCall("GetPlayerCounter");
        // Claims three missed turns after an absence of three seconds.
        mallory.Call("SetPlayerCounter", 3, 3);

        var sees = ada.WaitUntil(sees => !sees.Texts.Contains("Rejoining the game…"), seconds: 9);
        // No dialog and the game screen still up mean that she was not removed, and 900 that no
        // further coins went.
        Assert.Equal((null, "GameplayScreen", 900), (sees.Dialog?.Body, sees.Screen, sees.Coins));
    }
}
