namespace Checkers.Tests;

public sealed partial class Monkey
{
    private const double PageChange = 0.6;

    // Beyond the game's own longest wait, which is for a lost connection.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    private static readonly string[] Dismissals = ["CloseAdvert", "CloseShareSheet", "okButton", "noButton", "buttonCloseReward"];

    private bool IsHome => Sees is { Screen: "MainMenuScreen", Window: null, Dialog: null, Loading: null }
        && Sees.Controls.Contains("PlayOfflineGame") && !Sees.Controls.Contains("ChangeLanguage:en");

    /// <summary>Goes back to the main menu as a sensible player would, from wherever it is, and sees that the menu still answers.</summary>
    public void GoHome()
    {
        Persist(() => Sees.Screen == "SettingsScreen", OpenSettings, "There is no way back to a main menu that answers.");
        Persist(() => IsHome, StepHomewards, "There is no way back to the main menu.");

        void OpenSettings()
        {
            if (IsHome)
                Do("tap ShowSettingsScreen");
            else
                StepHomewards();
        }
    }

    private void StepHomewards()
    {
        // A share sheet opened in the same moment as the question lies over it, and has to be closed first.
        if (IsAskedToQuit && Sees.Controls.Contains("yesButton") && (Sees.Scene != "IntroScene" || Sees.Window == "PrivateGameWindow"))
            Do("tap yesButton");
        else if (Dismissals.Concat(["Reject", "QuitGame"]).FirstOrDefault(Sees.Controls.Contains) is { } control)
            Do($"tap {control}");
        else if (Sees.Window == "GuestLoginWindow" || Sees.Screen == "LoginScreen")
            SignUp();
        else if (Sees.Controls.Contains("CloseWindow"))
            Do("tap CloseWindow");
        else
            Do("back");
    }

    private void SignUp()
    {
        SetCutOff(false);
        string[] commands = Sees.Window is null
            ? ["tap ChangeLanguage:en"]
            : ["tap SelectAvatar:0", "tap _guestNameInputField", "key SelectAll", "type Bobo", "tap SubmitUserName"];
        foreach (var command in commands)
            Do(command);
    }
}
