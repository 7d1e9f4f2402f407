namespace Checkers.Tests;

/// <summary>The steps through the intro scene that most journeys begin with.</summary>
public static class MenuSteps
{
    /// <summary>Goes from a first launch, in either flavour, to the main menu.</summary>
    public static Answer SignUp(this Device device, string name, int avatar = 0)
    {
        device.ReachSignUp();
        device.Press($"SelectAvatar:{avatar}");
        device.Fill("_guestNameInputField", name);
        device.Press("SubmitUserName");
        return device.ReachMenu();
    }

    /// <summary>Waits for the sign-up window, choosing English if the game asks.</summary>
    public static Answer ReachSignUp(this Device device)
    {
        if (device.WaitUntil(sees => sees.Window is not null || sees.Controls.Contains("ChangeLanguage:en")).Window is null)
            device.Press("ChangeLanguage:en");
        device.WaitUntil(sees => sees.Window == "GuestLoginWindow");
        return device.Wait(1.6);
    }

    /// <summary>Waits until the main menu has come to rest.</summary>
    public static Answer ReachMenu(this Device device)
    {
        device.WaitUntil(sees => sees.Controls.Contains("PlayOfflineGame"));
        return device.Wait(1.2);
    }
}
