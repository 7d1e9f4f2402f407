using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>One connection to the relay: its game version, and the room that its requests go to.</summary>
internal sealed class RelaySession(Caller caller, Line<RelayNotice> line, Switchboard switchboard, IRooms rooms) : ISession<RelayRequest>
{
    private string? _gameVersion;
    private RoomKey? _room;

    public async Task<Refusal> Handle(RelayRequest? request)
    {
        if (!RelayRules.Allow(request))
            return Refusal.Invalid;
        if (_gameVersion is null)
            return request is RelayHello hello ? Greet(hello) : Refusal.Invalid;

        if (_room is { } room)
        {
            if (request is LeaveRoom)
                _room = null;
            return request is SeatRequest ? Refusal.Invalid : await rooms.Handle(room, caller, request);
        }

        switch (request)
        {
            case ListRooms:
                line.Notify(new RoomsListed(await rooms.List(_gameVersion)));
                return Refusal.None;
            case JoinRandomRoom join:
                _room = await rooms.Match(_gameVersion, caller, join);
                return _room is null ? Refusal.NoMatch : Refusal.None;
            case SeatRequest seat:
                // Noted first, so that the seat is given up even if the answer never comes.
                _room = new(_gameVersion, seat.Name);
                var refusal = await rooms.Handle(_room, caller, seat);
                if (refusal != Refusal.None)
                    _room = null;
                return refusal;
            default:
                return Refusal.NotAMember;
        }
    }

    public Task End()
    {
        switchboard.Remove(caller);
        return _room is null ? Task.CompletedTask : rooms.Handle(_room, caller, new LeaveRoom(KeepSeat: true));
    }

    private Refusal Greet(RelayHello hello)
    {
        if (!switchboard.TryAdd(caller, line))
            return Refusal.ServerFull;

        _gameVersion = hello.GameVersion;
        return Refusal.None;
    }
}
