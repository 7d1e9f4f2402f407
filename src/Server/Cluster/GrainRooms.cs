using System.Text.Json;
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>The rooms, the lobby and the matchmaker as grains, called in a way that outlasts the death of their process.</summary>
internal sealed class GrainRooms(IGrainFactory grains, TimeProvider time) : IRooms
{
    private readonly Retry _retry = new(time);

    private ILobbyGrain Lobby => grains.GetGrain<ILobbyGrain>(0);

    public static RoomKey KeyOf(IGrain room) => JsonSerializer.Deserialize<RoomKey>(room.GetPrimaryKeyString())!;

    public Task<ResultCode> Handle(RoomKey room, Caller caller, RelayRequest request)
    {
        var id = Guid.NewGuid();
        return _retry.Call(() => Room(room).Handle(id, caller, request));
    }

    public async Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request)
    {
        // A repeated match could seat the player twice, so only the search for a living matchmaker is repeated.
        var matchmaker = grains.GetGrain<IMatchmakerGrain>(0);
        await _retry.Call(matchmaker.Wake);
        return await matchmaker.Match(gameVersion, caller, request);
    }

    public Task<RoomKey?> CreatePrivate(string gameVersion, Caller caller, CreatePrivateRoom request) =>
        PrivateRooms.Create(this, () => _retry.Call(Codes(gameVersion).Reserve), gameVersion, caller, request);

    public Task<RoomListing[]> Find(string gameVersion, RoomFilter filter) => _retry.Call(() => Lobby.Find(gameVersion, filter));

    public Task<string[]> Members(RoomKey room) => _retry.Call(Room(room).Members);

    public Task Sweep(RoomKey room) => _retry.Call(Room(room).Sweep);

    public Task List(RoomKey room, RoomListing? listing) => _retry.Call(() => Lobby.Update(room, listing));

    /// <summary>Tells the room's code space that the room has come into being, or has closed.</summary>
    public Task Mark(RoomKey room, bool isHeld) => _retry.Call(() => Codes(room.GameVersion).Mark(room.Name, isHeld));

    private ICodeSpaceGrain Codes(string gameVersion) => grains.GetGrain<ICodeSpaceGrain>(gameVersion);

    private IRoomGrain Room(RoomKey room) => grains.GetGrain<IRoomGrain>(JsonSerializer.Serialize(room));
}
