using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The rooms that wait for a player, the longest wait first; its host calls it from one thread at a time.</summary>
public sealed class Lobby(List<WaitingRoom> waiting)
{
    private const int MaxListed = 100;

    /// <summary>Lists a room or, with no listing, takes it off the list; returns whether that changed anything.</summary>
    public bool Update(RoomKey room, RoomListing? listing)
    {
        var wasListed = waiting.RemoveAll(entry => entry.Key == room) > 0;
        if (listing is not null)
            waiting.Add(new(room, listing));
        return wasListed || listing is not null;
    }

    public RoomListing[] Find(string gameVersion, RoomFilter filter) => waiting
        .Where(entry => entry.Key.GameVersion == gameVersion && filter.Admits(entry.Listing))
        .Select(entry => entry.Listing)
        .Take(MaxListed)
        .ToArray();
}

/// <summary>An entry of the lobby.</summary>
public sealed record WaitingRoom(RoomKey Key, RoomListing Listing);
