using Checkers.Clients;

namespace Checkers;

public sealed partial class IntroScreenUIController
{
    private const float LanguageTipTime = 3;

    public required SceneObject selectLangButtons { get; init; }

    /// <summary>Shows the login screen, and on it the next step of the sign-up.</summary>
    public void ShowLoginScreen() =>
        ShowScreen(UIScreens.LoginScreen, onCompleteCallback: () => ShowLoginScreenButtons(addDelayToShowToast: false));

    /// <summary>Offers the languages until one has been chosen, and from then on the sign-up.</summary>
    public void ShowLoginScreenButtons(bool addDelayToShowToast)
    {
        selectLangButtons.IsActive = !PlayerPreference.defaultLangSelected;
        if (!selectLangButtons.IsActive) Run(OfferSignUp(addDelayToShowToast));
    }

    public void OnLogin(bool success, LoginType type, bool isNewAccount, BackendError? error)
    {
        if (success || PlayerPreference.isLoggedIn) return;

        // The language buttons lead back to the sign-up, whatever the error was.
        selectLangButtons.IsActive = true;
        ShowScreen(UIScreens.LoginScreen);
        isLaunch = false;
    }

    public void OnPlayfabSetupComplete(bool success)
    {
        Unsubscribe(OnPlayfabSetupComplete);
        ContinueToMainMenu();
        if (!success) return;

        SetupGameSpecificStats();
        CallAfter(PromptDelay, CheckForTolkAds);
    }

    public static void SetupGameSpecificStats()
    {
        var backEnd = PlayFabManager.instance;
        backEnd.GetLocalPlayerTitleData(Game.PTD_GAMES_PLAYED_COUNT, (_, played) =>
            PlayerProfile.RestoreProgress(played: RemoteRecord.ToInt(played)));
        backEnd.GetLocalPlayerTitleData(Game.PTD_GAMES_WON_COUNT, (_, won) =>
            PlayerProfile.RestoreProgress(won: RemoteRecord.ToInt(won)));
    }

    public void LogOutFromPlayfab() => DialogBox.Confirm(LKeys.ALERT, LKeys.AREYOUSURETOLOGOUT, LKeys.LOGOUT, LogOut);

    private void StartLogin()
    {
        AwaitSetup();
        var isInSession = CheckIfLoggedInToCurrentSession(showDialog: false);
        isLaunch |= isInSession || PlayerPreference.isLoggedIn;

        if (isInSession) ContinueToMainMenu();
        // A player who signed up in the offline flavour has no login type yet, and a guest is the only kind there is.
        else if (PlayerPreference.isLoggedIn) PlayFabManager.instance.Login(LoginType.Guest);
        else if (PlayerPreference.defaultLangSelected) ShowGuestLoginWindow();
        else ShowLoginScreen();
    }

    private IEnumerable<Wait> OfferSignUp(bool isDelayed)
    {
        if (isDelayed) yield return Wait.Seconds(LanguageTipTime);

        // A login begun meanwhile has taken the player on, and the sign-up would cover the menu.
        if (Game.uiScreen != UIScreens.LoginScreen) yield break;
        ShowGuestLoginWindow();

        // The window may be refused, or pushed aside by a prompt left over from the menu. The languages are then the only way on.
        for (var bareFrames = 0; Game.uiScreen == UIScreens.LoginScreen; bareFrames = isUncovered && !Game.tweeningUI ? bareFrames + 1 : 0)
        {
            // A slide takes the lock only in its first frame, so a single frame without it proves nothing.
            if (bareFrames > 2)
            {
                selectLangButtons.IsActive = true;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void AwaitSetup()
    {
        // Added afresh, so that the menu answers after the other listeners however often the setup is awaited.
        Unsubscribe(OnPlayfabSetupComplete);
        Subscribe<PlayFabManager.PlayfabSetupComplete>(
            h => PlayFabManager.onPlayfabSetupCompleteEvent += h,
            h => PlayFabManager.onPlayfabSetupCompleteEvent -= h,
            OnPlayfabSetupComplete);
    }

    private void LogOut()
    {
        PhotonManager.instance.DisconnectPhotonChat();
        PlayFabManager.instance.client.LogOut();
        _guestNameInputField.Text = "";
        PlayerPreference.isLoggedIn = false;
        PlayerProfile.guestAvatarIndex = PlayerProfile.NoAvatar;
        Run(WhenPagesRest(() => HideWindow(UIWindows.ProfileWindow, null, ShowLoginScreen)));
        AwaitSetup();
    }
}
