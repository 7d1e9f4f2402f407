using System.Collections.Concurrent;
using Checkers.Clients;

namespace Checkers.Tests;

/// <summary>The test itself takes the second seat, with a bare relay client.</summary>
public sealed class UnrulyOpponentTests
{
    private readonly BlockingCollection<Action> _posted = [];

    [Fact]
    public void Nonsense_from_the_other_device_changes_nothing()
    {
        using var server = new StandAloneServer();
        using var ada = server.NewDevice();
        ada.SignUp("Ada");
        var code = ada.Press("PlayOnlinePrivate", "OnCreatePrivateRooom").Texts.Single(Table.IsRoomCode);

        var link = new ServerLink(new Uri(server.Address), _posted.Add);
        var relay = new RelayClient(link, TimeProvider.System);
        relay.SetNickname("Mallory");
        relay.SetProperties(("ppCc", new byte[] { 1, 2, 3 }), ("pWentToBG", "never"), ("pGameState", "{}"));
        new BackendClient(link).Login("secret of Mallory", createAccount: true, _ => relay.Connect("1"), error => Assert.Fail($"{error}"));
        relay.BecameReady += () => relay.JoinRoom(code);
        PumpUntil(() => relay.Room is not null);
        var before = ada.WaitUntil(sees => sees.Board is not null).Position();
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
            relay.CallOthers(name, arguments);
            Assert.True(link.WaitForAnswers(ChildProcess.Patience));
            var sees = ada.Wait(0.5);
            Assert.Equal((name, before, "GameplayScreen", 900), (name, sees.Position(), sees.Screen, sees.Coins));
        }

        // The unreadable state that was left in the room must not hold up a return either.
        ada.Send("minimise");
        ada.Send("restore");
        ada.WaitUntil(sees => !sees.Texts.Contains("Rejoining the game…"), seconds: 7);
        ada.TapSquares(31, 42);
        Assert.Equal("w", ada.Wait(1).Board!.Turn);
        relay.Disconnect();
    }

    private void PumpUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Assert.True(_posted.TryTake(out var answer, ChildProcess.Patience), "The awaited answer never came.");
            answer();
        }
    }
}
