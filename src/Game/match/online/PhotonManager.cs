using Checkers.Clients;

namespace Checkers;

/// <summary>The online manager: it owns the connection to the relay and carries a match's remote calls.</summary>
public sealed partial class PhotonManager : Singleton<PhotonManager>
{
    public static Action<int>? onPhotonPingBroadcastEvent { get; set; }

    public int localPlayerID => relay.LocalPlayer.ActorNumber;
    public bool isMasterClient => relay.IsMaster;
    public bool inRoom => currentRoom is not null;
    public RelayRoom? currentRoom => relay.Room;
    public PUNGameStates punGameState { get; set; }
    public bool isRequesting { get; set; }
    public RelayPlayer? opponent { get; private set; }
    public PlayerProfileCC? oppPlayerProfile { get; private set; }

    RelayClient relay => field ??= new RelayClient(Game.server, Stage.Clock);

    public void InitPhoton() => relay.Connect($"{GameSkinData.current.gameVersion}");
    public void LeaveRoom() => relay.LeaveRoom();
    public void DisconnectFromPhoton() => relay.Disconnect();
    public void handlePause(bool pause) => relay.IsInBackground = pause;
    public void CallOthers(string name, params object?[] arguments) => relay.CallOthers(name, arguments);
    public void CallAll(string name, params object?[] arguments) => relay.CallAll(name, arguments);
    public void StartGameWith(RelayPlayer newcomer) => CallAll("StartGame", newcomer, relay.LocalPlayer);
    public bool WentToBackground(RelayPlayer player) => player["pWentToBG"] is true;
    public void PublishGameState(string json) => relay.SetProperties(("pGameState", json));
    public string? GameStateOf(RelayPlayer player) => player["pGameState"] as string;
}
