using System.Security.Cryptography;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The rooms that wait for a player, the longest wait first, and the random join over them.</summary>
public sealed class Lobby(List<WaitingRoom> waiting)
{
    private const int MaxListed = 100;
    private const int SuffixLength = 8;

    private readonly Lock _gate = new();

    /// <summary>Lists a room or, with no listing, takes it off the list.</summary>
    public void Update(RoomKey room, RoomListing? listing)
    {
        lock (_gate)
        {
            waiting.RemoveAll(entry => entry.Key == room);
            if (listing is not null)
                waiting.Add(new(room, listing));
        }
    }

    public RoomListing[] List(string gameVersion) => [.. Find(gameVersion, RoomFilter.Any).Select(entry => entry.Listing)];

    /// <summary>Runs one random join. A host runs them one after another, so that two players who ask at once meet.</summary>
    public async Task<RoomKey?> Match(string gameVersion, JoinRandomRoom request, Func<RoomKey, SeatRequest, Task<ResultCode>> ask)
    {
        foreach (var (room, _) in Find(gameVersion, request.Filter))
        {
            if (await ask(room, new JoinRoom(room.Name, request.Card)) == ResultCode.Ok)
                return room;
        }

        if (request.Fallback is not { } create)
            return null;

        var stem = create.Name[..Math.Min(create.Name.Length, RelayRules.MaxNameLength - SuffixLength - 1)];
        while (await ask(new(gameVersion, create.Name), create) == ResultCode.RoomExists)
            create = create with { Name = $"{stem}-{RandomNumberGenerator.GetHexString(SuffixLength)}" };
        return new(gameVersion, create.Name);
    }

    private WaitingRoom[] Find(string gameVersion, RoomFilter filter)
    {
        lock (_gate)
            return [.. waiting.Where(entry => entry.Key.GameVersion == gameVersion && filter.Admits(entry.Listing)).Take(MaxListed)];
    }
}

/// <summary>An entry of the lobby.</summary>
public sealed record WaitingRoom(RoomKey Key, RoomListing Listing);
