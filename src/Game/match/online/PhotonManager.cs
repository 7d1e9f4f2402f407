using Checkers.Clients;
using SampleGame;

namespace Checkers;

/// <summary>The online manager: it owns the connection to the relay, finds the rooms and carries a match's remote calls.</summary>
public sealed partial class PhotonManager : Singleton<PhotonManager>
{
    public const string CHECKPINGMETHOD = nameof(CheckPing);

    public delegate void PhotonPingBroadcastEvent(int ping);

    /// <summary>The relay's round-trip time in milliseconds, every ten seconds.</summary>
    public static event PhotonPingBroadcastEvent? onPhotonPingBroadcastEvent;

    /// <summary>None before the first connection.</summary>
    public RelayPlayer? localPlayer { get; private set; }

    public int localPlayerID => localPlayer?.ActorNumber ?? RelayPlayer.NoActor;

    public bool isMasterClient => relay.IsMaster;

    public bool isConnected => relay.IsConnected;

    public bool isConnectedAndReady => relay.IsReady || inRoom;

    public bool inLobby => relay.State == RelayState.InLobby;

    public bool inRoom => currentRoom is not null;

    public RelayRoom? currentRoom => relay.Room;

    /// <summary>Everyone with a seat in the room, also a player who has dropped out and may yet come back.</summary>
    public IReadOnlyList<RelayPlayer> players => currentRoom?.Players ?? [];

    public int totalActivePlayers => players.Count;

    public string roomCode => currentRoom?.Name ?? "";

    public PUNGameStates punGameState { get; set; }

    /// <summary>Whether this device waits for the opponent to say how the match stands.</summary>
    public bool isRequesting { get; set; }

    /// <summary>The other player of the match, as last heard of.</summary>
    public RelayPlayer? opponent { get; private set; }

    public PlayerProfileCC? oppPlayerProfile { get; private set; }

    public List<PUNOnJoinGameMessage> playerProfiles { get; } = [];

    public PUNOnJoinGameMessage[] lastGamePlayerProfiles { get; } = [];

    public float turnTime { get; private set; } = 20;

    /// <summary>The match of the game scene; none outside it.</summary>
    public static IOnlineMatch? match => GameManager.current;

    private RelayClient relay => field ??= new RelayClient(Game.server, Stage.Clock);

    public void SetPUNGameState(PUNGameStates state) => punGameState = state;

    protected override void OnBecomeInstance()
    {
        ListenToConnection();
        ListenToRooms();
        ListenToPlayers();
        ListenForChat();
        AcceptRemoteCalls();
        relay.EventReceived += OnEvent;
        relay.Disconnected += OnDisconnected;
    }

    protected override void OnStart()
    {
        CallEvery(1, 10, CheckPing);
        SubscribeUntilDestroyed<PlayFabManager.PlayfabSetupComplete>(
            h => PlayFabManager.onPlayfabSetupCompleteEvent += h,
            h => PlayFabManager.onPlayfabSetupCompleteEvent -= h,
            OnPlayfabSetupComplete);
    }

    protected override void OnQuit()
    {
        // However the application ends, the room is left as the quit button leaves it, and the other player is told at once.
        if (inRoom)
        {
            match?.AbandonMatch();
            LeaveRoom();
        }

        DisconnectFromPhoton();
        DisconnectPhotonChat();
    }

    private void CheckPing()
    {
        if (isConnectedAndReady)
            relay.MeasurePing(ping => onPhotonPingBroadcastEvent?.Invoke(ping));
    }

    private void CountDown()
    {
        if (--turnTime <= 0)
            CancelCall(CountDown);
    }
}
