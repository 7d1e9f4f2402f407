/*
 * Seats Ada's device opposite a BareOpponent, which can call the game's remote methods by name,
 * with whatever arguments and at whatever moment a test likes. The tests note Ada's position or
 * turn, make the calls, let her device run with Wait so that they can take effect, and compare.
 * Several then have Ada step from 31 to 42 and expect white's turn, because a board that merely
 * looks unchanged could still have stopped taking moves.
 */
namespace Checkers.Tests;

public sealed class UnrulyOpponentTests
{
    [Fact]
    public void Nonsense_from_the_other_device_changes_nothing()
    {
        // pWentToBG holds a plain word here, where the takeover test below passes a zipped
        // boolean.
        using var mallory = new BareOpponent(("ppCc", new byte[] { 1, 2, 3 }), ("pWentToBG", "never"), ("pGameState", "{}"));
        var (ada, relay) = (mallory.Ada, mallory.Relay);
        var before = ada.Sees.Position();
        Assert.Contains("Mallory", ada.Wait(1).Texts);

        (string Name, object?[] Arguments)[] calls =
        [
            ("ContinueToMainMenu", []),
            ("MovePawnPUN", ["BL9", "31", 42]),
            ("MovePawnPUN", ["BL9", 31, 99, false, null]),
            ("MovePawnPUN", ["BL13", 31, 42, true, "WH1"]),
            ("AssignPlayerTurn", [12345]),
            ("SetPawnPosition", ["""{"player1PawnArray":["BL1"]}"""]),
            ("SetPawnPosition", [null]),
            ("ShowGameLost", []),
            ("Rematch", []),
            ("LoadGamescene", []),
            ("StartGame", [relay.Room!.Master, relay.LocalPlayer]),
            ("StartGame", [relay.LocalPlayer, relay.Room.Master]),
        ];
        // The calls go one by one with half a second for each to act, and the name stands in both
        // tuples so that a failure tells which call did it. The 900 coins are a new player's 1000
        // less the stake of 100, so a second stake or a payment would show.
        foreach (var (name, arguments) in calls)
        {
            mallory.Call(name, arguments);
            var sees = ada.Wait(0.5);
            Assert.Equal((name, before, "GameplayScreen", 900), (name, sees.Position(), sees.Screen, sees.Coins));
        }

        // The unreadable state that was left in the room must not hold up a return either.
        ada.Send("minimise");
        ada.Send("restore");
        // The limit is part of the check: a rejoin that waited for readable state would still show
        // its text after seven seconds.
        ada.WaitUntil(sees => !sees.Texts.Contains("Rejoining the game…"), seconds: 7);
        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
    }

    [Fact]
    public void A_start_that_the_guest_of_her_room_sends_is_not_taken_for_the_start_of_her_game()
    {
        // beforeStart puts the call ahead of the genuine start, whereas the first test makes it in
        // a running game. Ada must still come out as black.
        using var mallory = new BareOpponent([], beforeStart: guest => guest.Call("StartGame", guest.Relay.Room!.Master, guest.Relay.LocalPlayer));

        Assert.Equal("b", mallory.Ada.Wait(1).Board!.Mine);
    }

    [Fact]
    public void Answers_to_questions_that_this_device_never_asked_change_nothing()
    {
        using var mallory = new BareOpponent();
        var ada = mallory.Ada;
        var before = ada.Wait(1).Position();
        // A well-formed claim that game 2 has begun after a win by white, so nothing about its
        // format gives the device a reason to turn it down.
        var laterGame = BareOpponent.Snapshot("b11 w88", isBlacksTurn: true) with { gameNumber = 2, moves = 0, previousWinner = Pawn.PawnColor.wPawn };

        // Each of these once threw her out, took her stake or rewrote her board; the last is said without going.
        (string Name, object?[] Arguments)[] calls =
        [
            ("ResetGame", []),
            ("SetPlayerCounter", [3, 3]),
            ("SetPlayerCounter", [0, 0]),
            ("ResetGameForReconnectedPlayer", [false, null]),
            ("ResetGameForReconnectedPlayer", [true, 0]),
            ("SetPawnPosition", [JSONHelper.SerializeJSON(BareOpponent.Snapshot("B33 w22", isBlacksTurn: true))]),
            ("SetPawnPosition", [JSONHelper.SerializeJSON(laterGame)]),
            ("ResetRandomAIComponents", []),
            ("SetOtherPlayerLeftGame", []),
        ];
        foreach (var (name, arguments) in calls)
        {
            mallory.Call(name, arguments);
            // The last call gets 1.5 seconds, so that a dialog which opens with some delay fails
            // the test too.
            var sees = ada.Wait(name == "SetOtherPlayerLeftGame" ? 1.5 : 0.5);
            mallory.Listen();
            // Besides position, screen and coins, no dialog may have opened and Ada's device may
            // not have been moved to ask anything of its own.
            Assert.Equal((name, before, "GameplayScreen", 900, null, 0),
                (name, sees.Position(), sees.Screen, sees.Coins, sees.Dialog?.Body, mallory.Asked.Count));
        }

        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
    }

    [Fact]
    public void A_snapshot_that_nobody_asked_for_brings_only_what_the_opponent_played_since()
    {
        using var mallory = new BareOpponent();
        var ada = mallory.Ada;
        ada.Wait(1);
        ada.TapSquares(31, 42);
        var before = ada.Wait(1).Position();
        // Black's pawns after Ada's step, with 42 in place of 31. Each rewrite below has one thing
        // wrong: the first takes her step back, the second moves two white pawns, 62 to 53 and 64
        // to 55, the third counts nine moves where two were played, and the fourth lacks the white
        // pawn on 88.
        const string black = "b11 b13 b15 b17 b22 b24 b26 b28 b42 b33 b35 b37";

        (string Pieces, int Moves)[] rewrites =
        [
            ("b11 b13 b15 b17 b22 b24 b26 b28 b31 b33 b35 b37 w53 w64 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88", 2),
            ($"{black} w53 w55 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88", 2),
            ($"{black} w53 w64 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88", 9),
            ($"{black} w62 w64 w66 w68 w71 w73 w75 w77 w82 w84 w86", 2),
        ];
        foreach (var (pieces, moves) in rewrites)
        {
            mallory.Call("SetPawnPosition", JSONHelper.SerializeJSON(BareOpponent.Snapshot(pieces, isBlacksTurn: true, moves: moves)));
            Assert.Equal((pieces, before), (pieces, ada.Wait(0.3).Position()));
        }

        // As if the step and the turn that followed had been lost on the way.
        mallory.Call("SetPawnPosition",
            JSONHelper.SerializeJSON(BareOpponent.Snapshot($"{black} w53 w64 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88", isBlacksTurn: true, moves: 2)));
        // This snapshot differs from Ada's board by the single step from 62 to 53 and counts one
        // move for each side, so it is taken over and the turn comes back to black.
        var after = ada.Wait(0.3).Board!;
        Assert.Equal(("b", "w", false), (after.Turn, after.Pieces.GetValueOrDefault(53), after.Pieces.ContainsKey(62)));
    }

    [Fact]
    public void A_side_that_the_computer_has_taken_over_is_not_reclaimed_by_a_word_alone()
    {
        using var mallory = new BareOpponent(("pWentToBG", Compression.Zip(true)));
        var ada = mallory.Ada;
        var player = new Player(ada, winner: "b", new Random(1));
        void PlayAdasTurn()
        {
            // Twenty seconds leave room for a turn of Mallory's to run out by itself.
            ada.WaitUntil(_ => player.IsOnTurn, seconds: 20);
            // One turn can take several tries, so the loop goes on until it has passed to the
            // other side.
            while (player.IsOnTurn)
            {
                player.TryToMove();
                ada.Wait(0.2);
            }
        }

        // Mallory seems away, so her turns run out, and after the third the computer plays hers at once.
        for (var turn = 0; turn < 4; turn++)
            PlayAdasTurn();
        // Four turns of Ada's enclose three of Mallory's that ran out, so by now the computer
        // holds the white side.
        mallory.Call("ResetRandomAIComponents");
        PlayAdasTurn();

        // Seven seconds tell the two cases apart: the computer answers within them, while a side
        // given back to the silent Mallory would have to run out of time first.
        ada.WaitUntil(_ => player.IsOnTurn, seconds: 7);
    }

    [Fact]
    public void The_other_device_cannot_hand_this_players_side_to_the_computer_to_take_its_own_back()
    {
        using var mallory = new BareOpponent();
        var ada = mallory.Ada;
        // The relay's local player is Mallory, so the other actor number in the room is Ada's.
        var adasID = mallory.Relay.Room!.Players.First(player => player.ActorNumber != mallory.Relay.LocalPlayer.ActorNumber).ActorNumber;

        // Once she has quit, the computer plays her side, and only her own word about Ada's side could undo it.
        mallory.Call("UpdatePlayerQuit");
        mallory.Call("SetRandomDelayForAI", adasID);
        mallory.Call("UpdateRandomDelay", mallory.Relay.LocalPlayer.ActorNumber);
        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);

        // Mallory plays nothing herself, so the turn returns to black only if the computer still
        // moves for white.
        ada.WaitUntil(sees => sees.Board!.Turn == "b", seconds: 10);
    }

    [Fact]
    public void A_flood_of_requests_gets_a_few_answers_and_leaves_the_game_playable()
    {
        const int requests = 50_000;
        // The server's own limits are raised above the size of a flood, so that the requests reach
        // Ada's device and it is her device that has to hold back its answers.
        using var mallory = new BareOpponent(["--Realtime:RequestBurst", $"{requests * 2}", "--Realtime:RequestsPerSecond", $"{requests}"], beforeStart: null);
        var ada = mallory.Ada;
        ada.Wait(1);

        // Three seconds of frames, in which a repeatable answer is owed at most every tenth or every half of a second.
        (string Request, object?[] Arguments, string Answer, int Most)[] floods =
        [
            ("GetPawnPosition", [], "SetPawnPosition", 1),
            ("GetPlayerCounter", [], "SetPlayerCounter", 31),
            ("GameReconnectedInGameOverScreen", [100], "ResetGame", 7),
        ];
        foreach (var (request, arguments, answer, most) in floods)
        {
            for (var sent = 0; sent < requests; sent++)
                mallory.Relay.CallOthers(request, arguments);
            mallory.Call("DisableMoveHighlighters");
            ada.Wait(3);
            mallory.Listen();
            // Three seconds at one answer every tenth give 30, and at one every half second 6; the
            // one given at the outset makes 31 and 7. The lower bound of 1 fails a device that
            // stays silent altogether.
            Assert.InRange(mallory.Asked.Count, 1, most);
            Assert.All(mallory.Asked, asked => Assert.Equal(answer, asked));
            // Without this the answers to one flood would count towards the next.
            mallory.Forget();
        }

        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
    }
}
