/*
 * Launches the intro scene with chosen preferences and checks where the login flow ends: once with
 * the server down, and once through two log-outs and a guest login. Launch brings up the network
 * manager and the intro controller, then lets requests and screens finish, so preferences and the
 * server's state are set before it. SetUpHandlers counts the controllers that still listen for the
 * end of the set-up.
 */
using System.Reflection;

namespace Checkers.Tests;

public sealed class LoginFlowTests : OnlineGameTest
{
    [Fact]
    public void A_returning_player_whose_login_fails_keeps_the_games_counted_on_the_device()
    {
        (PlayerPreference.isLoggedIn, PlayerPreference.gamesPlayed, PlayerPreference.gamesWon) = (true, 5, 3);
        IsServerDown = true;

        Launch();

        Assert.Equal(UIScreens.MainMenuScreen, Game.uiScreen);
        Assert.Equal((5, 3), (PlayerProfile.gamesPlayed, PlayerProfile.gamesWon));
    }

    [Fact]
    public void Log_outs_leave_one_set_up_handler_which_the_next_login_removes()
    {
        PlayerPreference.isLoggedIn = PlayerPreference.defaultLangSelected = true;
        var menu = Launch();
        Assert.Equal((UIScreens.MainMenuScreen, 0), (Game.uiScreen, SetUpHandlers()));

        for (var logOuts = 0; logOuts < 2; logOuts++)
        {
            menu.LogOutFromPlayfab();
            Run(0.6f);
            Tap("yesButton");
            Run(2);
        }

        Assert.Equal(1, SetUpHandlers());
        LogInAsGuest();
        Run(2);
        Assert.Equal((UIScreens.MainMenuScreen, 0), (Game.uiScreen, SetUpHandlers()));
    }

    private IntroScreenUIController Launch()
    {
        Show(new PhotonManager());
        var menu = Host.Show(IntroScene.Build()).Require<IntroScreenUIController>();
        Run(2);
        Settle();
        Run(2);
        return menu;
    }

    private static int SetUpHandlers()
    {
        // An event can't be read from outside its class, so its private static field of the same
        // name is read instead. With nobody subscribed the field holds null, which becomes an
        // empty list and a count of 0.
        var field = typeof(PlayFabManager).GetField(nameof(PlayFabManager.onPlayfabSetupCompleteEvent), BindingFlags.Static | BindingFlags.NonPublic);
        var handlers = (field?.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
        return handlers.Count(handler => handler.Target is IntroScreenUIController);
    }
}
