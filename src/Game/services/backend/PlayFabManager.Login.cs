using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers;

public sealed partial class PlayFabManager
{
    private const int CustomIdLength = 30;

    public delegate void LoginComplete(bool success, LoginType type, bool isNewAccount, BackendError? error);

    public delegate void PlayfabSetupComplete(bool success);

    public static event LoginComplete? onLoginEvent;

    /// <summary>The login's data has been applied, or a returning player's login failed and the game goes on without it.</summary>
    public static event PlayfabSetupComplete? onPlayfabSetupCompleteEvent;

    public bool loggedInToCurrentSession { get; private set; }

    /// <summary>Whether the last successful login created the account.</summary>
    public bool isNewAccount { get; private set; }

    /// <summary>The name chosen at a sign-up whose login is still to come; empty otherwise.</summary>
    public string guestname { get; set; } = "";

    private static IntroScreenUIController? intro => GameManagerMain.instance.introScreenUIController;

    public void Login(LoginType loginType)
    {
        if (!Game.isConnectedToInternet)
        {
            // This notice is the only way off the splash screen, so no other may stand in its place.
            DialogBox.CloseDialog();
            DialogBox.Notify(LKeys.NONET, LKeys.CHECKCONNECTION, Stage.RequestQuit);
        }
        else if (loginType == LoginType.Guest)
        {
            LoginAsGuest();
        }
    }

    public void LoginAsGuest()
    {
        ShowStatus(LKeys.LOGGINGIN);
        client.Login(Stage.DeviceId.Truncate(CustomIdLength), createAccount: true, OnLoginResult, OnLoginError);
    }

    private static void ShowStatus(LKeys status) => intro?.splashScreenStatusLabel.Text = Game.GetLocTxt(status);

    private void OnLoginEvent(bool success, LoginType type, bool isNewAccount, BackendError? error)
    {
        loggedInToCurrentSession = success;
        if (!success)
            return;

        PlayerPreference.loginType = type;
        PlayerPreference.isLoggedIn = true;
        this.isNewAccount = isNewAccount;
        ShowStatus(LKeys.FETCHINGUSERDATA);
    }

    private void OnLoginResult(LoginResult result)
    {
        PlayerProfile.playFabID = result.PlayerId;
        onLoginEvent?.Invoke(true, LoginType.Guest, result.IsNewAccount, null);

        // A sign-up chooses the name and picture afresh, also for an account that this device had before.
        if (result.IsNewAccount || guestname.Length > 0)
        {
            UpdateUserTitleDisplayName(PlayerPreference.playerName);
            if (PlayerPreference.avatarIndex != PlayerProfile.NoAvatar)
                UpdateUserAvatarURL($"{PlayerPreference.avatarIndex}");
            guestname = "";
        }

        ProcessPlayerDataPayLoad(result.Info);
    }

    private void OnLoginError(BackendError error)
    {
        onLoginEvent?.Invoke(false, LoginType.None, false, error);
        if (PlayerPreference.isLoggedIn)
            onPlayfabSetupCompleteEvent?.Invoke(false);
        else if (error.Code == BackendError.ServiceUnavailable)
            DialogBox.Notify(LKeys.NETWORKERROR, LKeys.CONNECTFAILED, OfferAnotherTry);
    }

    private void OfferAnotherTry()
    {
        if (Game.isConnectedToInternet)
            intro?.ShowLoginScreen();
        else
            Stage.RequestQuit();
    }
}
