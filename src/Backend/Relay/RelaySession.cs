using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>One connection to the relay: its game version, and the room that its requests go to.</summary>
internal sealed class RelaySession(Caller caller, Line<RelayNotice> line, Switchboard switchboard, IRooms rooms) : ISession<RelayRequest>
{
    private string? _gameVersion;
    private RoomKey? _room;

    public async Task<ResultCode> Handle(RelayRequest? request)
    {
        if (!RelayRules.Allow(request))
            return ResultCode.Invalid;
        if (_gameVersion is null)
            return request is RelayHello hello ? Greet(hello) : ResultCode.Invalid;

        if (_room is { } room)
        {
            if (request is LeaveRoom)
                _room = null;
            return request is SeatRequest ? ResultCode.Invalid : await rooms.Handle(room, caller, request);
        }

        switch (request)
        {
            case ListRooms:
                line.Notify(new RoomsListed(await rooms.Find(_gameVersion, RoomFilter.Any)));
                return ResultCode.Ok;
            case JoinRandomRoom join:
                _room = await rooms.Match(_gameVersion, caller, join);
                return _room is null ? ResultCode.NoMatch : ResultCode.Ok;
            case SeatRequest seat:
                // Noted first, so that the seat is given up even if the answer never comes.
                _room = new(_gameVersion, seat.Name);
                var result = await rooms.Handle(_room, caller, seat);
                if (result != ResultCode.Ok)
                    _room = null;
                return result;
            default:
                return ResultCode.NotAMember;
        }
    }

    public Task End()
    {
        switchboard.Remove(caller);
        return _room is null ? Task.CompletedTask : rooms.Handle(_room, caller, new LeaveRoom(KeepSeat: true));
    }

    private ResultCode Greet(RelayHello hello)
    {
        if (!switchboard.TryAdd(caller, line))
            return ResultCode.ServerFull;

        _gameVersion = hello.GameVersion;
        return ResultCode.Ok;
    }
}
