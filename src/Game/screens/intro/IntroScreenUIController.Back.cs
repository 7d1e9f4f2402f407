/*
 * Decides what the back key does in the menus and how the app is left. HandleBack tries the cases
 * in a fixed order, from loading screen to windows, dialogs and pages, and acts on the first that
 * fits. Only on a page before or at the main menu, with nothing left to close, does it reach
 * BeginQuit, which may show an exit advert before the quit dialog.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    /// <summary>Closes what lies on top; with nothing left to close, asks whether to quit.</summary>
    public override void HandleBack()
    {
        // A press during a page or window animation is dropped, not queued.
        if (Game.tweeningUI) return;

        var screen = Game.uiScreen;
        // Relies on the declared order of UIScreens, as does the step back to screen - 1 below;
        // reordering the enum changes where the key leads.
        var isPastMainMenu = screen > UIScreens.MainMenuScreen;
        // Over the splash screen the sign-up window is the only way on, so it stays.
        var canCloseWindow = IsAnyWindowOpen() && !(screen == UIScreens.SplashScreen && IsOpen(UIWindows.GuestLoginWindow));

        if (DialogBox.showingLoadingScreen && !isPastMainMenu)
        {
            // With no closable window behind the loading screen the key does nothing, and the wait
            // goes on.
            if (canCloseWindow) QuitGame();
        }
        else if (canCloseWindow && !isPastMainMenu) BackOutOfWindow();
        else if (DialogBox.showingDialog) DialogBox.CloseDialogWithCancelCallback();
        else if (canCloseWindow) HideAllWindows(forceClose: false);
        else if (isPastMainMenu) ShowScreen(screen - 1);
        else if (screen != UIScreens.SplashScreen) BeginQuit();
    }

    public void ShowQuitDialog() => DialogBox.Confirm(LKeys.QUIT, LKeys.QUITCONFIRMATION, LKeys.QUIT, SoftQuit, skipCallbackDelay: true);

    public void SoftQuit()
    {
        // Saved first, because the request that follows may end the process.
        PlayerPreference.Save();
        Stage.RequestQuit();
    }

    private void BeginQuit()
    {
        if (!AdsManager.instance.androidExitInterstitialAdReady || PlayerPreference.adsRemoved)
        {
            ShowQuitDialog();
            return;
        }

        DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PLEASEWAIT));
        this.InvokeDelayed(ShowExitAdvert, 1);
        // Half a second after the advert call, by which time ShowExitAdvert has taken down the
        // loading screen. A delay shorter than 1 would put the dialog up while that screen still
        // shows.
        this.InvokeDelayed(ShowQuitDialog, 1.5f);

        static void ShowExitAdvert()
        {
            DialogBox.HideLoadingScreen();
            AdsManager.instance.ShowAndroidExitInterstitial();
        }
    }

    private void BackOutOfWindow()
    {
        // These windows have closing steps of their own, so they are tested before the general
        // HideAllWindows.
        if (IsOpen(UIWindows.GuestLoginWindow)) CloseGuestLoginWindow();
        else if (IsOpen(UIWindows.UpdateProfileWindow)) CloseUpdateProfileWindow();
        else if (IsOpen(UIWindows.PrivateGameWindow)) QuitGame();
        else if (IsOpen(UIWindows.PlayWithFriendsWindow)) OnClosePlayWithFriendsWindow();
        else HideAllWindows(forceClose: false);
    }
}
