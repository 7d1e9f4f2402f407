/*
 * Signs up a new player with a name and an avatar. The avatar is written to PlayerProfile as soon
 * as it is picked, while the name is cleaned and checked on submission. Once both pass, the window
 * closes and the online flavour logs in as a guest behind the splash screen, while the offline one
 * goes straight to the main menu.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public required TextInput _guestNameInputField { get; init; }

    public required AvatarPicker guestAvatarPicker { get; init; }

    public required SceneObject guestLoginCloseButton { get; init; }

    public void ShowGuestLoginWindow()
    {
        // An online sign-up cannot go on without a connection, so the dialog is given the request
        // to quit as its callback.
        if (isOnlineFlavour && !CheckIfConnectedToInternet(showDialog: true, Stage.RequestQuit)) return;

        // Closing leads back to the choice of language, which a player coming from the splash
        // screen has not passed through.
        guestLoginCloseButton.IsActive = Game.uiScreen != UIScreens.SplashScreen;
        guestAvatarPicker.Mark(PlayerProfile.guestAvatarIndex);
        ShowWindow(UIWindows.GuestLoginWindow, guestAvatarPicker.WindUp, () =>
        {
            guestAvatarPicker.SlideIn();
            _guestNameInputField.Focus();
            LostProgressNotice.ShowIfOwed();
        });
    }

    /// <summary>Goes back to the choice of language.</summary>
    public void CloseGuestLoginWindow() => HideWindow(UIWindows.GuestLoginWindow, () => selectLangButtons.IsActive = true);

    public void SetupGuestAvatars() => guestAvatarPicker.Fill(SelectAvatar);

    public void SelectAvatar(Picture spriteBG, int index)
    {
        guestAvatarPicker.Mark(spriteBG);
        // Stored before any name is accepted, because FaultOfProfile looks for the avatar here.
        PlayerProfile.guestAvatarIndex = index;
        _guestNameInputField.Focus();
    }

    public void SubmitUserName()
    {
        if (!isOnlineFlavour || CheckIfConnectedToInternet()) SubmitUserName(_guestNameInputField.Text);
    }

    public void SubmitUserName(string name)
    {
        // The cleaned name is both judged and stored: "Ann!!" counts as "Ann", with three letters.
        name = PlayerNames.Clean(name);
        // Online, an avatar is required and the name must suit other players' eyes; offline only
        // its length matters.
        if ((isOnlineFlavour ? FaultOfProfile(name) : PlayerNames.FaultOf(name, isPublic: false)) is { } fault)
        {
            DialogBox.Notify(LKeys.ALERT, fault);
            return;
        }

        // Set before the window closes, since the step that follows may open the menu, which shows
        // the name.
        PlayerProfile.playerName = PlayFabManager.instance.guestname = name;
        HideWindow(UIWindows.GuestLoginWindow, null, isOnlineFlavour ? LogInAsGuest : StartWithoutAccount);
    }

    /// <summary>
    /// A missing avatar is reported before any fault of the name, one fault at a time. The update
    /// form uses the same check.
    /// </summary>
    private static Enum? FaultOfProfile(string name) =>
        PlayerProfile.guestAvatarIndex == PlayerProfile.NoAvatar ? LKeys.CHOOSESUITABLEAVATAR : PlayerNames.FaultOf(name);

    private void LogInAsGuest()
    {
        splashScreenStatusLabel.Text = "";
        // An earlier login may have completed and let go of its handler; this one must still lead to the menu.
        AwaitSetup();
        ShowScreen(UIScreens.SplashScreen, onCompleteCallback: () => PlayFabManager.instance.Login(LoginType.Guest));
    }

    private void StartWithoutAccount()
    {
        // Lets CloseSplashScreen take the player directly to the menu at the next start.
        PlayerPreference.isLoggedIn = true;
        ContinueToMainMenu();
    }
}
