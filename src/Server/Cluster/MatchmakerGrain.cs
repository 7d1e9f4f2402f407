using Checkers.Backend;
using Checkers.Protocol;
using Orleans.Concurrency;
using Orleans.Placement;

namespace Checkers.Server;

/// <summary>The random joins and the lobby of the game version that is its key.</summary>
public interface IMatchmakerGrain : IGrainWithStringKey
{
    /// <summary>Seats the caller in a waiting room or its fallback, and returns that room's name; null when there is neither.</summary>
    Task<string?> Match(Caller caller, JoinRandomRoom request);

    /// <summary>A room says that it waits for players, and how it is listed, or with null that it does not.</summary>
    Task Update(string room, RoomListing? listing);

    Task<RoomListing[]> Find(RoomFilter filter);
}

/// <summary>
/// Chooses each player's room in memory, one request at a time, so that two who ask at once meet; meanwhile the rooms are asked
/// in parallel.
/// </summary>
/// <remarks>
/// The list is kept in memory alone, so a seat costs no write. Should its process die, the next copy asks every process which of its
/// rooms wait before it chooses; the rooms that died with it list themselves again as their players' processes sweep them.
/// </remarks>
[Reentrant, PreferLocalPlacement, KeepAlive]
internal sealed class MatchmakerGrain(Peers peers, TimeProvider time) : Grain, IMatchmakerGrain
{
    private const int MaxListed = 100;
    private const int MaxRemembered = 4096;

    private readonly WaitingRooms _waiting = new();

    // Players name their rooms by the second, so in a rush most names have just been used.
    private readonly HashSet<string> _created = [];
    private readonly Queue<string> _oldestFirst = [];

    private string GameVersion => this.GetPrimaryKeyString();

    private GrainRooms Rooms => field ??= new(GrainFactory, time);

    public override async Task OnActivateAsync(CancellationToken cancellationToken)
    {
        foreach (var listings in await peers.AskAll(peer => peer.Listed(GameVersion), ifDead: []))
        {
            foreach (var listing in listings)
                _waiting.Update(listing.Name, listing);
        }
    }

    public async Task<string?> Match(Caller caller, JoinRandomRoom request)
    {
        var missed = new HashSet<string>();
        while (_waiting.Promise(request.Filter, missed) is { } room)
        {
            if (await Join(room, caller, request.Card))
                return room.Listing.Name;
            missed.Add(room.Listing.Name);
        }

        if (request.Fallback is not { } create)
            return null;

        var name = create.Name;
        while (_waiting.Contains(create.Name) || _created.Contains(create.Name))
            create = create with { Name = Matchmaker.Vary(name) };
        var expected = _waiting.Expect(create);
        if (expected is null)
            return (await Open(caller, create, null, [])).Name;

        // Those already in line behind this request take the other seats first, so that a rush is paired in one step a room.
        expected.Joiners = [];
        await Task.Yield();
        var joiners = expected.Joiners;
        expected.Joiners = null;
        var opened = Open(caller, create, expected, [.. joiners.Select(joiner => joiner.Joiner)]);
        expected.Turn = Settled(opened);

        string createdName;
        ResultCode[] results;
        try
        {
            (createdName, results) = await opened;
        }
        catch (Exception failure)
        {
            // The players may or may not have their seats, so each must hear of the failure and ask again.
            joiners.ForEach(joiner => joiner.Answer.SetException(failure));
            throw;
        }

        foreach (var ((_, answer), result) in joiners.Zip(results.Skip(1)))
        {
            answer.SetResult(result);
            if (result != ResultCode.Ok)
                expected.FreeSeats++;
        }

        _waiting.Created(expected);
        return createdName;
    }

    public Task Update(string room, RoomListing? listing)
    {
        _waiting.Update(room, listing);
        return Task.CompletedTask;
    }

    public Task<RoomListing[]> Find(RoomFilter filter) => Task.FromResult(_waiting.Find(filter, MaxListed));

    private static Task Settled(Task task) =>
        task.ContinueWith(static _ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    private async Task<bool> Join(ListedRoom room, Caller caller, PlayerCard card)
    {
        if (room.Joiners is { } joiners)
        {
            var answer = new TaskCompletionSource<ResultCode>(TaskCreationOptions.RunContinuationsAsynchronously);
            joiners.Add((new Joiner(caller, card), answer));
            return await answer.Task == ResultCode.Ok;
        }

        var joined = JoinAfter(room.Turn, room, caller, card);
        room.Turn = Settled(joined);
        var isSeated = await joined;
        if (isSeated)
        {
            _waiting.Seated(room);
        }
        else
        {
            // Gone or full: a room on the list says so itself, but this one had not yet.
            _waiting.Remove(room);
        }

        return isSeated;
    }

    private async Task<bool> JoinAfter(Task turn, ListedRoom room, Caller caller, PlayerCard card)
    {
        // The room's name is known only once the request ahead, which may have created it, has been answered.
        await turn;
        var name = room.Listing.Name;
        return await Rooms.Handle(new(GameVersion, name), caller, new JoinRoom(name, card)) == ResultCode.Ok;
    }

    private async Task<(string Name, ResultCode[] Results)> Open(Caller caller, CreateRoom create, ListedRoom? expected, Joiner[] joiners)
    {
        // The room does its work where its creator is, so that the matchmaker's process does no more than choose.
        RequestContext.Set(CreatorPlacement.Key, caller.Server);
        var name = create.Name;
        ResultCode[] results;
        while ((results = await Rooms.Open(new(GameVersion, create.Name), caller, create, joiners))[0] == ResultCode.RoomExists)
        {
            create = create with { Name = Matchmaker.Vary(name) };
            if (expected is not null)
                _waiting.Rename(expected, create.Name);
        }

        if (_oldestFirst.Count == MaxRemembered)
            _created.Remove(_oldestFirst.Dequeue());
        if (_created.Add(create.Name))
            _oldestFirst.Enqueue(create.Name);
        return (create.Name, results);
    }
}
