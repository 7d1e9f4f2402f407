using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>A player of a room, as this device last heard of it.</summary>
public sealed class RelayPlayer
{
    public const int NoActor = -1;

    internal RelayPlayer()
    {
    }

    /// <summary>Counts from 1 in the order of joining, and is never reused in a room; a break does not take it away.</summary>
    public int ActorNumber { get; internal set; } = NoActor;

    /// <summary>The player's back-end id, as the relay read it from the login ticket.</summary>
    public string PlayerId { get; internal set; } = "";

    /// <summary>Whether the player has dropped out and its seat is being kept.</summary>
    public bool IsInactive { get; internal set; }

    public string Nickname => Card.Nickname;

    internal PlayerCard Card { get; set; } = new("", []);

    /// <summary>A property's value; null if it is absent or unreadable.</summary>
    public object? this[string key] =>
        Card.Properties.TryGetValue(key, out var bytes) && WireValues.Read(bytes, room: null) is [var value] ? value : null;
}

/// <summary>An event that a player of the room raised.</summary>
public sealed record RelayEvent(byte Code, object? Content, RelayPlayer Sender);
