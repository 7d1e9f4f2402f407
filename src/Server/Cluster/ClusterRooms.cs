using System.Collections.Concurrent;
using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>Passes the requests of this process's players to the grains of their rooms, wherever those live.</summary>
internal sealed class ClusterRooms(IGrainFactory grains, ILocalSiloDetails silo, Switchboard switchboard, TimeProvider time) : IRooms
{
    private readonly string _server = silo.SiloAddress.ToParsableString();
    private readonly ConcurrentDictionary<string, RoomKey> _roomOfConnection = new();
    private readonly GrainRooms _rooms = new(grains, time);

    public async Task<ResultCode> Handle(RoomKey room, Caller caller, RelayRequest request)
    {
        if (request is LeaveRoom)
            _roomOfConnection.TryRemove(new(caller.Connection, room));

        var result = await _rooms.Handle(room, caller with { Server = _server }, request);
        if (request is SeatRequest && result == ResultCode.Ok)
            _roomOfConnection[caller.Connection] = room;

        // The room gave this connection up when it could not reach it, and the player has yet to find out.
        if (result == ResultCode.NotAMember)
            switchboard.HangUp(caller);
        return result;
    }

    public async Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request)
    {
        var room = await _rooms.Match(gameVersion, caller with { Server = _server }, request);
        if (room is not null)
            _roomOfConnection[caller.Connection] = room;
        return room;
    }

    public async Task<RoomKey?> CreatePrivate(string gameVersion, Caller caller, CreatePrivateRoom request)
    {
        var room = await _rooms.CreatePrivate(gameVersion, caller with { Server = _server }, request);
        if (room is not null)
            _roomOfConnection[caller.Connection] = room;
        return room;
    }

    public Task<RoomListing[]> Find(string gameVersion, RoomFilter filter) => _rooms.Find(gameVersion, filter);

    public Task<string[]> Members(RoomKey room) => _rooms.Members(room);

    /// <summary>Has the rooms of this process's players check their seats, which also revives a room whose own process died.</summary>
    public Task SweepAll() => Task.WhenAll(_roomOfConnection.Values.Distinct().Select(_rooms.Sweep));
}
