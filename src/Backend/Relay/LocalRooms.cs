/*
 * Keeps the rooms in memory and runs each action on one through Use, which locks the room, expires
 * what is due, acts, and then brings the codes, the lobby and the expiry timer into line. Matching
 * and private rooms come back through Handle, and so through Use.
 */
using System.Collections.Concurrent;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Hosts every room in this process, each under a lock of its own.</summary>
internal sealed class LocalRooms(Switchboard switchboard, TimeProvider time) : IRooms
{
    private readonly ConcurrentDictionary<RoomKey, Room> _rooms = new();
    private readonly ConcurrentDictionary<Room, ITimer> _expiries = new();
    /// <summary>
    /// A semaphore, since a lock cannot be held across the awaits of a match.
    /// </summary>
    private readonly SemaphoreSlim _matching = new(1);
    private readonly Lobby _lobby = new([]);
    private readonly Dictionary<string, CodeSpaceState> _codes = [];

    public Task<ResultCode> Handle(RoomKey room, Caller caller, RelayRequest request) =>
        Task.FromResult(Use(room, hosted => hosted.Handle(caller, request)));

    public async Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request)
    {
        await _matching.WaitAsync();
        try
        {
            return await Matchmaker.Match(this, gameVersion, caller, request);
        }
        finally
        {
            _matching.Release();
        }
    }

    /// <summary>
    /// The lock on the codes is released before the room's is taken. Use nests them the other way
    /// round, so holding both here could deadlock.
    /// </summary>
    public Task<RoomKey?> CreatePrivate(string gameVersion, Caller caller, CreatePrivateRoom request) =>
        PrivateRooms.Create(this, () => Task.FromResult(UseCodes(gameVersion, codes => codes.Reserve())), gameVersion, caller, request);

    public Task<RoomListing[]> Find(string gameVersion, RoomFilter filter)
    {
        lock (_lobby)
            return Task.FromResult(_lobby.Find(gameVersion, filter));
    }

    public Task<string[]> Members(RoomKey room) => Task.FromResult(Use(room, hosted => hosted.Members));

    private T Use<T>(RoomKey key, Func<Room, T> action)
    {
        while (true)
        {
            var room = _rooms.GetOrAdd(key, Open);
            lock (room)
            {
                // The room may have emptied and gone while this thread waited for it.
                if (_rooms.GetValueOrDefault(key) != room)
                    continue;

                // Read before Expire, so that a change made by expiry reaches the codes and the
                // lobby too, not just one made by the action.
                var (wasWaiting, existed) = (room.IsWaiting, room.Exists);
                room.Expire();
                var result = action(room);
                if (room.Exists != existed && CodeSpace.IsCode(key.Name))
                    UseCodes(key.GameVersion, codes => codes.Mark(key.Name, room.Exists));
                if (room.IsWaiting != wasWaiting)
                {
                    // Reached only when waiting starts or stops: Update puts a room at the end of
                    // the list, so listing it again would cost it its place.
                    lock (_lobby)
                        _lobby.Update(key, room.IsWaiting ? room.Listing : null);
                }

                ScheduleExpiry(key, room);
                // Removed while the room is still locked, so that a thread waiting for it fails
                // the check above and starts over with a new room.
                if (!room.Exists)
                    _rooms.TryRemove(key, out _);
                return result;
            }
        }
    }

    private T UseCodes<T>(string gameVersion, Func<CodeSpace, T> action)
    {
        lock (_codes)
        {
            var state = _codes.GetValueOrDefault(gameVersion) ?? (_codes[gameVersion] = new());
            var codes = new CodeSpace(state, time);
            var result = action(codes);

            // Any text can name a game version, so a space that holds nothing is not kept.
            if (codes.IsEmpty)
                _codes.Remove(gameVersion);
            return result;
        }
    }

    private void UseCodes(string gameVersion, Action<CodeSpace> action) => UseCodes(gameVersion, codes =>
    {
        action(codes);
        return true;
    });

    private Room Open(RoomKey key) => new(key.Name, new RoomState(), time, (to, notice) => switchboard.Deliver(to, notice));

    private void ScheduleExpiry(RoomKey key, Room room)
    {
        if (_expiries.TryRemove(room, out var timer))
            timer.Dispose();
        // The callback only needs to enter Use, which expires the room and sets the next timer;
        // its result is ignored.
        if (room.NextExpiry is var due && due != Timeout.InfiniteTimeSpan)
            _expiries[room] = time.CreateTimer(_ => Use(key, hosted => hosted.Exists), null, due, Timeout.InfiniteTimeSpan);
    }
}
