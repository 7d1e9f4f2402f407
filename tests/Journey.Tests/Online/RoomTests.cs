using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class RoomTests
{
    [Fact]
    public void A_wrong_code_a_full_room_and_an_abandoned_room_are_reported_and_can_be_tried_again()
    {
        using var table = new Table();
        var (ada, bob, cy) = (table.Ada, table.Bob, table.Seat("Cyd"));
        var abandoned = table.CreateRoom(ada);
        table.Press(ada, "OnClosePrivateGameWindow", "yesButton");

        foreach (var (code, notice) in new[] { ("123", "four digits"), ("9992", "No game has that room code"), (abandoned, "No game") })
        {
            table.JoinRoom(bob, code);
            table.Acknowledge(bob, notice);
            Assert.DoesNotContain(code, bob.Sees.Texts);
        }

        var room = table.CreateRoom(ada);
        table.Press(ada, "OnShareButtonClick", "CopyShareText");
        Assert.Contains($"Room code: {room}\n", ada.Sees.Clipboard);
        table.JoinRoom(bob, room);
        table.WaitForNewGame(ada, bob);

        table.JoinRoom(cy, room);
        table.Acknowledge(cy, "That room is full");
        Assert.Equal([900, 900, 1000], new[] { ada, bob, cy }.Select(device => device.Sees.Coins));
    }

    [Fact]
    public void Two_players_who_press_play_at_the_same_moment_meet()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);

        // A failed attempt leaves Bob connected, which must not keep him from being matched.
        table.JoinRoom(bob, "9992");
        table.Acknowledge(bob, "No game");
        table.Press(bob, "OnClosePlayWithFriendsWindow", "PlayOnlineRandom");
        table.Press(ada, "PlayOnlineRandom");
        ada.Tap("OnPlayButtonClick");
        bob.Tap("OnPlayButtonClick");

        table.WaitUntil(() => Agree(ada, bob), seconds: 5);
    }

    [Fact]
    public void A_guest_whose_host_never_comes_back_is_told_and_pays_nothing()
    {
        using var table = new Table();
        var code = table.CreateRoom(table.Ada);
        table.Ada.Send("minimise");
        table.JoinRoom(table.Bob, code);

        table.Acknowledge(table.Bob, "Your friend left", seconds: 40);
        table.Ada.Send("restore");
        table.Acknowledge(table.Ada, "");
        Assert.Equal((StartingCoins, StartingCoins), (table.Ada.Sees.Coins, table.Bob.Sees.Coins));
    }
}
