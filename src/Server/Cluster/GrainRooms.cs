using System.Text.Json;
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>The rooms, the lobby and the matchmaker as grains, called in a way that outlasts the death of their process.</summary>
internal sealed class GrainRooms(IGrainFactory grains) : IRooms
{
    private ILobbyGrain Lobby => grains.GetGrain<ILobbyGrain>(0);

    public static RoomKey KeyOf(IGrain room) => JsonSerializer.Deserialize<RoomKey>(room.GetPrimaryKeyString())!;

    public Task<ResultCode> Handle(RoomKey room, Caller caller, RelayRequest request)
    {
        var id = Guid.NewGuid();
        return Retry.Call(() => Room(room).Handle(id, caller, request));
    }

    public async Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request)
    {
        // A repeated match could seat the player twice, so only the search for a living matchmaker is repeated.
        var matchmaker = grains.GetGrain<IMatchmakerGrain>(0);
        await Retry.Call(matchmaker.Wake);
        return await matchmaker.Match(gameVersion, caller, request);
    }

    public Task<RoomListing[]> Find(string gameVersion, RoomFilter filter) => Retry.Call(() => Lobby.Find(gameVersion, filter));

    public Task<string[]> Members(RoomKey room) => Retry.Call(Room(room).Members);

    public Task Sweep(RoomKey room) => Retry.Call(Room(room).Sweep);

    public Task List(RoomKey room, RoomListing? listing) => Retry.Call(() => Lobby.Update(room, listing));

    private IRoomGrain Room(RoomKey room) => grains.GetGrain<IRoomGrain>(JsonSerializer.Serialize(room));
}
