using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>The one owner of a room in the cluster.</summary>
public interface IRoomGrain : IGrainWithStringKey
{
    /// <summary>A request that is repeated under the same id takes effect once.</summary>
    Task<ResultCode> Handle(Guid id, Caller caller, RelayRequest request);

    Task<string[]> Members();

    /// <summary>Frees the seats whose time is up, and makes inactive the players whose process has died.</summary>
    Task Sweep();
}

/// <summary>What is stored of a room: its state, and the last requests that changed it.</summary>
[GenerateSerializer]
public sealed class StoredRoom
{
    [Id(0)]
    public RoomState Room { get; set; } = new();

    [Id(1)]
    public Guid[] Handled { get; set; } = [];
}
