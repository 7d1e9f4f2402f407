namespace Checkers;

public sealed partial class IntroScreenUIController
{
    /// <summary>Whether the player has arrived in the menu and no page is moving.</summary>
    public bool isAtRest =>
        !Game.tweeningUI && Game.activeScreen is { IsActive: true, screenName: UIScreens.MainMenuScreen or UIScreens.SettingsScreen };

    /// <summary>Enters the public room in which a friend is waiting, at the lowest stake.</summary>
    public void JoinChallenge(string roomName)
    {
        if (!CheckIfConnectedToInternet() || PhotonManager.instance.CheckForNewVersion())
            return;

        // A play window that stayed open would no longer match the mode.
        HideAllWindows(forceClose: true);
        AbandonPrivateRoom();
        ChooseMode(PlayModes.OnlineRandom);
        SetBetAmount();
        ShowJoiningScreen();
        PhotonManager.instance.JoinRoom(roomName);
    }
}
