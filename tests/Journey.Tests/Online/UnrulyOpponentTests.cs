namespace Checkers.Tests;

public sealed class UnrulyOpponentTests
{
    [Fact]
    public void Nonsense_from_the_other_device_changes_nothing()
    {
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
        foreach (var (name, arguments) in calls)
        {
            mallory.Call(name, arguments);
            var sees = ada.Wait(0.5);
            Assert.Equal((name, before, "GameplayScreen", 900), (name, sees.Position(), sees.Screen, sees.Coins));
        }

        // The unreadable state that was left in the room must not hold up a return either.
        ada.Send("minimise");
        ada.Send("restore");
        ada.WaitUntil(sees => !sees.Texts.Contains("Rejoining the game…"), seconds: 7);
        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
    }

    [Fact]
    public void A_start_that_the_guest_of_her_room_sends_is_not_taken_for_the_start_of_her_game()
    {
        using var mallory = new BareOpponent(beforeStart: guest => guest.Call("StartGame", guest.Relay.Room!.Master, guest.Relay.LocalPlayer));

        Assert.Equal("b", mallory.Ada.Wait(1).Board!.Mine);
    }
}
