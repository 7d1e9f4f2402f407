using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Creates hidden rooms under the codes that a code space hands out, so that no device has to guess a free one.</summary>
public static class PrivateRooms
{
    // A code that a room holds unbeknown to the code space costs a try; so many in a row would mean that something else is wrong.
    private const int MaxTries = 20;

    /// <summary>Seats the caller as the master of a new hidden room, and returns it; null when no code is free.</summary>
    /// <param name="reserve">Sets a free code aside, or returns null when there is none.</param>
    public static async Task<RoomKey?> Create(
        IRooms rooms, Func<Task<string?>> reserve, string gameVersion, Caller caller, CreatePrivateRoom request)
    {
        var create = new CreateRoom("", request.Card, request.Options with { IsVisible = false });
        for (var tries = 0; tries < MaxTries && await reserve() is { } code; tries++)
        {
            var room = new RoomKey(gameVersion, code);
            if (await rooms.Handle(room, caller, create with { Name = code }) == ResultCode.Ok)
                return room;
        }

        return null;
    }
}
