namespace Checkers.Protocol;

/// <summary>What the lobby shows of a room that waits for a player.</summary>
public sealed record RoomListing(string Name, int MaxPlayers, Dictionary<string, string> Properties);

/// <summary>What a random join expects of a room: these listed properties and, unless it is 0, this size.</summary>
public sealed record RoomFilter(Dictionary<string, string> Properties, int MaxPlayers = 0)
{
    public static RoomFilter Any => new([]);

    public bool Admits(RoomListing room) =>
        (MaxPlayers == 0 || MaxPlayers == room.MaxPlayers)
        && Properties.All(wanted => room.Properties.GetValueOrDefault(wanted.Key) == wanted.Value);
}
