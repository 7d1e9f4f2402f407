/*
 * Keeps waiting rooms in one stored list, wrapping it in a new Lobby for each call, so the grain's
 * state is the only copy.
 */
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>The cluster's one <see cref="Lobby"/>.</summary>
public interface ILobbyGrain : IGrainWithIntegerKey
{
    Task Update(RoomKey room, RoomListing? listing);

    Task<RoomListing[]> Find(string gameVersion, RoomFilter filter);
}

internal sealed class LobbyGrain([PersistentState("lobby")] IPersistentState<List<WaitingRoom>> stored) : Grain, ILobbyGrain
{
    private Lobby Lobby => new(stored.State);

    /// <summary>
    /// Storage is written only when Lobby.Update returns true; otherwise the call completes at
    /// once.
    /// </summary>
    public Task Update(RoomKey room, RoomListing? listing) => Lobby.Update(room, listing) ? stored.WriteStateAsync() : Task.CompletedTask;

    public Task<RoomListing[]> Find(string gameVersion, RoomFilter filter) => Task.FromResult(Lobby.Find(gameVersion, filter));
}
