using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>One connection to the relay: its game version, and the room that its requests go to.</summary>
internal sealed class RelaySession(
    Caller caller, Visitor visitor, Line<RelayNotice> line, Switchboard switchboard, IRooms rooms, ISeating seating, Conduct conduct)
    : ISession<RelayRequest>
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
            if (request is LeaveRoom leave)
                await Leave(room, leave);
            return request is SeatRequest ? ResultCode.Invalid : await rooms.Handle(room, caller, request);
        }

        switch (request)
        {
            case ListRooms:
                line.Notify(new RoomsListed(await rooms.Find(_gameVersion, RoomFilter.Any)));
                return ResultCode.Ok;
            case JoinRandomRoom join:
                _room = await rooms.Match(_gameVersion, caller, join);
                await LeaveEarlierRoom();
                return _room is null ? ResultCode.NoMatch : ResultCode.Ok;
            case CreatePrivateRoom create:
                return await CreatePrivate(create);
            case SeatRequest seat:
                return await TakeSeat(seat);
            default:
                return ResultCode.NotAMember;
        }
    }

    public Task End()
    {
        switchboard.Remove(caller);
        seating.Depart(visitor.PlayerId);
        return _room is null ? Task.CompletedTask : rooms.Handle(_room, caller, new LeaveRoom(KeepSeat: true));
    }

    private ResultCode Greet(RelayHello hello)
    {
        if (!switchboard.TryAdd(caller, line))
        {
            conduct.Abuse.Warn(visitor.PlayerId, "Turned player {PlayerId} from {Address} away: the relay serves as many players as it may.",
                visitor.PlayerId, visitor.Address);
            return ResultCode.ServerFull;
        }

        _gameVersion = hello.GameVersion;
        return ResultCode.Ok;
    }

    private async Task<ResultCode> TakeSeat(SeatRequest seat)
    {
        // A seat that the player already holds is no guess, but a room's name is: those who keep missing may not try for a while.
        var isGuess = seat is not RejoinRoom;
        if (isGuess && conduct.IsGuessing(visitor))
            return seat is JoinRoom ? ResultCode.RoomNotFound : ResultCode.TooFast;

        // Noted first, so that the seat is given up even if the answer never comes.
        _room = new(_gameVersion!, seat.Name);
        var result = await rooms.Handle(_room, caller, seat);
        if (result == ResultCode.Ok)
        {
            await LeaveEarlierRoom();
            return result;
        }

        _room = null;
        if (isGuess && result is ResultCode.RoomNotFound or ResultCode.RoomFull or ResultCode.RoomExists)
            conduct.NoteFailedJoin(visitor);
        return result;
    }

    /// <summary>The relay chooses the code, so the host guesses nothing, learns nothing of other rooms, and nothing counts against her.</summary>
    private async Task<ResultCode> CreatePrivate(CreatePrivateRoom create)
    {
        _room = await rooms.CreatePrivate(_gameVersion!, caller, create);
        if (_room is null)
        {
            conduct.Abuse.Warn(
                $"codes of {_gameVersion}",
                "Turned player {PlayerId} from {Address} away: all {Codes} private room codes of game version {GameVersion} are in use.",
                visitor.PlayerId, visitor.Address, CodeSpace.Size, _gameVersion);
            return ResultCode.NoFreeCode;
        }

        await LeaveEarlierRoom();
        return ResultCode.Ok;
    }

    /// <summary>Gives up the seat that the player holds in another room, through this connection or an earlier one.</summary>
    private async Task LeaveEarlierRoom()
    {
        if (_room is { } room && await seating.Take(visitor.PlayerId, room) is { } earlier)
            await rooms.Handle(earlier, caller, new LeaveRoom(KeepSeat: false));
    }

    private async Task Leave(RoomKey room, LeaveRoom leave)
    {
        _room = null;
        if (!leave.KeepSeat)
            await seating.Forget(visitor.PlayerId, room);
    }
}
