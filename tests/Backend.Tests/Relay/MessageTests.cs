/*
 * Checks what passes between players who share a room: calls, raised events and player properties.
 * Receivers register handlers in Relay.Calls, and the effects are read from Hears, from a list
 * that a handler fills, or from the players in Room. The sender usually catches up first, which
 * settles its requests before the receiver is checked.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class MessageTests : RealtimeTests
{
    [Fact]
    public void A_call_to_all_runs_on_its_sender_at_once_and_calls_arrive_in_order_even_just_before_a_disconnect()
    {
        var (ada, bob) = Pair();
        var words = Enumerable.Range(0, 300).Select(n => $"word {n}").ToList();
        // Ada's own "Begin" runs inside CallAll, so her 300 words are sent before LeaveRoom. Had
        // it waited for her device to pump, she would already have been gone.
        ada.Relay.Calls.Add("Begin", () => words.ForEach(word => ada.Relay.CallOthers("Say", word)));
        bob.Relay.Calls.Add("Begin", () => bob.Relay.CallAll("Say", "begun"));

        ada.Relay.CallAll("Begin");
        ada.Relay.LeaveRoom();
        ada.Relay.Disconnect();

        ada.Hears("left", "disconnected ByClient");
        // Bob's "Begin" handler calls "Say" on himself at once, so "begun" comes before the first
        // word.
        bob.Hears(["2 said begun", .. words.Select(word => $"1 said {word}"), "1 inactive", "2 is master"]);
    }

    [Fact]
    public void Only_a_known_call_with_fitting_arguments_runs()
    {
        var (ada, bob) = Pair();
        List<(string, int, bool, string?, RelayPlayer)> moves = [];
        void Move(string piece, int to, bool isJump, string? captured, RelayPlayer by) => moves.Add((piece, to, isJump, captured, by));
        bob.Relay.Calls.Add("Move", Move);
        var (me, stranger) = (ada.Relay.LocalPlayer, Connect("Cat").Relay.LocalPlayer);

        ada.Relay.CallOthers("Jump", "BL1", 44, true, null, me);
        // Only the last attempt fits. The others have too few or too many arguments, null where
        // the parameter allows none, a string or float for the int, a number for the player, or a
        // player from outside the room.
        object?[][] attempts =
        [
            [], ["BL1", 44, true, null], ["BL1", 44, true, null, me, 0], [null, 44, true, null, me], ["BL1", null, true, null, me],
            ["BL1", "44", true, null, me], ["BL1", 44f, true, null, me], ["BL1", 44, true, null, 1], ["BL1", 44, true, null, stranger],
            ["BL1", 44, true, null, me],
        ];
        foreach (var arguments in attempts)
            ada.Relay.CallOthers("Move", arguments);
        ada.Hears();
        bob.Hears();

        // Ada passes her own LocalPlayer, and Bob's handler receives the matching entry of his
        // room's player list.
        Assert.Equal([("BL1", 44, true, null, bob.Relay.Room!.Players[0])], moves);
    }

    [Fact]
    public void Properties_set_before_during_and_after_a_join_reach_the_other_player()
    {
        var (ada, bob) = (Connect("Ada"), Connect("Bob"));
        ada.Relay.SetProperties(("card", new byte[] { 1, 2 }));
        ada.Creates("1232");
        bob.Relay.JoinRoom("1232");
        // Sent while the join is still unanswered; "away" changes again after it, so Ada must end
        // up with the later value.
        bob.Relay.SetProperties(("coins", 900), ("away", false));
        bob.Hears("joined as 2");
        bob.Relay.SetNickname("Bobby");
        bob.Relay.SetProperties(("away", true));
        bob.Hears();
        ada.Hears("2 entered");

        var seen = ada.Relay.Room!.Players[1];
        Assert.Equal((bob.Id, "Bobby", 900, true, null), (seen.PlayerId, seen.Nickname, seen["coins"], seen["away"], seen["card"]));
        Assert.Equal(new byte[] { 1, 2 }, bob.Relay.Room!.Master["card"]);
        // The array alone is as long as the whole limit, before its key is added, and the call
        // throws in the caller.
        Assert.Throws<ArgumentException>(() => bob.Relay.SetProperties(("huge", new byte[RelayRules.MaxPayloadBytes])));
    }

    [Fact]
    public void Cached_events_reach_later_arrivals_until_their_sender_is_gone()
    {
        var (ada, bob) = Pair();
        bob.Relay.RaiseEvent(17, true, cached: true);
        bob.Relay.LeaveRoom(keepSeat: false);
        bob.Hears("left", "ready");
        ada.Relay.RaiseEvent(5, 1, toSelf: true);
        ada.Relay.RaiseEvent(17, false, cached: true);
        ada.Hears("2 raised 17 True", "2 gone", "1 raised 5 1");

        // Bob returns as a new actor and hears only Ada's cached event: his own went with actor 2,
        // and event 5 was not cached.
        bob.Relay.JoinRoom("1232");
        bob.Hears("joined as 3", "1 raised 17 False");
    }
}
