/*
 * Deals with a lost connection, during a match or before it. OnDisconnected sorts the cases:
 * against a remote opponent OnConnectionLost sets a deadline and tries to return, while
 * OnConnectionLostBeforeStart resets the state and tells whoever was waiting. A successful return
 * has to pass through TaskAfterRejoin, which lifts the deadline and asks for the state of the
 * match. Giving up ends in EndMatch.
 */
using Checkers.Clients;

namespace Checkers;

public sealed partial class PhotonManager
{
    /// <summary>A match that has been cut off for this long is over.</summary>
    private const float RejoinTimeout = 90.5f;

    /// <summary>
    /// Automatic attempts left. OnConnectionLost spends one each time it tries with a network, and
    /// gives up at zero.
    /// </summary>
    private int _retryJoinRoomMaxCount = 1;

    public int timeToRejoin { get; set; }

    public void TryReconnectAndRejoin()
    {
        if (!relay.ReconnectAndRejoin())
            GiveUpRejoin();
    }

    public void WaitForReconnection()
    {
        // Runs every second while offline. Once the network is back, it cancels its own
        // repetition, so that a single attempt follows.
        if (!Game.isConnectedToInternet)
            return;

        CancelCall(WaitForReconnection);
        if (hasRemoteOpponent)
            TryReconnectAndRejoin();
    }

    public void TaskAfterRejoin()
    {
        // Left pending, the deadline would end the match although this player is back.
        CancelCall(GiveUpRejoin);

        // The room is a new object, and so is everyone else in it.
        opponent = currentRoom?.Find(Stage.Preferences.GetInt("oponentPlayerID")) ?? opponent;
        // Needs the opponent found above, because the presence check compares it with the players
        // now in the room.
        SwitchMasterClient();
        if (DialogBox.showingDialog)
            DialogBox.CloseDialog();
        RequestMatchState();
    }

    public void TaskIfRejoinFailed() => EndMatch(Game.GetLocTxt(LKeys.PUNGOTDISCONNECTED));

    public void CountDownForRejoin()
    {
        // From 3, three calls count down to 0, and the fourth stops the repetition and shows the
        // notice.
        if (timeToRejoin > 0)
        {
            timeToRejoin--;
            return;
        }

        CancelCall(CountDownForRejoin);
        if (Game.isConnectedToInternet)
            DialogBox.Notify(LKeys.ALERT, LKeys.PUNGOTDISCONNECTED, ContinueToMainMenu);
    }

    private static void LogDisconnection(DisconnectCause cause)
    {
        // Causes not listed give null, and nothing is logged for them.
        GameEvents? logged = cause switch
        {
            DisconnectCause.ServerTimeout => GameEvents.DisconnectReasonServerTimeout,
            DisconnectCause.ClientTimeout => GameEvents.DisconnectReasonClientTimeout,
            DisconnectCause.ServerFull => GameEvents.DisconnectReasonMaxCcuReached,
            DisconnectCause.ByClient => GameEvents.DisconnectReasonDisconnectByClientLogic,
            _ => null,
        };
        if (logged is { } gameEvent)
            PlayFabManager.instance.LogEvent(gameEvent, new EventBody("Cause", cause.ToString()));
    }

    private void OnDisconnected(DisconnectCause cause)
    {
        LogDisconnection(cause);
        // A disconnection made by this client needs no rescue, and one during the start is handled
        // by StartMatch.
        if (cause == DisconnectCause.ByClient || isMatchStarting)
            return;

        if (hasRemoteOpponent)
            OnConnectionLost();
        else if (!hasMatchStarted)
            OnConnectionLostBeforeStart(cause);
    }

    private void OnConnectionLostBeforeStart(DisconnectCause cause)
    {
        _lossReason = cause switch
        {
            DisconnectCause.ServerFull => LKeys.GAMESERVERFULL,
            DisconnectCause.NotLoggedIn => LKeys.NOTLOGGEDINMESSAGE,
            _ => LKeys.NOTCONNECTEDTOPHOTON,
        };
        // Read before the state is reset on the next line. It decides below whether a private
        // player, with no callback or entry pending, is told of the loss.
        var wasInRoom = punGameState == PUNGameStates.JoinedGame;
        punGameState = PUNGameStates.None;
        StopWaiting();
        match?.OpponentGoneBeforeStart();
        if (onConnectedToPhotonEvent is not null)
            Continue(ref onConnectedToPhotonEvent, success: false);
        else if (_isEntering)
            ReportFailure(_lossReason);
        else if (wasInRoom && Game.playMode == PlayModes.OnlinePrivate)
            ReportFailure(LKeys.PUNGOTDISCONNECTED);
    }

    private void OnConnectionLost()
    {
        matchReturn.LoseSight(Stage.Clock.GetUtcNow());
        CancelCall(GiveUpRequest);
        CancelCall(WaitForReconnection);
        // The deadline counts from the first loss: if the connection drops again 60 seconds later
        // with the deadline still pending, 30.5 seconds remain.
        if (!IsCallPending(GiveUpRejoin))
            CallAfter(RejoinTimeout, GiveUpRejoin);

        if (!Game.isConnectedToInternet)
        {
            CallEvery(1, 1, WaitForReconnection);
        }
        else if (_retryJoinRoomMaxCount > 0 && !DialogBox.showingDialog)
        {
            _retryJoinRoomMaxCount--;
            TryReconnectAndRejoin();
        }
        else
        {
            GiveUpRejoin();
        }
    }

    private void GiveUpRejoin() => EndMatch(GameManager.disconnectedNotice);

    private void EndMatch(string notice)
    {
        // Sent before the room is left, as the call travels through it. Disconnecting then cancels
        // a pending GiveUpRejoin, so the deadline cannot end the match a second time.
        CallOthers(RemoteCall.SetOtherPlayerLeftGame);
        LeaveRoom();
        DisconnectFromPhoton();
        match?.ShowDisconnectedDialog(notice);
    }
}
