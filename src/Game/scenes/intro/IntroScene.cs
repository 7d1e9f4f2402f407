namespace Checkers;

/// <summary>The scene of the splash screen, the sign-up, the main menu and all its windows.</summary>
public static class IntroScene
{
    public static SceneObject Build()
    {
        var menu = new IntroScreenUIController { localNotificationHandler = new LocalNotificationHandler() };
        var scene = new SceneObject(Game.INTROSCENENAME, menu, menu.localNotificationHandler, new GameRedirectSystem())
        {
            Children =
            [
                SplashScreen.Build(menu),
                LoginScreen.Build(menu),
                MainMenuScreen.Build(menu),
                SettingsScreen.Build(menu),
                GuestLoginWindow.Build(menu),
                PlayWindow.Build(menu),
                PrivateRoomPages.CodeWindow(menu),
                ProfileWindow.Build(menu),
                UpdateProfileWindow.Build(menu),
                LeaderboardWindow.Build(),
                FriendsWindow.Build(),
                AchievementsWindow.Build(),
                WheelWindow.Build(menu),
                DailyRewardsWindow.Build(menu),
                HouseAdvertWindow.Build(menu),
                FeedbackWindow.Build(),
                StoreWindow.Build(),
                NewsWindow.Build(menu),
                GuideWindows.GameRules(),
                GuideWindows.HowToPlay(),
                new Overlays(),
            ],
        };
        menu.screens.AddRange(scene.GetAll<UIScreen>());
        menu.windows.AddRange(scene.GetAll<UIWindow>());
        return scene;
    }
}
