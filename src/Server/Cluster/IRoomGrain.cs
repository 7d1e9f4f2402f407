using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>The one owner of a room in the cluster.</summary>
public interface IRoomGrain : IGrainWithStringKey
{
    /// <summary>A request that is repeated under the same id takes effect once.</summary>
    Task<ResultCode> Handle(Guid id, Caller caller, RelayRequest request);

    /// <summary>Creates the room and seats those who asked for a game at the same moment, in one step; a taken name seats nobody.</summary>
    /// <returns>The creator's answer, then each joiner's.</returns>
    Task<ResultCode[]> Open(Guid id, Caller creator, CreateRoom create, Joiner[] joiners);

    Task<string[]> Members();

    /// <summary>Frees the seats whose time is up, and makes inactive the players whose process has died.</summary>
    Task Sweep();
}

/// <summary>A player to be seated in a room as it is created.</summary>
[GenerateSerializer, Immutable]
public sealed record Joiner(Caller Caller, PlayerCard Card);

/// <summary>What is stored of a room: its state, the last requests that changed it, and what the last change told its players.</summary>
[GenerateSerializer]
public sealed class StoredRoom
{
    [Id(0)]
    public RoomState Room { get; set; } = new();

    [Id(1)]
    public Guid[] Handled { get; set; } = [];

    /// <summary>The notices of the last stored change, until they have been delivered; a copy that takes over delivers them again.</summary>
    [Id(2)]
    public Letter[] Unsent { get; set; } = [];

    /// <summary>The id under which <see cref="Unsent"/> is delivered, so that the peers that have it already skip it.</summary>
    [Id(3)]
    public Guid UnsentId { get; set; }
}
