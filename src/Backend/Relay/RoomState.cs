using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Everything that a room remembers, in a form that a host can store; a room without seats does not exist.</summary>
public sealed class RoomState
{
    public RoomOptions Options { get; set; } = new();

    public List<Seat> Seats { get; set; } = [];

    public List<EventRaised> CachedEvents { get; set; } = [];

    public int Master { get; set; }

    public int LastActor { get; set; }
}

/// <summary>A player's place in a room, which outlasts its connection until <see cref="KeptUntil"/>.</summary>
public sealed class Seat
{
    public required int Actor { get; set; }

    /// <summary>The player, and the connection through which it last took the seat.</summary>
    public required Caller Holder { get; set; }

    public required PlayerCard Card { get; set; }

    public DateTimeOffset? KeptUntil { get; set; }

    internal bool IsActive => KeptUntil is null;

    internal PlayerInfo Describe() => new(Actor, Holder.PlayerId, !IsActive, Card);
}
