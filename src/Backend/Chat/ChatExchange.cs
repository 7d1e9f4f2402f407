/*
 * Maps each topic to its followers and hands parcels to them. Sessions follow and unfollow topics,
 * and one lock guards the map and its sets.
 */
namespace Checkers.Backend;

/// <summary>Knows which of this process's chat connections follow which topic; on one machine it is the whole network.</summary>
public sealed class ChatExchange : IChatNetwork
{
    private readonly Dictionary<Topic, HashSet<Chatter>> _followers = [];
    private readonly Lock _gate = new();

    internal Chatter[] Chatters
    {
        get
        {
            // Copied under the lock, so the caller can loop over it while sessions come and go.
            // Distinct is needed because a chatter can follow several topics.
            lock (_gate)
                return [.. _followers.Values.SelectMany(followers => followers).Distinct()];
        }
    }

    public Task<bool> Deliver(Parcel parcel)
    {
        lock (_gate)
        {
            var followers = _followers.GetValueOrDefault(parcel.Topic) ?? [];
            var receivers = followers.Where(chatter => parcel.Audience?.Contains(chatter.PlayerId) ?? true).ToList();
            // Hear runs under the lock, so it must not block; in return, followers are handed
            // notices in the same order.
            receivers.ForEach(chatter => chatter.Hear(parcel.Notice));
            return Task.FromResult(receivers.Count > 0);
        }
    }

    public Task<string[]> FindOnline(string[] playerIds)
    {
        lock (_gate)
            return Task.FromResult(Array.FindAll(playerIds, id => _followers.ContainsKey(Topic.Online(id))));
    }

    internal void Follow(Chatter chatter, Topic topic)
    {
        lock (_gate)
        {
            if (!_followers.TryGetValue(topic, out var followers))
                _followers[topic] = followers = [];
            followers.Add(chatter);
        }
    }

    internal void Unfollow(Chatter chatter, Topic topic)
    {
        lock (_gate)
        {
            // An emptied set must go, because FindOnline takes the mere presence of a topic as
            // proof of a follower.
            if (_followers.TryGetValue(topic, out var followers) && followers.Remove(chatter) && followers.Count == 0)
                _followers.Remove(topic);
        }
    }
}
