namespace Checkers.Protocol;

/// <summary>How the relay or the chat service answered a request.</summary>
public enum ResultCode
{
    Ok = 0,

    /// <summary>The request is malformed, too large or out of place.</summary>
    Invalid = 1,
    TooFast = 2,
    ServerFull = 3,

    /// <summary>The sender does not belong to the room or channel.</summary>
    NotAMember = 4,

    /// <summary>The addressee of a private message is not connected.</summary>
    NotOnline = 5,

    /// <summary>The connection was missing, or ended before the answer came.</summary>
    NotConnected = 6,

    /// <summary>A rejoin found no seat of this player, or no room any more.</summary>
    SeatNotFound = 32748,
    RoomNotFound = 32758,

    /// <summary>Every code of a private room is held by a room, for the moment.</summary>
    NoFreeCode = 32759,

    /// <summary>A random join found no room to enter.</summary>
    NoMatch = 32760,

    /// <summary>The room has no seat for this player: it is full or closed.</summary>
    RoomFull = 32765,
    RoomExists = 32766,
}
