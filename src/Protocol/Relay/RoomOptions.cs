namespace Checkers.Protocol;

/// <summary>How a room is set up.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = 2;

    /// <summary>Whether a new player may enter; a rejoin is always allowed.</summary>
    public bool IsOpen { get; init; } = true;

    /// <summary>Whether the lobby lists the room, so that a random join can find it.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>How long a player who drops out keeps its seat.</summary>
    public TimeSpan SeatLifetime { get; init; } = TimeSpan.FromSeconds(60);

    public Dictionary<string, string> Properties { get; init; } = [];

    /// <summary>The keys of the properties that the lobby shows and filters by.</summary>
    public string[] ListedProperties { get; init; } = [];
}
