namespace Checkers;

// Leaving the match for the menu.
public sealed partial class GameSceneUIController
{
    private bool _didGoBackToMainMenu;

    /// <summary>Whether the player has confirmed leaving.</summary>
    public bool quiting { get; private set; }

    // The answer counts at once, or a rematch could take its stake while the dialog fades.
    public void QuitGame() => DialogBox.Show(
        Game.GetLocTxt(LKeys.QUIT), Game.GetLocTxt(LKeys.QUITCONFIRMATION), Game.GetLocTxt(LKeys.QUIT), Game.GetLocTxt(LKeys.CANCEL),
        (isConfirmed, _) =>
        {
            if (isConfirmed && !quiting)
                ConfirmQuit();
        },
        skipCallbackDelay: true);

    public void ContinueToMainMenu()
    {
        if (_didGoBackToMainMenu)
            return;
        _didGoBackToMainMenu = true;
        match.AbandonMatch();
        LeaveRelay();
        ContinueToMenu();
    }

    public void ContinueToMenu() => Stage.Scenes.LoadAsync(Game.INTROSCENENAME);

    private void ConfirmQuit()
    {
        quiting = true;
        match.AbandonMatch();
        this.InvokeDelayed(LeaveRelay, 1);
        if (AdsManager.instance is { interstitialAdReady: true } && !PlayerPreference.adsRemoved)
        {
            DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PLEASEWAIT));
            this.InvokeDelayed(QuitBehindAdvert, 1);
        }
        else
        {
            DoQuit();
        }
    }

    private void QuitBehindAdvert()
    {
        DialogBox.HideLoadingScreen();
        AdsManager.instance.ShowInterstitial(forcePlacement: false);
        DoQuit();
    }

    private void DoQuit()
    {
        if (gamePaused)
        {
            HideScreen(UIScreens.PauseScreen);
            this.InvokeDelayed(ContinueToMainMenu, 1);
        }
        else
        {
            DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PLEASEWAIT));
            ContinueToMainMenu();
        }
    }

    private static void LeaveRelay()
    {
        match.HideProgressScreenloadingImage();
        PhotonManager.instance?.LeaveRoom();
        PhotonManager.instance?.DisconnectFromPhoton();
    }
}
