/*
 * Brings the relay client to the point where it can enter a room, and takes it down again. Connect
 * starts the work, and the relay's BecameReady event completes it in OnReady, which publishes the
 * profile and resumes whoever waits. A waiting caller leaves one callback in a static slot, which
 * Continue empties as it reports success or failure. DisconnectFromPhoton clears the connection
 * slot first, so that caller hears nothing of a disconnection asked for here.
 */
using System.Globalization;
using Checkers.Clients;

namespace Checkers;

public sealed partial class PhotonManager
{
    private const float RandomJoinDelay = 2;

    private static OnPUNConnected? onConnectedToPhotonEvent;
    private static OnPUNConnected? _onRetryJoinRandomRoomEvent;

    public delegate void OnPUNConnected(bool success);

    /// <summary>The relay keeps the players of different versions apart.</summary>
    private static string gameVersion => GameSkinData.current.gameVersion.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gets ready for the match that is starting; in the random mode an opponent is then looked for.</summary>
    public void InitPhoton()
    {
        if (relay.IsReady)
            OnReady();
        else if (!Game.isOnlineGame && inRoom)
            LeaveRoom();
        else if (!isConnected)
            Connect();
    }

    public void Connect()
    {
        _lossReason = LKeys.NOTCONNECTEDTOPHOTON;
        if (!Game.isConnectedToInternet)
        {
            // Without a network the relay is not even tried, so the waiting caller has to be told
            // here.
            Continue(ref onConnectedToPhotonEvent, success: false);
            return;
        }

        // Grants the one automatic rejoin that OnConnectionLost may spend later.
        _retryJoinRoomMaxCount = 1;
        relay.Connect(gameVersion);
    }

    /// <summary>Calls back once the client is free to enter a room, or has failed to connect; a later callback replaces this one.</summary>
    public void ConnectToPhoton(OnPUNConnected callback)
    {
        onConnectedToPhotonEvent = callback;
        if (relay.IsReady)
            OnReady();
        else if (inRoom)
            LeaveRoom();
        else
            Connect();
    }

    public void JoinLobby(OnPUNConnected callback)
    {
        _onRetryJoinRandomRoomEvent = callback;
        if (!relay.JoinLobby())
            Connect();
    }

    /// <summary>Disconnects, and gives up whatever was waiting for the relay.</summary>
    public void DisconnectFromPhoton()
    {
        onConnectedToPhotonEvent = null;
        _isEntering = false;
        StopWaiting();
        relay.Disconnect();
    }

    public void ContinueToMainMenu()
    {
        LeaveRoom();
        DisconnectFromPhoton();
        Stage.Scenes.Load(Game.INTROSCENENAME);
    }

    public void ShowNoInternetDialog(Dialog.Callback? onAnswer = null) =>
        DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), Game.GetLocTxt(LKeys.CHECKCONNECTION), Game.GetLocTxt(LKeys.OK), onAnswer);

    private static void Continue(ref OnPUNConnected? slot, bool success)
    {
        var continuation = slot;
        // Emptied before the call, so that a callback may put a new one in the slot without losing
        // it.
        slot = null;
        continuation?.Invoke(success);
    }

    private void ListenToConnection()
    {
        relay.BecameReady += OnReady;
        relay.LobbyLeft += () => Continue(ref _onRetryJoinRandomRoomEvent, success: false);
        relay.LobbyJoined += () =>
        {
            Continue(ref _onRetryJoinRandomRoomEvent, success: true);
            punGameState = PUNGameStates.None;
        };
    }

    private void OnReady()
    {
        localPlayer = relay.LocalPlayer;
        // A match under way keeps its opponent and its state, since the client can become ready
        // again in the middle of one.
        if (!hasMatchStarted)
            (punGameState, opponent) = (PUNGameStates.None, null);
        PublishProfile();

        // Cancelled first, so that becoming ready twice leaves one search pending, and none
        // outside the random mode.
        CancelCall(FindOpponent);
        if (Game.playMode == PlayModes.OnlineRandom)
            CallAfter(RandomJoinDelay, FindOpponent);
        Continue(ref onConnectedToPhotonEvent, success: true);
    }

    private void StopWaiting()
    {
        // Cleared by hand, because GiveUpRequest, which would have cleared it, is cancelled below.
        // StartMatch is not in the list: it checks for the room itself when it runs.
        isRequesting = false;
        Action[] waits = [FindOpponent, GiveUpStart, SendStartGame, GiveUpRequest, WaitForReconnection, GiveUpRejoin];
        foreach (var wait in waits)
            CancelCall(wait);
    }
}
