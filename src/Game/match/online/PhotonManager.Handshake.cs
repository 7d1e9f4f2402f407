/*
 * Takes two players in a room from arrival to a running match. On the master, OnPlayerEnteredRoom
 * closes the room, and after a delay SendStartGame calls StartGame on both devices. StartGame
 * checks the call and fixes the sides, and StartMatch then hands over to the match. In the private
 * mode, the master's LoadGamescene call first brings both devices into the game scene. A departure
 * before the start goes to OnLeftBeforeStart, which gives up or searches anew.
 */
using Checkers.Clients;

namespace Checkers;

public sealed partial class PhotonManager
{
    private const float StartGameDelay = 0.5f;
    private const float MatchStartDelay = 0.3f;
    private const float StartTimeout = 35;

    private bool _playsBlack;

    /// <summary>The opponent began to play before this device had a board.</summary>
    private bool _hasMissedCalls;

    public delegate void OnMCSwitched(int masterClientID);

    public delegate void OnPhotonPlayerLeftTheRoom(RelayPlayer player);

    public delegate void OnPlayerConnected(RelayPlayer player);

    public static event OnMCSwitched? onMasterClientSwitchedEvent;

    public static event OnPhotonPlayerLeftTheRoom? onPhotonPlayerLeftTheRoomEvent;

    public static OnPlayerConnected? onPlayerConnectedEvent { get; set; }

    private static bool hasMatchStarted => match is { hasStarted: true };

    private static bool hasRemoteOpponent => match is { hasRemoteOpponent: true };

    private bool isInGameScene => Stage.Scenes.IsLoaded(Game.GAMESCENENAME);

    /// <summary>
    /// True from an accepted StartGame until StartMatch is due. Calls meant for the match are not
    /// run in that gap; InMatch only notes that they were missed.
    /// </summary>
    private bool isMatchStarting => IsCallPending(StartMatch);

    private bool isOpponentSeated => opponent is not null && players.Contains(opponent);

    /// <summary>
    /// The strictest of three tests that build on each other: seated in the room, still connected,
    /// and not in the background. The first rules out a null opponent for the other two.
    /// </summary>
    private bool isOpponentPresent => isOpponentConnected && !WentToBackground(opponent!);

    private bool isOpponentConnected => isOpponentSeated && !opponent!.IsInactive;

    /// <summary>Closes the room and starts a game on both devices, in which this one plays black.</summary>
    public void StartGameWith(RelayPlayer newcomer)
    {
        currentRoom?.SetAccess(isOpen: false, isVisible: false);

        // What the last opponent could have returned to must not be taken for a game against this one.
        PublishGameState(null);
        // This device runs StartGame at once too, so both take the same path. The second player
        // named, the caller, plays black.
        CallAll(RemoteCall.StartGame, newcomer, relay.LocalPlayer);
    }

    private void ListenToPlayers()
    {
        relay.PlayerEntered += OnPlayerEnteredRoom;
        relay.PlayerLeft += OnPlayerLeftRoom;
        relay.MasterChanged += OnMasterClientSwitched;
    }

    private void AwaitStart()
    {
        // Only the guest of a private game gets a time limit here; its master waits on for a
        // friend.
        if (Game.playMode == PlayModes.OnlineRandom && !isInGameScene)
            LoadMatchScenes();
        else if (Game.playMode == PlayModes.OnlinePrivate && !isMasterClient)
            CallAfter(StartTimeout, GiveUpStart);
    }

    private void GiveUpStart() => ReportFailure(LKeys.YOURFRIENDLEFTGAME);

    private void OnPlayerEnteredRoom(RelayPlayer player)
    {
        // Only the master acts, and only when the room has just filled. The match checks keep a
        // player who comes back during a game from starting another.
        if (!isMasterClient || hasMatchStarted || isMatchStarting || players.Count != PlayersPerRoom)
            return;

        opponent = player;
        currentRoom!.SetAccess(isOpen: false, isVisible: false);
        if (Game.playMode == PlayModes.OnlinePrivate)
            CallAll(RemoteCall.LoadGamescene);
        else
            match?.OpponentJoined();
        CallAfter(StartGameDelay, SendStartGame);
    }

    private void SendStartGame()
    {
        if (!hasMatchStarted)
            StartGameWith(opponent!);
    }

    private void LoadGamescene()
    {
        // Obeys only the room's master, and ignores a repeated call once the scene is there.
        if (Game.playMode != PlayModes.OnlinePrivate || isInGameScene || relay.Calls.Sender != currentRoom?.Master)
            return;

        CancelCall(GiveUpStart);
        LoadMatchScenes();
    }

    private void LoadMatchScenes()
    {
        Stage.Scenes.LoadAsync(Game.GAMESCENENAME);
        Stage.Scenes.LoadAsync(Game.GAMESCENEHUDNAME, additive: true);
    }

    private void StartGame(RelayPlayer newcomer, RelayPlayer masterPlayer)
    {
        var isOwnCall = masterPlayer == localPlayer;
        // The two flags must differ for the call to count. The master has own call true and
        // invited false, the guest false and true. A device that is neither, or already in a
        // match, has false twice and is refused; so is a master who names itself as newcomer, with
        // true twice.
        var isInvited = newcomer == localPlayer && !hasMatchStarted;
        // Only the room's master starts a game, so a guest cannot choose the sides.
        if (relay.Calls.Sender != masterPlayer || masterPlayer != currentRoom?.Master || isOwnCall == isInvited || isMatchStarting)
            return;

        (punGameState, _playsBlack, _hasMissedCalls) = (PUNGameStates.GameStarted, isOwnCall, false);
        opponent = isOwnCall ? newcomer : masterPlayer;
        oppPlayerProfile = ProfileOf(opponent);
        match?.OpponentJoined();
        CallAfter(MatchStartDelay, StartMatch);
    }

    private void StartMatch()
    {
        if (match is not { } game)
            return;

        // The board has to exist before held messages are released onto it. A connection lost
        // during the start was passed over by OnDisconnected and is taken up below; if calls were
        // missed instead, the state is requested from the opponent.
        game.StartOnlineGame(_playsBlack);
        game.HideProgressBar();
        ReleaseHeldMessages();
        if (!inRoom)
            OnConnectionLost();
        else if (_hasMissedCalls)
            RequestMatchState();
    }

    private void OnPlayerLeftRoom(RelayPlayer player)
    {
        // During a match, an opponent who is merely inactive may still come back, so the match
        // hears only of one who has left for good. Listeners of the event hear of both.
        if (!hasMatchStarted && !isMatchStarting)
            OnLeftBeforeStart();
        else if (player == opponent && !player.IsInactive)
            match?.OpponentLeftRoom();
        onPhotonPlayerLeftTheRoomEvent?.Invoke(player);
    }

    private void OnLeftBeforeStart()
    {
        opponent = null;
        if (Game.playMode == PlayModes.OnlinePrivate)
        {
            GiveUpStart();
            return;
        }

        // Nobody else could enter this room, so the search starts again.
        match?.OpponentGoneBeforeStart();
        LeaveRoom();
    }

    private void OnMasterClientSwitched(RelayPlayer master)
    {
        if (!hasMatchStarted || Game.playMode != PlayModes.OnlineRandom)
            return;

        onMasterClientSwitchedEvent?.Invoke(master.ActorNumber);
    }
}
