/*
 * Creates, joins, shares and leaves the private rooms that friends enter by code. Creating and
 * joining both set their click guard, store the stake and then ask PhotonManager; a created room's
 * name comes back through ShowPrivateRoomShareCodeScreen, and AbandonPrivateRoom resets everything
 * when a room is lost. The guards are also cleared when the play window opens. Windows are opened
 * and closed here through WhenPagesRest, so that a request made during a slide is not dropped.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public const int RoomCodeLength = 4;

    public required TextInput codeInputField { get; init; }

    public required SceneObject createRoomPanel { get; init; }

    public required Label privateShowCode { get; init; }

    /// <summary>Whether this device is on its way to the window that shows its room's code.</summary>
    public bool isCreateRoom { get; private set; }

    // These keep an impatient player from asking the relay twice.
    public int createRoomClick { get; private set; }
    public int joinRoomClick { get; private set; }

    public void OnCreatePrivateRooom()
    {
        if (!CheckIfConnectedToInternet())
            return;

        DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.CREATINGPRIVATEGAME));
        // A second tap brings the loading screen back but sends no second request.
        if (createRoomClick == 1)
            return;

        (isCreateRoom, createRoomClick) = (true, 1);
        // The stake is stored before the request goes out, so it is in place whenever the answer
        // comes.
        SetBetAmount();
        PhotonManager.instance.CreatePrivateRoom(PhotonManager.PlayersPerRoom);
    }

    public void ShowPrivateRoomShareCodeScreen(string roomName)
    {
        DialogBox.HideLoadingScreen();
        privateShowCode.Text = roomName;
        // createRoomClick stays at 1 while the room is held, so neither another create nor a code
        // given to OnSubmitCode starts a new request.
        isCreateRoom = false;
        Run(WhenPagesRest(() => ShowWindow(UIWindows.PrivateGameWindow)));
    }

    public void OnJoinPrivateRoom()
    {
        if (CheckIfConnectedToInternet())
            JoinPrivateRoom(codeInputField.Text);
    }

    public void OnSubmitCode(string roomCode)
    {
        // Stricter than the join button: a code is taken only if no room has been asked for, by
        // creating or joining, since the guards were last cleared.
        if (createRoomClick == 0 && joinRoomClick == 0)
            JoinPrivateRoom(roomCode);
    }

    /// <summary>
    /// An edited code counts as a new attempt, so the guard against joining twice is lifted.
    /// </summary>
    public void OnTextValueChanged() => joinRoomClick = 0;

    public void JoinPrivateRoom(string roomCode)
    {
        // A code of 3 or 5 characters is refused before any guard is set, and the dialog's
        // callback empties the field for another try.
        if (roomCode.Length != RoomCodeLength)
        {
            DialogBox.Notify(LKeys.ALERT, LKeys.ENTERVALIDROOMCODE, ClearInputField);
            return;
        }

        ShowJoiningScreen();
        if (joinRoomClick != 0)
            return;

        (isCreateRoom, joinRoomClick) = (false, 1);
        SetBetAmount();
        PhotonManager.instance.JoinRoom(roomCode);
    }

    public void ClearInputField() => codeInputField.Text = "";

    /// <summary>Forgets a room that could not be entered or has been lost, so that the player can try again.</summary>
    public void AbandonPrivateRoom()
    {
        (isCreateRoom, createRoomClick, joinRoomClick) = (false, 0, 0);
        Run(WhenPagesRest(() => HideWindow(UIWindows.PrivateGameWindow)));
    }

    /// <summary>
    /// Goes through the controller that InitApp registered, and does nothing if there is none.
    /// </summary>
    public void OnShareButtonClick() => GameManagerMain.instance.introScreenUIController?.SharePrivateRoomCode();

    public void SharePrivateRoomCode()
    {
        if (!CheckIfConnectedToInternet())
            return;

        var game = GameSkinData.current.gameTitle;
        var message = PlayFabManager.instance.shareUrlAvailablePlatformsMessage;
        // The title, the platform message and the room code vary; the sentences around them stay
        // in English whatever language is chosen.
        var text = $"Hey!\nI want to play {game} with you!\n Please download and install the game.\n{message}\n"
            + "After installing the game, tap on Play with Friends button and tap Join button and enter this Room code: "
            + $"{Game.roomName}\n\nThanks.";
        ShareSheet.Share(subject: $"{PlayerProfile.playerName} wants to play {game} with you", title: text, text);
    }

    /// <summary>
    /// Closing only asks. The window and the room both stay until the player confirms and
    /// LeavePrivateRoom runs.
    /// </summary>
    public void OnClosePrivateGameWindow() => QuitGame();

    /// <summary>Asks whether to leave the private room.</summary>
    public void QuitGame() => DialogBox.Confirm(LKeys.QUIT, LKeys.QUITCONFIRMATION, LKeys.QUIT, LeavePrivateRoom, skipCallbackDelay: true);

    // A page ignores a request while another one slides.
    private static IEnumerable<Wait> WhenPagesRest(Action request)
    {
        // Nothing here runs until Run steps through the iterator. With no slide under way nothing
        // is yielded, and the request is made on the first step.
        if (Game.tweeningUI)
            yield return Wait.Until(() => !Game.tweeningUI);
        request();
    }

    private static void ShowJoiningScreen()
    {
        // The text is in lower case, since elsewhere it follows a name.
        var status = Game.GetLocTxt(LKeys.JOININGTHEGAME);
        // Turns "joining" into "Joining" and leaves the rest alone. The text needs at least one
        // character, since status[0] throws on an empty string.
        DialogBox.ShowLoadingScreen(char.ToUpperInvariant(status[0]) + status[1..]);
    }

    private void ResetPrivateForm()
    {
        ClearInputField();
        (createRoomClick, joinRoomClick) = (0, 0);
    }

    private void LeavePrivateRoom()
    {
        Run(WhenPagesRest(() => HideAllWindows(forceClose: false)));
        // The room is left before the connection is dropped, because leaving is itself a message
        // over that connection. Neither waits for the pages to rest.
        PhotonManager.instance.LeaveRoom();
        PhotonManager.instance.DisconnectFromPhoton();
    }
}
