using System.Text.Json;
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>The rooms, the lobby and the matchmaker as grains, called in a way that outlasts the death of their process.</summary>
internal sealed class GrainRooms(IGrainFactory grains, TimeProvider time) : IRooms
{
    private readonly Retry _retry = new(time);
    private readonly GrainsOf<IRoomGrain> _rooms = new(grains);
    private readonly GrainsOf<IMatchmakerGrain> _matchmakers = new(grains);
    private readonly GrainsOf<ICodeSpaceGrain> _codes = new(grains);

    public static RoomKey KeyOf(IGrain room) => JsonSerializer.Deserialize<RoomKey>(room.GetPrimaryKeyString())!;

    public Task<ResultCode> Handle(RoomKey room, Caller caller, RelayRequest request)
    {
        var id = Guid.NewGuid();
        return _retry.Call(() => Room(room).Handle(id, caller, request));
    }

    public Task<ResultCode[]> Open(RoomKey room, Caller creator, CreateRoom create, Joiner[] joiners)
    {
        var id = Guid.NewGuid();
        return _retry.Call(() => Room(room).Open(id, creator, create, joiners));
    }

    public Task<RoomKey?> CreatePrivate(string gameVersion, Caller caller, CreatePrivateRoom request) =>
        PrivateRooms.Create(this, () => _retry.Call(Codes(gameVersion).Reserve), gameVersion, caller, request);

    public async Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request)
    {
        // A repeated match could seat the player twice, so only one that never reached a living matchmaker is repeated.
        var name = await _retry.CallUndelivered(() => Matchmaker(gameVersion).Match(caller, request));
        return name is null ? null : new(gameVersion, name);
    }

    public Task<RoomListing[]> Find(string gameVersion, RoomFilter filter) => _retry.Call(() => Matchmaker(gameVersion).Find(filter));

    public Task<string[]> Members(RoomKey room) => _retry.Call(Room(room).Members);

    public Task Sweep(RoomKey room) => _retry.Call(Room(room).Sweep);

    public Task List(RoomKey room, RoomListing? listing) => _retry.Call(() => Matchmaker(room.GameVersion).Update(room.Name, listing));

    private IMatchmakerGrain Matchmaker(string gameVersion) => _matchmakers[gameVersion];

    /// <summary>Tells the room's code space that the room has come into being, or has closed.</summary>
    public Task Mark(RoomKey room, bool isHeld) => _retry.Call(() => Codes(room.GameVersion).Mark(room.Name, isHeld));

    private ICodeSpaceGrain Codes(string gameVersion) => _codes[gameVersion];

    private IRoomGrain Room(RoomKey room) => _rooms[JsonSerializer.Serialize(room)];
}
