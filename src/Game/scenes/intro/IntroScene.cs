/*
 * Assembles the intro scene in three stages. The page builders run first and return their widgets
 * through out parameters. The controller is then created from those widgets, and after it the
 * scene tree that holds the pages, the remaining windows and the controller itself. Finally the
 * controller's lists of screens and windows are filled from the finished tree. Pages reach the
 * controller through a function that returns null until the second stage, so a builder may keep it
 * but must not use its result right away.
 */
namespace Checkers;

/// <summary>The scene of the splash screen, the sign-up, the main menu and all its windows.</summary>
public static class IntroScene
{
    public static SceneObject Build()
    {
        // The pages' buttons call the controller, and the controller is made of the pages' widgets, so they reach it through this.
        IntroScreenUIController menu = null!;
        // The lambda captures the variable and not its present value, so it returns the real
        // controller once menu is assigned below. Passing menu itself to the builders would give
        // them null for good.
        var controller = () => menu;
        // The main menu and the settings builders both receive this list, and the controller is
        // given it as onlineOnlyPieces, so whatever either builder adds is gathered in one place.
        var onlineOnly = new List<SceneObject>();

        var splash = SplashScreen.Build(out var splashStatus, out var version);
        var login = LoginScreen.Build(controller, out var languagePanel, out var firstLanguages);
        var mainMenu = MainMenuScreen.Build(controller, onlineOnly, out var main);
        var settings = SettingsScreen.Build(controller, onlineOnly, out var musicTick, out var soundsTick, out var languages);
        var guestLogin = GuestLoginWindow.Build(controller, out var guestPicker, out var guestName, out var guestClose);
        var play = PlayWindow.Build(controller, out var playTitle, out var stake, out var playButton, out var room);
        var codeWindow = PrivateRoomPages.CodeWindow(controller, out var roomCode);
        var profileWindow = ProfileWindow.Build(controller, out var profile);
        var updateProfile = UpdateProfileWindow.Build(controller, out var updatePicker, out var updateName);
        // This builder and the next two take no controller. The dependency runs the other way: the
        // controller receives their components and widgets, such as the advert's visit button,
        // which is built with a null action.
        var dailyRewards = DailyRewardsWindow.Build(out var calendar);
        var houseAdvert = HouseAdvertWindow.Build(out var advert, out var visit);
        var news = NewsWindow.Build(out var newsTitle, out var newsBody);

        // Every builder above has to run before this, since the initializer reads their out
        // variables. The language buttons exist twice, on the login screen and in the settings,
        // and are joined into one list with the login screen's first, so a position in that list
        // does not by itself identify a language.
        menu = new IntroScreenUIController
        {
            localNotificationHandler = new LocalNotificationHandler(),
            splashScreenStatusLabel = splashStatus,
            versionLabel = version,
            selectLangButtons = languagePanel,
            languageButtons = [.. firstLanguages.buttons, .. languages.buttons],
            mainMenuProfileNameLabel = main.header.name,
            mainMenuCoinsLabel = main.header.coins,
            mainMenuProfileImage = main.header.avatar,
            mainMenuProfileLevelSlider = main.header.level,
            chipsAnimation = main.header.coinAnimation,
            playerProfileButton = main.header.profileButton,
            shareButton = main.shareButton,
            achievementsButton = main.achievementsButton,
            leaderboardButton = main.leaderboardButton,
            freeChipsAnimation = main.freeCoinsAnimation,
            onlineOnlyPieces = onlineOnly,
            toggleMusicTickMark = musicTick,
            toggleSFXTickMark = soundsTick,
            guestAvatarPicker = guestPicker,
            _guestNameInputField = guestName,
            guestLoginCloseButton = guestClose,
            headerPlayWithFriendsWindow = playTitle,
            betAmount = stake,
            playButton = playButton,
            createRoomPanel = room.panel,
            codeInputField = room.codeInput,
            privateShowCode = roomCode,
            profileWindowPlayerProfileSprite = profile.player.avatar,
            profileLoader = profile.player.loader,
            profileWindowPlayerNameLabel = profile.player.name,
            profileWindowPlayerLevelLabel = profile.player.level,
            profileWindowProfileLevelSlider = profile.player.levelBar,
            profileWindowEditNameButton = profile.player.editNameButton,
            profileWindowPlayerCoinsLabel = profile.coins,
            profileWindowGamePlayedStatsLabel = profile.gamesPlayed,
            profileWindowGameWonStatsLabel = profile.gamesWon,
            accountIDLabel = profile.accountId,
            accountIDCopiedHintText = profile.idCopiedHint,
            updateProfileButton = profile.updateProfileButton,
            updateAvatarPicker = updatePicker,
            _updateGuestNameInputField = updateName,
            dailyRewards = calendar,
            adBannerImage = advert,
            checkOutButton = visit,
            titleNewsTitleText = newsTitle,
            titleNewsBodyText = newsBody,
        };
        // The notification handler is attached as a component too, and it is the same instance the
        // controller holds. WheelWindow.Build takes the controller itself instead of the function,
        // so the tree can be built only after menu has been assigned.
        var scene = new SceneObject(Game.INTROSCENENAME, menu, menu.localNotificationHandler, new GameRedirectSystem())
        {
            Children =
            [
                splash,
                login,
                mainMenu,
                settings,
                guestLogin,
                play,
                codeWindow,
                profileWindow,
                updateProfile,
                LeaderboardWindow.Build(),
                FriendsWindow.Build(),
                AchievementsWindow.Build(),
                // The wheel is made with the controller that opens it.
                WheelWindow.Build(menu),
                dailyRewards,
                houseAdvert,
                FeedbackWindow.Build(),
                StoreWindow.Build(),
                news,
                GuideWindows.GameRules(),
                GuideWindows.HowToPlay(),
                new Overlays(),
            ],
        };
        // This comes last because several windows, such as the leaderboard and the store, are
        // built inside the child list and have no variable of their own; searching the finished
        // tree finds them as well. A page added to the scene after these two calls would not be in
        // the controller's lists.
        menu.screens.AddRange(scene.GetAll<UIScreen>());
        menu.windows.AddRange(scene.GetAll<UIWindow>());
        return scene;
    }
}
