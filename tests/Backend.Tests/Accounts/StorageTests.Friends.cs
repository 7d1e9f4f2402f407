using Checkers.Protocol;

namespace Checkers.Tests;

public abstract partial class StorageTests
{
    [Fact]
    public void An_accepted_request_makes_both_friends_at_once_and_only_the_one_asked_can_accept_it_once()
    {
        var (ada, bob, cy) = (_server.LogIn("Ada"), _server.LogIn("Bob"), _server.LogIn("Cy"));
        Assert.Equal(404, bob.Fail(fail => bob.Backend.AcceptFriend(ada.PlayerId, null, fail)).Code);
        foreach (var _ in Enumerable.Range(0, 2))
            ada.Do((ok, fail) => ada.Backend.RequestFriend(bob.PlayerId, ok, fail));
        Assert.Equal(404, ada.Fail(fail => ada.Backend.RequestFriend("nobody", null, fail)).Code);
        Assert.Equal(400, ada.Fail(fail => ada.Backend.RequestFriend(ada.PlayerId, null, fail)).Code);

        foreach (var (stranger, asker) in new[] { (cy, ada), (ada, bob) })
            Assert.Equal(404, stranger.Fail(fail => stranger.Backend.AcceptFriend(asker.PlayerId, null, fail)).Code);
        Assert.Empty(FriendsOf(ada).Concat(FriendsOf(bob)));

        bob.Do((ok, fail) => bob.Backend.AcceptFriend(ada.PlayerId, ok, fail));
        Assert.Equal(["Bob", "Ada"], FriendsOf(ada).Concat(FriendsOf(bob)));
        Assert.Equal(404, bob.Fail(fail => bob.Backend.AcceptFriend(ada.PlayerId, null, fail)).Code);
    }

    private static List<string> FriendsOf(TestDevice player) =>
        [.. player.Ask<List<PublicProfile>>(player.Backend.GetFriends).Select(friend => friend.DisplayName)];
}
