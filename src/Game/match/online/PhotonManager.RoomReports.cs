using Checkers.Protocol;

namespace Checkers;

public sealed partial class PhotonManager
{
    public delegate void OnCreatedPrivateRoom(bool success);

    public static event OnCreatedPrivateRoom? onCreatedPrivateRoomEvent;

    private static IntroScreenUIController? menu => GameManagerMain.instance.introScreenUIController;

    private void OnCreatedRoom()
    {
        if (Game.playMode != PlayModes.OnlineRandom)
            menu?.ShowPrivateRoomShareCodeScreen(roomCode);
    }

    private void OnJoinedRoom()
    {
        _isEntering = false;
        if (hasRemoteOpponent)
        {
            TaskAfterRejoin();
            return;
        }

        if (hasMatchStarted)
        {
            // The computer stood in while the relay was still looking for a room.
            LeaveRoom();
            return;
        }

        punGameState = PUNGameStates.JoinedGame;
        Game.roomName = _joinedRoomName = roomCode;
        if (menu is not { isCreateRoom: true })
            DialogBox.HideLoadingScreen();
        if (Game.playMode == PlayModes.OnlinePrivate && isMasterClient)
            onCreatedPrivateRoomEvent?.Invoke(true);
        PublishPlainProperties();
        AwaitStart();
    }

    private void OnLeftRoom()
    {
        if (Game.uiScreen == UIScreens.MainMenuScreen && !_isEntering)
            DialogBox.HideLoadingScreen();
    }

    private void OnCreateRoomFailed(ResultCode result) => ReportFailure(ReasonOf(result));

    private void OnJoinRoomFailed(ResultCode result)
    {
        if (hasRemoteOpponent)
            TaskIfRejoinFailed();
        else if (result == ResultCode.RoomFull)
            ReportFailure(LKeys.ROOMISFULL);
        else if (result == ResultCode.RoomNotFound && Game.playMode == PlayModes.OnlinePrivate)
            ReportFailure(LKeys.INVALIDROOMCODE, onRead: () => menu?.ClearInputField());
        else if (result == ResultCode.RoomNotFound)
            ReportFailure(LKeys.GAMENOTEXIST);
        else
            ReportFailure(ReasonOf(result));
    }

    /// <summary>What the player is told of a refusal by the relay, which comes over a connection that still stands.</summary>
    private static LKeys ReasonOf(ResultCode refusal) => refusal switch
    {
        ResultCode.NoFreeCode => LKeys.ALLPRIVATEROOMSINUSE,
        ResultCode.ServerFull => LKeys.GAMESERVERFULL,
        ResultCode.TooFast => LKeys.TOOMANYATTEMPTS,
        _ => LKeys.REQUESTREFUSED,
    };

    /// <summary>Ends the way into a match with a message, after which the player is in the menu and free to try again.</summary>
    private void ReportFailure(LKeys reason, Action? onRead = null)
    {
        _isEntering = false;
        LeaveRoom();
        menu?.AbandonPrivateRoom();

        // The match scenes may have been asked for in this very frame, and would take the dialog down with the menu.
        Stage.Post(() =>
        {
            DialogBox.CloseDialog();
            DialogBox.Notify(LKeys.ALERT, reason, isInGameScene ? ContinueToMainMenu : onRead);
        });
    }
}
