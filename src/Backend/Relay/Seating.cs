using System.Collections.Concurrent;

namespace Checkers.Backend;

/// <summary>The room in which each player of this process last took a seat, since a player is in one room at a time.</summary>
internal sealed class Seating
{
    private readonly ConcurrentDictionary<string, RoomKey> _roomOf = new();

    /// <summary>Notes the player's new room, and returns the other room that it must leave, if any.</summary>
    public RoomKey? Take(string playerId, RoomKey room)
    {
        RoomKey? earlier = null;
        _roomOf.AddOrUpdate(playerId, room, (_, was) =>
        {
            earlier = was;
            return room;
        });
        return earlier == room ? null : earlier;
    }

    public void Forget(string playerId, RoomKey room) => _roomOf.TryRemove(new(playerId, room));
}
