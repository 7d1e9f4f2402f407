/*
 * Takes the player from a match to the menu. QuitGame asks, ConfirmQuit gives up the match and may
 * show an advert, and DoQuit closes the pause screen or shows the loading screen before
 * ContinueToMainMenu leaves the relay and loads the intro scene. Two flags keep the steps from
 * running twice.
 */
namespace Checkers;

// Leaving the match for the menu.
public sealed partial class GameSceneUIController
{
    private bool _didGoBackToMainMenu;

    /// <summary>Whether the player has confirmed leaving.</summary>
    public bool quiting { get; private set; }

    // The answer counts at once, or a rematch could take its stake while the dialog fades.
    public void QuitGame() => DialogBox.Confirm(LKeys.QUIT, LKeys.QUITCONFIRMATION, LKeys.QUIT, ConfirmQuit, skipCallbackDelay: true);

    public void ContinueToMainMenu()
    {
        if (_didGoBackToMainMenu)
            return;
        // Set before the work, so a second call, delayed or direct, does nothing.
        _didGoBackToMainMenu = true;
        match.AbandonMatch();
        LeaveRelay();
        ContinueToMenu();
    }

    public void ContinueToMenu() => Stage.Scenes.LoadAsync(Game.INTROSCENENAME);

    private void ConfirmQuit()
    {
        if (quiting)
            return;
        quiting = true;
        match.AbandonMatch();
        // ContinueToMainMenu leaves the relay too, so LeaveRelay has to bear a second call.
        this.InvokeDelayed(LeaveRelay, 1);
        if (AdsManager.current is { interstitialAdReady: true } && !PlayerPreference.adsRemoved)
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
            // Gives the pause screen a second to go. After an advert the menu thus comes two
            // seconds after the answer, one for each delay.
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
        PhotonManager.current?.LeaveRoom();
        PhotonManager.current?.DisconnectFromPhoton();
    }
}
