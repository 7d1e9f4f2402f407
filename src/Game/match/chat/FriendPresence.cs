using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers;

/// <summary>The player's friends, each watched through the chat service and announced when coming or going.</summary>
public sealed class FriendPresence
{
    /// <summary>None until the back end has named a friend.</summary>
    public List<PlayfabFriendData>? friends { get; private set; }

    private IEnumerable<string> ids => friends?.Select(friend => friend.playfabID) ?? [];

    public PlayfabFriendData? Find(string playfabID) => friends?.Find(friend => friend.playfabID == playfabID);

    /// <summary>Takes the back end's list, unless it is missing or empty. Those who stay are not announced again.</summary>
    public void Update(List<PublicProfile>? profiles, ChatClient? chat)
    {
        if (profiles is { Count: > 0 })
        {
            chat?.Unwatch(ids.Except(profiles.Select(profile => profile.PlayerId)));
            friends = profiles.ConvertAll(profile =>
                new PlayfabFriendData(profile.PlayerId, PlayerNames.Shown(profile.DisplayName), Find(profile.PlayerId) is { isOnline: true }));
        }

        chat?.Watch(ids.Take(ChatRules.MaxWatched));
    }

    public void Report(StatusChange change)
    {
        if (Find(change.PlayerId) is not { } friend)
            return;

        friend.SetOnlineStatus(change.Status == ChatStatus.Online);
        var news = Game.GetLocTxt(friend.isOnline ? LKeys.ISONLINE : LKeys.WENTOFFILINE);
        Game.onGameNotificationEvent?.Invoke($"{friend.playfabName} {news}");
    }

    /// <summary>A new connection reports only those who are online.</summary>
    public void ForgetStatuses() => friends?.ForEach(friend => friend.SetOnlineStatus(false));
}
