using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>Hosts a <see cref="Room"/> and stores it after each change, so that another process can carry on with it.</summary>
[CreatorPlacement]
internal sealed class RoomGrain(
    [PersistentState("room")] IPersistentState<StoredRoom> stored, Peers peers, ListedRooms listedHere, TimeProvider time)
    : Grain, IRoomGrain
{
    private readonly List<Letter> _outbox = [];
    private IGrainTimer _expiry = null!;
    private bool? _isListed;
    private (RoomState State, Room Room)? _room;

    private RoomKey Key => field ??= GrainRooms.KeyOf(this);

    // Made again only when clearing the stored state has replaced its object: every request asks it several times.
    private Room Room
    {
        get
        {
            if (_room is not ({ } state, var room) || state != stored.State.Room)
                _room = (stored.State.Room, room = new(Key.Name, stored.State.Room, time, (to, notice) => _outbox.Add(new(to, notice))));
            return room;
        }
    }

    public override async Task OnActivateAsync(CancellationToken cancellationToken)
    {
        _expiry = this.RegisterGrainTimer(Sweep, Room.NextExpiry, Timeout.InfiniteTimeSpan);

        // A room that does not exist yet is on no list, so its creation need not ask the lobby first.
        _isListed = Room.Exists ? null : false;

        // The copy before this one stored a change and may have ended before all its players heard of it.
        if (stored.State.Unsent.Length > 0)
        {
            _outbox.AddRange(stored.State.Unsent);
            await Commit(stored.State.UnsentId, hasChanged: false, Room.Exists);
        }
    }

    public override Task OnDeactivateAsync(DeactivationReason reason, CancellationToken cancellationToken)
    {
        // Should the matchmaker's process die now, this room is found again when its players' processes sweep their rooms.
        listedHere.Note(Key, null);
        return Task.CompletedTask;
    }

    public async Task<ResultCode> Handle(Guid id, Caller caller, RelayRequest request)
    {
        await Sweep();
        if (stored.State.Handled.Contains(id))
            return ResultCode.Ok;

        var existed = Room.Exists;
        var result = Room.Handle(caller, request);
        var hasChanged = result == ResultCode.Ok && request is not SendCall;
        if (hasChanged)
            stored.State.Handled = [.. stored.State.Handled.TakeLast(RelayRules.MaxPlayers), id];
        await Commit(id, hasChanged, existed);
        return result;
    }

    public async Task<ResultCode[]> Open(Guid id, Caller creator, CreateRoom create, Joiner[] joiners)
    {
        await Sweep();
        if (stored.State.Handled.Contains(id))
            return [.. Enumerable.Repeat(ResultCode.Ok, joiners.Length + 1)];

        var existed = Room.Exists;
        var created = Room.Handle(creator, create);
        if (created != ResultCode.Ok)
            return [.. Enumerable.Repeat(created, joiners.Length + 1)];

        ResultCode[] results = [created, .. joiners.Select(joiner => Room.Handle(joiner.Caller, new JoinRoom(create.Name, joiner.Card)))];
        stored.State.Handled = [.. stored.State.Handled.TakeLast(RelayRules.MaxPlayers), id];

        // The matchmaker lists the room that it opens, if it waits, and takes no notice of what the room says of itself until then.
        _isListed = Room.IsWaiting;
        listedHere.Note(Key, Room.IsWaiting ? Room.Listing : null);
        await Commit(id, hasChanged: true, existed);
        return results;
    }

    public Task<string[]> Members() => Task.FromResult(Room.Members);

    public Task Sweep()
    {
        var (existed, lost) = (Room.Exists, Array.FindAll(Room.Connected, caller => peers.IsDead(caller.Server)));
        return Commit(Guid.NewGuid(), Room.Expire() | Drop(lost), existed);
    }

    // A change is stored with its notices before anyone hears of it: a player is never told of a state that a copy taking over from
    // this one would not have. Should this process die once it is stored, the copy delivers the notices again and the peers skip
    // what they have seen.
    private async Task Commit(Guid id, bool hasChanged, bool existed)
    {
        try
        {
            for (; hasChanged || _outbox.Count > 0; id = Guid.NewGuid())
            {
                if (hasChanged)
                    await Store(id, existed);
                existed = Room.Exists;
                hasChanged = _outbox.Count > 0 && Drop(await Deliver(id));
            }

            if (_isListed != Room.IsWaiting)
            {
                var listing = Room.IsWaiting ? Room.Listing : null;
                listedHere.Note(Key, listing);
                await new GrainRooms(GrainFactory, time).List(Key, listing);
            }

            _isListed = Room.IsWaiting;
            _expiry.Change(Room.NextExpiry, Timeout.InfiniteTimeSpan);
        }
        catch
        {
            // What is in memory may now be ahead of what is stored, though nobody has been told of it.
            _outbox.Clear();
            DeactivateOnIdle();
            throw;
        }
    }

    private async Task Store(Guid id, bool existed)
    {
        // A code is given back before its room is cleared and taken after the room is stored: should this process die in between,
        // the code is free and a room that still holds it refuses the next host, who is given another code.
        var isCodeChange = Room.Exists != existed && CodeSpace.IsCode(Key.Name);
        if (isCodeChange && !Room.Exists)
            await new GrainRooms(GrainFactory, time).Mark(Key, isHeld: false);
        if (Room.Exists)
        {
            (stored.State.Unsent, stored.State.UnsentId) = ([.. _outbox], id);
            await stored.WriteStateAsync();
        }
        else
        {
            // Nobody is left to hear of the room again, so what it still tells a departing player is not kept.
            await stored.ClearStateAsync();
        }

        if (isCodeChange && Room.Exists)
            await new GrainRooms(GrainFactory, time).Mark(Key, isHeld: true);
    }

    /// <summary>Empties the outbox, and returns the players who could not be reached.</summary>
    private async Task<Caller[]> Deliver(Guid id)
    {
        var batches = _outbox.GroupBy(letter => letter.To.Server, (_, letters) => letters.ToArray()).ToList();
        _outbox.Clear();

        // Kept in memory only: should this copy end before its next store, the next copy delivers them again, which does no harm.
        stored.State.Unsent = [];
        var missed = await Task.WhenAll(batches.Select(letters =>
            peers.Ask(letters[0].To.Server, peer => peer.DeliverLetters(id, letters), ifDead: [.. letters.Select(letter => letter.To)])));
        return [.. missed.SelectMany(callers => callers)];
    }

    private bool Drop(Caller[] callers) => callers.Count(caller => Room.Handle(caller, new LeaveRoom(KeepSeat: true)) == ResultCode.Ok) > 0;
}
