using System.Security.Cryptography;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The random join. A host runs one after another, so that two players who ask at the same moment meet.</summary>
public static class Matchmaker
{
    private const int SuffixLength = 8;

    public static async Task<RoomKey?> Match(IRooms rooms, string gameVersion, Caller caller, JoinRandomRoom request)
    {
        foreach (var listing in await rooms.Find(gameVersion, request.Filter))
        {
            if (await Ask(new JoinRoom(listing.Name, request.Card)) == ResultCode.Ok)
                return new(gameVersion, listing.Name);
        }

        if (request.Fallback is not { } create)
            return null;

        var name = create.Name;
        while (await Ask(create) == ResultCode.RoomExists)
            create = create with { Name = Vary(name) };
        return new(gameVersion, create.Name);

        Task<ResultCode> Ask(SeatRequest seat) => rooms.Handle(new(gameVersion, seat.Name), caller, seat);
    }

    /// <summary>Another name for a room whose name is taken: as much of it as fits, and a random suffix.</summary>
    public static string Vary(string name) =>
        $"{name[..Math.Min(name.Length, RelayRules.MaxNameLength - SuffixLength - 1)]}-{RandomNumberGenerator.GetHexString(SuffixLength)}";
}
