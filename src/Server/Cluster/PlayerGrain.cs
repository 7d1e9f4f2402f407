using Checkers.Backend;
using Orleans.Placement;

namespace Checkers.Server;

/// <summary>Where in the cluster one player is connected to one service, and for the relay, its room; the key is the service and the player id.</summary>
public interface IPlayerGrain : IGrainWithStringKey
{
    Task Arrive(Caller caller);

    Task Leave(Caller caller);

    /// <summary>Notes the player's new room, and returns the other room that it must leave, if any.</summary>
    Task<RoomKey?> Take(RoomKey room);

    Task Forget(RoomKey room);
}

/// <summary>What is stored of a player's connection to a service.</summary>
[GenerateSerializer]
public sealed class StoredPlayer
{
    [Id(0)]
    public Caller? Connection { get; set; }

    [Id(1)]
    public RoomKey? Room { get; set; }
}

// Made by the process where the player first connects, which is the one that asks about it most.
[PreferLocalPlacement]
internal sealed class PlayerGrain([PersistentState("player")] IPersistentState<StoredPlayer> stored, Peers peers) : Grain, IPlayerGrain
{
    private string Service => this.GetPrimaryKeyString().Split(' ')[0];

    public async Task Arrive(Caller caller)
    {
        var earlier = stored.State.Connection;
        stored.State.Connection = caller;
        await stored.WriteStateAsync();

        // The process of the older connection has already ended it if it is this one.
        if (earlier is not null && earlier.Server != caller.Server)
            await peers.Ask(earlier.Server, peer => peer.Dismiss(Service, earlier), ifDead: false);
    }

    public Task Leave(Caller caller)
    {
        if (stored.State.Connection != caller)
            return Task.CompletedTask;

        stored.State.Connection = null;
        return Store();
    }

    public async Task<RoomKey?> Take(RoomKey room)
    {
        var earlier = stored.State.Room;
        stored.State.Room = room;
        await Store();
        return earlier == room ? null : earlier;
    }

    public Task Forget(RoomKey room)
    {
        if (stored.State.Room != room)
            return Task.CompletedTask;

        stored.State.Room = null;
        return Store();
    }

    private Task Store() => stored.State is { Connection: null, Room: null } ? stored.ClearStateAsync() : stored.WriteStateAsync();
}
