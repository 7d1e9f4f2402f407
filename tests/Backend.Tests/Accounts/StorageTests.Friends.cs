/*
 * Tests friend requests, which unlike AddFriend need the other player's consent and then make both
 * players friends. The tests run on each database that a derived class supplies, and share its
 * server and fake clock. They also pin the two limits on open requests: a player's own oldest
 * gives way to a new one, while requests to one player are ranked by the age of the asker's
 * account.
 */
using Checkers.Protocol;

namespace Checkers.Tests;

public abstract partial class StorageTests
{
    [Fact]
    public void An_accepted_request_makes_both_friends_at_once_and_only_the_one_asked_can_accept_it_once()
    {
        var (ada, bob, cy) = (_server.LogIn("Ada"), _server.LogIn("Bob"), _server.LogIn("Cyd"));
        Assert.Equal(404, bob.Fail(fail => bob.Backend.AcceptFriend(ada.PlayerId, null, fail)).Code);
        // Asking twice succeeds but leaves one request, as the second acceptance at the end finds
        // nothing.
        foreach (var _ in Enumerable.Range(0, 2))
            ada.Do((ok, fail) => ada.Backend.RequestFriend(bob.PlayerId, ok, fail));
        Assert.Equal(404, ada.Fail(fail => ada.Backend.RequestFriend("nobody", null, fail)).Code);
        Assert.Equal(400, ada.Fail(fail => ada.Backend.RequestFriend(ada.PlayerId, null, fail)).Code);

        // Cyd was not asked, and Ada cannot accept Bob, who has not asked her.
        foreach (var (stranger, asker) in new[] { (cy, ada), (ada, bob) })
            Assert.Equal(404, stranger.Fail(fail => stranger.Backend.AcceptFriend(asker.PlayerId, null, fail)).Code);
        Assert.Empty(FriendsOf(ada).Concat(FriendsOf(bob)));

        bob.Do((ok, fail) => bob.Backend.AcceptFriend(ada.PlayerId, ok, fail));
        Assert.Equal(["Bob", "Ada"], FriendsOf(ada).Concat(FriendsOf(bob)));
        Assert.Equal(404, bob.Fail(fail => bob.Backend.AcceptFriend(ada.PlayerId, null, fail)).Code);
    }

    [Fact]
    public void A_players_oldest_open_request_gives_way_to_the_hundred_and_first()
    {
        var ada = _server.LogIn("Ada");
        var asked = Enumerable.Range(0, 101).Select(number => _server.LogIn($"Player {number}")).ToList();
        foreach (var player in asked)
        {
            ada.Do((ok, fail) => ada.Backend.RequestFriend(player.PlayerId, ok, fail));
            // A second between requests leaves no doubt which is the oldest.
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        // The request to Player 100 is the 101st, so the one to Player 0 is gone and the one to
        // Player 1 still stands.
        Assert.Equal(404, asked[0].Fail(fail => asked[0].Backend.AcceptFriend(ada.PlayerId, null, fail)).Code);
        asked[1].Do((ok, fail) => asked[1].Backend.AcceptFriend(ada.PlayerId, ok, fail));
        Assert.Equal(["Player 1"], FriendsOf(ada));
    }

    [Fact]
    public void Requests_to_one_player_are_bounded_and_accounts_made_for_a_flood_push_out_none_made_before_it()
    {
        var (ada, bob, cat) = (_server.LogIn("Ada"), _server.LogIn("Bob"), _server.LogIn("Cat"));
        bob.Do((ok, fail) => bob.Backend.RequestFriend(ada.PlayerId, ok, fail));
        var flood = Enumerable.Range(0, 100).Select(number =>
        {
            // Each flood account is younger than Bob's, Cat's and the flood accounts before it.
            Time.Advance(TimeSpan.FromSeconds(1));
            return _server.LogIn($"Flood {number}");
        }).ToList();
        foreach (var stranger in flood)
        {
            // Bob and Flood 0 to 98 fill the 100 places. Flood 99 is the youngest account, so it
            // has nobody to push out.
            if (stranger == flood[^1])
                Assert.Equal(400, stranger.Fail(fail => stranger.Backend.RequestFriend(ada.PlayerId, null, fail)).Code);
            else
                stranger.Do((ok, fail) => stranger.Backend.RequestFriend(ada.PlayerId, ok, fail));
        }

        bob.Do((ok, fail) => bob.Backend.RequestFriend(ada.PlayerId, ok, fail));
        // Cat's account is older than the flood, so this request takes the place of the youngest
        // asker, Flood 98. Bob's repeat above needed no new place.
        cat.Do((ok, fail) => cat.Backend.RequestFriend(ada.PlayerId, ok, fail));
        Assert.Equal(404, ada.Fail(fail => ada.Backend.AcceptFriend(flood[^2].PlayerId, null, fail)).Code);
        foreach (var asker in new[] { bob, cat, flood[0] })
            ada.Do((ok, fail) => ada.Backend.AcceptFriend(asker.PlayerId, ok, fail));
        Assert.Equal(["Bob", "Cat", "Flood 0"], FriendsOf(ada));
    }

    private static List<string> FriendsOf(TestDevice player) =>
        [.. player.Ask<List<PublicProfile>>(player.Backend.GetFriends).Select(friend => friend.DisplayName)];
}
