/*
 * Checks which rooms a player can create, join or be matched into, judging by the lines that Hears
 * compares and by the state of the player's Relay. Each test sets up its rooms through Connect,
 * Creates or Pair and then lets another player ask. A refusal appears as "refused" with its
 * number, and the same client can ask again afterwards.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class MatchmakingTests : RealtimeTests
{
    [Fact]
    public void Named_rooms_refuse_with_their_error_codes_and_leave_the_client_ready()
    {
        var (ada, _) = Pair();
        Connect("Dee").Creates("closed", new() { IsOpen = false });
        // "1232" is full with Ada and Bob, "closed" is not open and "9992" does not exist. A full
        // and a closed room share one code, and a rejoin gives the same code whether the room is
        // missing or Cat merely has no seat in it.
        var cat = Connect("Cat");

        (Func<bool> Attempt, int Code)[] cases =
        [
            (() => cat.Relay.CreateRoom("1232", new()), 32766),
            (() => cat.Relay.JoinRoom("1232"), 32765),
            (() => cat.Relay.JoinRoom("closed"), 32765),
            (() => cat.Relay.JoinRoom("9992"), 32758),
            (() => cat.Relay.RejoinRoom("1232"), 32748),
            (() => cat.Relay.RejoinRoom("9992"), 32748),
            (() => cat.Relay.JoinRandomRoom(), 32760),
        ];
        foreach (var (attempt, code) in cases)
        {
            // True says only that the client made the request; the refusal arrives while Hears
            // pumps.
            Assert.True(attempt());
            cat.Hears($"refused {code}");
        }

        ada.Hears();
    }

    [Fact]
    public void A_random_join_passes_over_rooms_that_are_hidden_deserted_unfitting_or_of_another_version()
    {
        // "secret" is set but not listed, so the lobby must show "GameMode" alone.
        RoomOptions Mode(string mode) =>
            new() { Properties = new() { ["GameMode"] = mode, ["secret"] = "x" }, ListedProperties = ["GameMode"] };
        Connect("Hidden").Creates("hidden", Mode("Random") with { IsVisible = false });
        Connect("Newer", gameVersion: "2").Creates("right", Mode("Random"));
        Connect("Other").Creates("other", Mode("Private"));
        var deserter = Connect("Deserter");
        deserter.Creates("deserted", Mode("Random"));
        deserter.Relay.LeaveRoom();
        deserter.Hears("left", "ready");
        Connect("Ada").Creates("right", Mode("Random"));

        var bob = Connect("Bob");
        bob.Relay.JoinLobby();
        // LeaveRoom keeps the seat by default, yet a room with nobody active in it refuses a join
        // with the same code as a missing one.
        bob.Relay.JoinRoom("deserted");
        bob.Hears("refused 32758");
        Assert.Equal(["other", "right"], bob.Relay.LobbyRooms.Select(room => room.Name));
        Assert.Equal(["GameMode"], bob.Relay.LobbyRooms[1].Properties.Keys);

        // The filter rules out "other" by its mode. Bob has version 1, so the "right" he enters is
        // Ada's and not the version 2 room of the same name.
        bob.Relay.JoinRandomRoom(new RoomFilter(new() { ["GameMode"] = "Random" }, MaxPlayers: 2));
        bob.Hears("joined as 2");
        Assert.Equal("right", bob.Relay.Room!.Name);
    }

    [Fact]
    public void Players_who_ask_at_the_same_moment_all_meet_although_they_offer_one_name()
    {
        var players = Enumerable.Range(0, 8).Select(n => Connect($"Player {n}")).ToList();

        // All eight ask before any of them pumps. Who creates and who joins is left open, so the
        // test counts players per room name: four pairs need four different names.
        players.ForEach(player => player.Relay.JoinRandomOrCreateRoom("OnlineRandom12:00:00", new()));
        players.ForEach(player => player.Device.CatchUp());

        Assert.Equal([2, 2, 2, 2], players.CountBy(player => player.Relay.Room!.Name).Select(room => room.Value));
    }

    [Fact]
    public void A_room_that_reopens_after_a_leaver_takes_a_newcomer_under_a_new_number()
    {
        var (ada, bob) = Pair();
        ada.Relay.Room!.SetAccess(isOpen: false, isVisible: false);
        ada.Hears();
        bob.Hears();
        Assert.False(bob.Relay.Room!.IsOpen);

        bob.Relay.LeaveRoom(keepSeat: false);
        bob.Hears("left", "ready");
        bob.Relay.JoinRandomRoom();
        bob.Hears("refused 32760");

        ada.Relay.Room.SetAccess(isOpen: true, isVisible: true);
        // Ada has not pumped since Bob left, so his departure shows only now. His number 2 is not
        // given out again, and he returns as 3.
        ada.Hears("2 gone");
        bob.Relay.JoinRandomRoom();
        bob.Hears("joined as 3");
        Assert.Equal(RelayState.InRoom, bob.Relay.State);
    }
}
