using System.Collections.Concurrent;
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>
/// The rooms of this process that have told the lobby that they wait, with what they said: a matchmaker keeps its list in memory
/// alone, and its next copy, after its process has died, learns the list again from every process.
/// </summary>
internal sealed class ListedRooms
{
    private readonly ConcurrentDictionary<RoomKey, RoomListing> _listed = new();

    /// <summary>Notes what a room is about to tell the lobby of itself.</summary>
    public void Note(RoomKey room, RoomListing? listing)
    {
        if (listing is null)
            _listed.TryRemove(room, out _);
        else
            _listed[room] = listing;
    }

    public RoomListing[] Of(string gameVersion) =>
        [.. _listed.Where(room => room.Key.GameVersion == gameVersion).Select(room => room.Value)];
}
