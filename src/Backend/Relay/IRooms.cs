using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Hosts the rooms and the lobby; when a task ends, the notices that it caused are on their lines.</summary>
public interface IRooms
{
    Task<ResultCode> Handle(RoomKey room, Caller caller, RelayRequest request);

    /// <summary>Seats the caller in a waiting room or its fallback, and returns that room; null when there is neither.</summary>
    Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request);

    /// <summary>Seats the caller as the master of a new hidden room under a free code of its game version; null when every code is held.</summary>
    Task<RoomKey?> CreatePrivate(string gameVersion, Caller caller, CreatePrivateRoom request);

    Task<RoomListing[]> Find(string gameVersion, RoomFilter filter);

    Task<string[]> Members(RoomKey room);
}

/// <summary>Identifies a room: each game version has its own names.</summary>
public sealed record RoomKey(string GameVersion, string Name);
