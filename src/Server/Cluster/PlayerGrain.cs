using Checkers.Backend;

namespace Checkers.Server;

/// <summary>Where in the cluster one player is connected to one service; the key is the service and the player id.</summary>
public interface IPlayerGrain : IGrainWithStringKey
{
    Task Arrive(Caller caller);

    Task Leave(Caller caller);
}

/// <summary>What is stored of a player's connection to a service.</summary>
[GenerateSerializer]
public sealed class StoredConnection
{
    [Id(0)]
    public Caller? Current { get; set; }
}

internal sealed class PlayerGrain([PersistentState("player")] IPersistentState<StoredConnection> stored, Peers peers) : Grain, IPlayerGrain
{
    private string Service => this.GetPrimaryKeyString().Split(' ')[0];

    public async Task Arrive(Caller caller)
    {
        var earlier = stored.State.Current;
        stored.State.Current = caller;
        await stored.WriteStateAsync();

        // The process of the older connection has already ended it if it is this one.
        if (earlier is not null && earlier.Server != caller.Server)
            await peers.Ask(earlier.Server, peer => peer.Dismiss(Service, earlier), ifDead: false);
    }

    public Task Leave(Caller caller) => stored.State.Current == caller ? stored.ClearStateAsync() : Task.CompletedTask;
}
