using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>Keeps the room of each player in its grain, so that a player who moves to another process still has one room.</summary>
internal sealed class ClusterSeating(IGrainFactory grains, TimeProvider time) : ISeating
{
    private readonly Retry _retry = new(time);
    private readonly GrainsOf<IPlayerGrain> _players = new(grains);

    public Task<RoomKey?> Take(string playerId, RoomKey room) => _retry.Call(() => Player(playerId).Take(room));

    public Task Forget(string playerId, RoomKey room) => _retry.Call(() => Player(playerId).Forget(room));

    // The grain keeps its one small note for as long as the player exists, so there is nothing here to let go of.
    public void Depart(string playerId)
    {
    }

    private IPlayerGrain Player(string playerId) => _players[$"{RelayRules.Path} {playerId}"];
}
