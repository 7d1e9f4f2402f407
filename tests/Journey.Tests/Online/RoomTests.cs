/*
 * Covers the ways into a room and the ways in which that fails: wrong, closed and full codes, an
 * outdated build, simultaneous presses, and a host or guest who goes away while the other waits.
 * Most tests let Ada host and Bob join by her code, then check the notice that each one gets.
 * Coins are compared at the end of several, because an attempt that comes to nothing must not cost
 * a stake.
 */
using static Checkers.Tests.Table;

namespace Checkers.Tests;

public sealed class RoomTests
{
    [Fact]
    public void A_wrong_code_and_a_room_that_is_abandoned_full_or_closed_are_reported()
    {
        using var table = new Table();
        var (ada, bob, cy) = (table.Ada, table.Bob, table.Seat("Cyd"));
        var abandoned = table.CreateRoom(ada);
        // Closing the room makes its code a third kind of wrong one, beside a code that is too
        // short and one that is not in use.
        table.Press(ada, "OnClosePrivateGameWindow", "yesButton");

        foreach (var (code, notice) in new[] { ("123", "four digits"), ("9992", "No game has that room code"), (abandoned, "No game") })
        {
            table.JoinRoom(bob, code);
            table.Acknowledge(bob, notice);
            // The rejected code must also be gone from the screen once the notice is acknowledged.
            Assert.DoesNotContain(code, bob.Sees.Texts);
        }

        var room = table.CreateRoom(ada);
        table.Press(ada, "OnShareButtonClick", "CopyShareText");
        // The line break straight after the code makes sure that nothing else is attached to it in
        // the shared text.
        Assert.Contains($"Room code: {room}\n", ada.Sees.Clipboard);
        table.JoinRoom(bob, room);
        table.WaitForNewGame(ada, bob);

        table.JoinRoom(cy, room);
        table.Acknowledge(cy, "That room is full");

        // Unlike a random room, this one stays closed when a seat falls free during the countdown.
        table.PlayUntil(() => ada.Sees.Board!.Result is not null, "b", ada, bob);
        table.Quit(bob);
        table.Wait(1);
        table.Press(cy, "OnJoinPrivateRoom");
        table.Acknowledge(cy, "That room is full");
        table.Acknowledge(ada, "Your friend left the game", seconds: 10);
        // Ada won: 1000 - 100 + 200. Bob lost his stake, and Cyd, turned away twice, still has her
        // 1000.
        Assert.Equal([1100, 900, 1000], new[] { ada, bob, cy }.Select(device => device.Sees.Coins));
    }

    [Fact]
    public void A_question_asked_while_the_share_button_springs_back_is_not_hidden_by_the_sheet()
    {
        using var table = new Table();
        var ada = table.Ada;
        table.CreateRoom(ada);
        ada.Wait(1);
        ada.Tap("OnShareButtonClick");
        // Back comes straight after the tap, before the share sheet is up, and raises the question
        // whether to leave the room.
        ada.Back();
        // A second later the two answers must be the only controls. A sheet that opened late would
        // add its own or cover them.
        Assert.Equal(["noButton", "yesButton"], ada.Wait(1).Controls);

        table.Press(ada, "noButton", "OnShareButtonClick");
        Assert.Contains("CloseShareSheet", ada.Sees.Controls);
    }

    [Fact]
    public void Two_hosts_who_draw_the_same_code_get_a_room_each()
    {
        using var table = new Table();
        Device[] hosts = [table.Ada, table.Bob];
        foreach (var host in hosts)
            table.Press(host, "PlayOnlinePrivate");
        // A separate loop, so that both hosts are ready first and their two requests follow each
        // other without other steps between.
        foreach (var host in hosts)
            host.Tap("OnCreatePrivateRooom");

        Assert.Distinct(hosts.Select(table.CodeShownBy));
    }

    [Fact]
    public void A_build_that_is_too_old_is_sent_to_the_store_and_kept_out_of_online_play()
    {
        using var device = new Device();
        device.SignUp("Ada");
        var title = Path.Combine(device.DataFolder, "server", "title.json");
        // Puts 99 in front of the version number, so that 12, for example, becomes 9912 and this
        // build counts as too old. The restart below makes the device start with the changed file.
        File.WriteAllText(title, File.ReadAllText(title).Replace("\"punVerAndroid\": ", "\"punVerAndroid\": 99"));
        device.Restart();

        device.WaitUntil(sees => sees.Dialog is not null);
        // The first notice is declined, and trying to play online brings it back. Accepting it
        // then opens the store, which accounts for the single link.
        device.Press("noButton", "PlayOnlineRandom", "yesButton");
        Assert.Contains("id=game.checkers", Assert.Single(device.Sees.Links));
        Assert.Null(device.Sees.Window);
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

        // Five seconds is far less than the wait after which a lone player gets a generated
        // opponent, so agreement here means that they met each other.
        table.WaitUntil(() => Agree(ada, bob), seconds: 5);
    }

    [Fact]
    public void A_guest_who_stops_waiting_is_not_called_into_the_match_and_joins_the_next_under_a_new_name()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        var code = table.CreateRoom(ada);
        // With Ada's device minimised the match cannot begin when Bob joins, which leaves him time
        // to go back.
        ada.Send("minimise");
        table.JoinRoom(bob, code);
        bob.Back();
        table.Press(bob, "ShowPlayerProfileWindow", "ShowUpdateProfileWindow");
        // Ada returns to a room that Bob has already left. She has to be told so, while Bob, now
        // in his profile, must not be pulled into a match.
        ada.Send("restore");
        table.Acknowledge(ada, "Your friend left");

        bob.Fill("_updateGuestNameInputField", "Roberta");
        table.Press(bob, "SubmitUpdateUserName", "CloseWindow");
        table.Start(PlayModes.OnlinePrivate);
        Assert.Contains("Roberta", ada.Sees.Texts);
        // One stake each, for the match that was played. The visit that Bob broke off cost neither
        // of them anything.
        Assert.Equal((900, 900), (ada.Sees.Coins, bob.Sees.Coins));
    }

    [Fact]
    public void A_guest_whose_host_never_comes_back_is_told_and_pays_nothing()
    {
        using var table = new Table();
        var code = table.CreateRoom(table.Ada);
        table.Ada.Send("minimise");
        table.JoinRoom(table.Bob, code);

        // The limit is long because Ada's device stays away, and Bob has to wait until she is
        // given up.
        table.Acknowledge(table.Bob, "Your friend left", seconds: 40);
        table.Ada.Send("restore");
        table.Acknowledge(table.Ada, "");
        Assert.Equal((StartingCoins, StartingCoins), (table.Ada.Sees.Coins, table.Bob.Sees.Coins));
    }
}
