using Checkers.Backend;
using Checkers.Protocol;
using Orleans.Services;

namespace Checkers.Server;

/// <summary>What the cluster can ask of one process about the connections that it holds; a repeated id delivers nothing again.</summary>
public interface IPeer : IGrainService
{
    /// <summary>Returns the addressees whose connections have ended.</summary>
    Task<Caller[]> DeliverLetters(Guid id, Letter[] letters);

    Task<bool> DeliverParcel(Guid id, Parcel parcel);

    Task<string[]> FindOnline(string[] playerIds);

    /// <summary>Ends a connection to the service that the same player has replaced through another process.</summary>
    Task<bool> Dismiss(string service, Caller caller);

    /// <summary>Ends the connections that a ticket let in, and returns how many there were.</summary>
    Task<int> EndTicket(string ticket);

    /// <summary>The rooms of the game version in this process that wait for players.</summary>
    Task<RoomListing[]> Listed(string gameVersion);
}

/// <summary>A room's notice for one of its players.</summary>
[GenerateSerializer, Immutable]
public sealed record Letter(Caller To, RelayNotice Notice);

internal sealed class Peer(
    GrainId grainId,
    Silo silo,
    ILoggerFactory loggers,
    Switchboard switchboard,
    ChatExchange exchange,
    Attendance<RelayNotice> relay,
    Attendance<ChatNotice> chat,
    TicketHolders holders,
    ListedRooms listed)
    : GrainService(grainId, silo, loggers), IPeer
{
    private const int MaxRemembered = 100_000;

    private readonly Dictionary<Guid, Task> _done = [];
    private readonly Queue<Guid> _oldestFirst = [];

    public Task<Caller[]> DeliverLetters(Guid id, Letter[] letters) => Once(id, () =>
        Task.FromResult(letters.Where(letter => !switchboard.Deliver(letter.To, letter.Notice)).Select(letter => letter.To).ToArray()));

    public Task<bool> DeliverParcel(Guid id, Parcel parcel) => Once(id, () => exchange.Deliver(parcel));

    public Task<string[]> FindOnline(string[] playerIds) => exchange.FindOnline(playerIds);

    public Task<bool> Dismiss(string service, Caller caller) =>
        Task.FromResult(service == RelayRules.Path ? relay.Dismiss(caller) : chat.Dismiss(caller));

    public Task<int> EndTicket(string ticket) => Task.FromResult(holders.End(ticket));

    public Task<RoomListing[]> Listed(string gameVersion) => Task.FromResult(listed.Of(gameVersion));

    private Task<T> Once<T>(Guid id, Func<Task<T>> deliver)
    {
        if (_done.TryGetValue(id, out var earlier))
            return (Task<T>)earlier;

        if (_oldestFirst.Count == MaxRemembered)
            _done.Remove(_oldestFirst.Dequeue());
        _oldestFirst.Enqueue(id);
        return (Task<T>)(_done[id] = deliver());
    }
}
