using Checkers.Backend;

namespace Checkers.Server;

/// <summary>The chat across a cluster: each process knows its own connections, and all of them are asked.</summary>
internal sealed class ClusterChat(Peers peers) : IChatNetwork
{
    public async Task<bool> Deliver(Parcel parcel)
    {
        var id = Guid.NewGuid();
        return (await peers.AskAll(peer => peer.DeliverParcel(id, parcel), ifDead: false)).Contains(true);
    }

    public async Task<string[]> FindOnline(string[] playerIds) =>
        [.. (await peers.AskAll(peer => peer.FindOnline(playerIds), ifDead: [])).SelectMany(online => online).Distinct()];
}
