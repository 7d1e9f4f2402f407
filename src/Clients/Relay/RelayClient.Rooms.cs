using Checkers.Protocol;

namespace Checkers.Clients;

// Each way into a room returns false, and does nothing, unless the client is ready.
public sealed partial class RelayClient
{
    public event Action? LobbyJoined;
    public event Action? LobbyLeft;

    /// <summary>Raised just before <see cref="RoomJoined"/> when this client made the room.</summary>
    public event Action? RoomCreated;

    /// <summary>Raised after a create, a join and a rejoin alike.</summary>
    public event Action? RoomJoined;

    public event Action? RoomLeft;
    public event Action<ResultCode>? CreateFailed;

    /// <summary>A join by name or a rejoin was refused; the client is ready again.</summary>
    public event Action<ResultCode>? JoinFailed;

    public event Action<ResultCode>? RandomJoinFailed;

    /// <summary>The room that the client is in; null outside one, and after a disconnection.</summary>
    public RelayRoom? Room { get; private set; }

    /// <summary>The waiting rooms as they stood when the lobby was joined.</summary>
    public IReadOnlyList<RoomListing> LobbyRooms { get; private set; } = [];

    public bool JoinLobby()
    {
        if (!IsReady)
            return false;

        Ask(new ListRooms(), _ =>
        {
            if (!IsReady)
                return;

            State = RelayState.InLobby;
            LobbyJoined?.Invoke();
        });
        return true;
    }

    public void LeaveLobby()
    {
        if (State != RelayState.InLobby)
            return;

        State = RelayState.Ready;
        LobbyLeft?.Invoke();
    }

    public bool CreateRoom(string name, RoomOptions options) =>
        Enter(new CreateRoom(name, LocalPlayer.Card, options), result => CreateFailed?.Invoke(result));

    /// <summary>Creates a hidden room under a free four-digit code that the relay chooses; the code is the room's name.</summary>
    public bool CreatePrivateRoom(RoomOptions options) =>
        Enter(new CreatePrivateRoom(LocalPlayer.Card, options), result => CreateFailed?.Invoke(result));

    public bool JoinRoom(string name) => Enter(new JoinRoom(name, LocalPlayer.Card), result => JoinFailed?.Invoke(result));

    public bool RejoinRoom(string name) => Enter(new RejoinRoom(name, LocalPlayer.Card), result => JoinFailed?.Invoke(result));

    public bool JoinRandomRoom(RoomFilter? filter = null) => JoinRandom(filter, fallback: null);

    /// <summary>Joins a waiting room or creates this one in one step, so players who ask at once meet. A taken name is varied.</summary>
    public bool JoinRandomOrCreateRoom(string name, RoomOptions options, RoomFilter? filter = null) =>
        JoinRandom(filter, new CreateRoom(name, LocalPlayer.Card, options));

    /// <summary>Leaves at once, as an inactive player or for good; <see cref="RoomLeft"/> and <see cref="BecameReady"/> follow.</summary>
    public bool LeaveRoom(bool keepSeat = true)
    {
        if (Room is null)
            return false;

        (Room, State, LocalPlayer.ActorNumber) = (null, RelayState.Leaving, RelayPlayer.NoActor);
        Ask(new LeaveRoom(keepSeat), _ =>
        {
            State = RelayState.Ready;
            RoomLeft?.Invoke();
            if (IsReady)
                BecameReady?.Invoke();
        });
        return true;
    }

    private bool JoinRandom(RoomFilter? filter, CreateRoom? fallback) =>
        Enter(new JoinRandomRoom(LocalPlayer.Card, filter ?? RoomFilter.Any, fallback), result => RandomJoinFailed?.Invoke(result));

    private bool Enter(RelayRequest request, Action<ResultCode> onFailed)
    {
        LeaveLobby();
        if (!IsReady)
            return false;

        State = RelayState.Joining;
        Ask(request, result =>
        {
            if (result == ResultCode.Ok)
                return;

            State = RelayState.Ready;
            onFailed(result);
        });
        return true;
    }

    private void OnEntered(RoomEntered entered)
    {
        (LocalPlayer.ActorNumber, LocalPlayer.PlayerId) = (entered.Actor, entered.Players.First(p => p.Actor == entered.Actor).PlayerId);
        (Room, State, _lastRoomName) = (new RelayRoom(entered, LocalPlayer, Send), RelayState.InRoom, entered.Name);
        if (entered.Created)
            RoomCreated?.Invoke();
        if (Room is not null)
            RoomJoined?.Invoke();
    }
}
