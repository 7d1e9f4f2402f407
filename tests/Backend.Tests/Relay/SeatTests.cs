/*
 * Checks what becomes of a player's seat and of the master's role when a connection is lost,
 * replaced or paused. Cut breaks a player's link until both clients time out, then restores it so
 * that the player can return. Two clocks matter: ServerClock decides when a kept seat expires, and
 * a player's own Clock decides how long a device in the background stays connected. Pair makes Ada
 * actor 1 and master, and Bob actor 2.
 */
namespace Checkers.Tests;

public sealed class SeatTests : RealtimeTests
{
    [Fact]
    public void A_master_who_drops_out_stays_listed_and_comes_back_as_the_same_actor_without_the_role()
    {
        var (ada, bob) = Pair();
        // A closed, hidden room must still let Ada back, because she returns to a seat that she
        // already has.
        bob.Relay.Room!.SetAccess(isOpen: false, isVisible: false);
        Cut(ada);
        bob.Hears("1 inactive", "2 is master");
        Assert.Equal(2, bob.Relay.Room.Players.Count);

        ServerClock.Advance(TimeSpan.FromSeconds(59));
        Assert.True(ada.Relay.ReconnectAndRejoin());
        ada.Hears("joined as 1");
        // Ada was away for 59 seconds and has been back for 59. Together they exceed the minute,
        // so an expiry still running from her drop would have removed her.
        ServerClock.Advance(TimeSpan.FromSeconds(59));

        bob.Hears("1 entered");
        Assert.Equal((false, true, false), (ada.Relay.IsMaster, bob.Relay.IsMaster, bob.Relay.Room.Players[0].IsInactive));
    }

    [Fact]
    public void A_seat_is_kept_for_a_minute_and_only_for_its_owner()
    {
        var (ada, bob) = Pair();
        var cat = Connect("Cat");
        Cut(bob);
        cat.Relay.RejoinRoom("1232");
        cat.Hears("refused 32748");
        // Bob's kept seat still counts, so the room is full for Cat, who has no seat of her own to
        // rejoin either.
        cat.Relay.JoinRoom("1232");
        cat.Hears("refused 32765");

        // The seat goes at exactly 60 seconds. Ada has not pumped since the cut, so she hears both
        // stages together.
        ServerClock.Advance(TimeSpan.FromSeconds(60));
        ada.Hears("2 inactive", "2 gone");
        Assert.Single(ada.Relay.Room!.Players);
        bob.Relay.ReconnectAndRejoin();
        bob.Hears("refused 32748");
    }

    [Fact]
    public void The_first_to_return_to_a_deserted_room_is_master_and_the_name_is_free_once_all_seats_expire()
    {
        var (ada, bob) = Pair();
        Cut(bob);
        ada.Hears("2 inactive");
        // Bob is already inactive when the master drops, so nobody is there to take over until he
        // returns.
        Cut(ada);
        bob.Relay.ReconnectAndRejoin();
        bob.Hears("joined as 2");
        Assert.True(bob.Relay.IsMaster);

        bob.Relay.Disconnect();
        bob.Hears("left", "disconnected ByClient");
        // After a deliberate Disconnect the client has left its room and has none to rejoin.
        Assert.False(bob.Relay.ReconnectAndRejoin());
        ServerClock.Advance(TimeSpan.FromSeconds(60));
        Connect("Cat").Creates("1232");
    }

    [Fact]
    public void A_rejoin_takes_the_seat_from_a_connection_that_the_relay_still_thinks_alive()
    {
        var (ada, bob) = Pair();
        // The same name logs in to the same account, which gives one player two connections.
        var bobAgain = Connect("Bob");

        bobAgain.Relay.RejoinRoom("1232");
        bobAgain.Hears("joined as 2");
        bob.Relay.CallOthers("Say", "from the old connection");
        bob.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        bobAgain.Relay.CallOthers("Say", "from the new one");
        bobAgain.Hears();

        // The call from the old connection is missing here, because that connection no longer
        // speaks for the seat.
        ada.Hears("2 inactive", "2 entered", "2 said from the new one");
    }

    [Fact]
    public void Only_the_master_hands_over_and_only_to_an_active_player()
    {
        var (ada, bob) = Pair();
        Assert.False(bob.Relay.HandOverMaster(bob.Relay.LocalPlayer));
        Assert.True(ada.Relay.HandOverMaster(ada.Relay.Room!.Players[1]));
        ada.Hears("2 is master");
        bob.Hears("2 is master");

        // Bob has not yet heard that Ada is away, so it is the relay that must refuse.
        Cut(ada);
        // True says only that the request went out; Bob remaining master afterwards shows the
        // refusal.
        Assert.True(bob.Relay.HandOverMaster(bob.Relay.Room!.Players[0]));
        bob.Hears("1 inactive");
        Assert.True(bob.Relay.IsMaster);
    }

    [Fact]
    public void A_paused_device_keeps_its_connection_for_the_keep_alive_without_running_a_frame()
    {
        var (ada, bob) = Pair();
        bob.Relay.IsInBackground = true;
        bob.Clock.Advance(TimeSpan.FromSeconds(29));
        bob.Relay.IsInBackground = false;
        // Returning to the foreground after 29 seconds ended the countdown, so even five minutes
        // more must not disconnect him.
        bob.Clock.Advance(TimeSpan.FromMinutes(5));

        bob.Relay.IsInBackground = true;
        bob.Relay.BackgroundKeepAlive = TimeSpan.FromSeconds(90);
        bob.Clock.Advance(TimeSpan.FromSeconds(89));
        ada.Relay.CallOthers("Say", "still there?");
        ada.Hears();
        // Catches up on the link rather than the device, so messages arrive but no posted action
        // runs, as on a paused phone.
        bob.Device.Link.CatchUp();
        bob.Device.Link.WaitForAnswers(Timeout.InfiniteTimeSpan);

        bob.Clock.Advance(TimeSpan.FromSeconds(1));
        ada.EventuallyHears("2 inactive");
        // The connection has ended after 90 seconds, but Bob still has his room because he has not
        // run the actions that report it.
        Assert.NotNull(bob.Relay.Room);
        bob.Hears("1 said still there?", "disconnected ServerTimeout");
    }

    /// <summary>
    /// The link is restored only after both timeouts are heard; sooner, the clients might not
    /// notice the break.
    /// </summary>
    private static void Cut(TestPlayer player)
    {
        player.Device.Link.IsCut = true;
        player.EventuallyHears("disconnected ClientTimeout", "chat disconnected ClientTimeout");
        player.Device.Link.IsCut = false;
    }
}
