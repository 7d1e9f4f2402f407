/*
 * Names the full-screen pages, which GameSkins lists by default as gameUIStates.
 */
namespace Checkers;

/// <summary>The full-screen pages.</summary>
public enum UIScreens
{
    SplashScreen,
    LoginScreen,
    MainMenuScreen,
    SettingsScreen,
    PauseScreen,
    GameplayScreen,
    GameOverScreen,
}
