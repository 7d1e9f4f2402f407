using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>A device's connection to the room relay; its state changes, and its events are raised, only on the main thread.</summary>
/// <param name="clock">Times the stay in the background, during which no frame runs.</param>
public sealed partial class RelayClient(ServerLink link, TimeProvider clock)
{
    private ServiceConnection<RelayRequest, RelayNotice>? _connection;
    private string _gameVersion = "";
    private string? _lastRoomName;
    private ITimer? _keepAlive;

    /// <summary>The client can create or join a room: after connecting and after leaving a room, but not on the way to a rejoin.</summary>
    public event Action? BecameReady;

    /// <summary>The connection ended or could not be made; a create or join that was under way gets no other answer.</summary>
    public event Action<DisconnectCause>? Disconnected;

    public RelayState State { get; private set; }

    public bool IsConnected => State > RelayState.Connecting;

    /// <summary>Whether a room can be created or joined now.</summary>
    public bool IsReady => State is RelayState.Ready or RelayState.InLobby;

    /// <summary>The milliseconds that the relay's last answer took.</summary>
    public int Ping => (int)Math.Ceiling(_connection?.RoundTrip.TotalMilliseconds ?? 0);

    /// <summary>How long the connection is kept while <see cref="IsInBackground"/>.</summary>
    public TimeSpan BackgroundKeepAlive
    {
        get;
        set
        {
            field = value;
            RestartKeepAlive();
        }
    } = TimeSpan.FromSeconds(30);

    /// <summary>Set this while the application is paused.</summary>
    public bool IsInBackground
    {
        get;
        set
        {
            field = value;
            RestartKeepAlive();
        }
    }

    /// <summary>Connects with the link's ticket; false if there already is a connection or an attempt at one.</summary>
    public bool Connect(string gameVersion) => Open(gameVersion, BecomeReady);

    /// <summary>Connects and retakes the seat in the last room; false if still connected, or there is no seat to go back to.</summary>
    public bool ReconnectAndRejoin() => _lastRoomName is { } name && Open(_gameVersion, () =>
    {
        State = RelayState.Ready;
        RejoinRoom(name);
    });

    /// <summary>Disconnects at once, after what has been sent; a seat stays reserved. The events follow in the next frame.</summary>
    public void Disconnect()
    {
        if (_connection is null)
            return;

        var wasInRoom = State is RelayState.InRoom or RelayState.Leaving;
        _connection.Close();
        _lastRoomName = null;
        LocalPlayer.ActorNumber = RelayPlayer.NoActor;
        Reset();
        if (wasInRoom)
            link.Post(() => RoomLeft?.Invoke());
        link.Post(() => Disconnected?.Invoke(DisconnectCause.ByClient));
    }

    /// <summary>Takes a fresh <see cref="Ping"/>; nothing is reported without a connection.</summary>
    /// <remarks>It comes after every notice that was waiting, so that all that came before the ping has been heard.</remarks>
    public void MeasurePing(Action<int> onMeasured) => _connection?.Ping(result => InTurn(() =>
    {
        if (result == ResultCode.Ok && IsConnected)
            onMeasured(Ping);
    }));

    private bool Open(string gameVersion, Action onOpen)
    {
        if (_connection is not null)
            return false;

        (_gameVersion, State) = (gameVersion, RelayState.Connecting);
        _connection = new(link, Receive, cause =>
        {
            Reset();
            Disconnected?.Invoke(cause);
        });
        _connection.Open(RelayRules.Path, new RelayHello(gameVersion), onOpen);
        RestartKeepAlive();
        return true;
    }

    private void BecomeReady()
    {
        State = RelayState.Ready;
        BecameReady?.Invoke();
    }

    private void Reset()
    {
        (_connection, Room, State) = (null, null, RelayState.Disconnected);
        ForgetWaiting();
        RestartKeepAlive();
    }

    private void RestartKeepAlive()
    {
        _keepAlive?.Dispose();
        _keepAlive = IsInBackground && _connection is { } connection
            ? clock.CreateTimer(_ => connection.Drop(DisconnectCause.ServerTimeout), null, BackgroundKeepAlive, Timeout.InfiniteTimeSpan)
            : null;
    }

    /// <summary>The answer is passed on only while this same connection stands.</summary>
    private void Ask(RelayRequest request, Action<ResultCode> onAnswer)
    {
        var connection = _connection;
        connection?.Send(request, result =>
        {
            if (!connection.IsClosed && result != ResultCode.NotConnected)
                onAnswer(result);
        });
    }
}
