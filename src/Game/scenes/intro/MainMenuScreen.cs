namespace Checkers;

/// <summary>The game's face: the player's header, the logo, the three ways to play and the way to everything else.</summary>
internal static class MainMenuScreen
{
    private const float BannerRoom = 150;

    public static ScreenPage Build(IntroScreenUIController menu) => new(UIScreens.MainMenuScreen, showBannerAd: true)
    {
        Components = [new ColumnLayout(22) { Padding = new Padding(36, 36, 36, BannerRoom + 10) }],
        Children =
        [
            MenuHeader.Build(menu),
            new Logo(Place.Sized(760, 0)) { Components = [new LayoutItem { Flex = 1 }] },
            new ModeButton(menu.PlayOfflineGame, "mode-computer", TextKeys.PlayComputer, TextKeys.PlayComputerHint, ButtonLook.main),
            new ModeButton(menu.PlayOnlineRandom, "mode-online", LKeys.PLAYONLINE, TextKeys.PlayOnlineHint, ButtonLook.cream),
            new ModeButton(menu.PlayOnlinePrivate, "mode-friends", LKeys.PLAYWITHFRIENDS, TextKeys.PlayFriendsHint, ButtonLook.cream),
            new SceneObject("Prizes", Place.Sized(0, PrizeButton.Height + 10), new RowLayout(12) { AlignAcross = Alignment.End })
            {
                Children =
                [
                    new PrizeButton(menu.ShowFreeRewardWindow, "wheel-icon", LKeys.SPINANDWIN).OnlineOnly(menu),
                    new PrizeButton(menu.CheckForDailyRewards, "calendar", LKeys.DAILYREWARDS).OnlineOnly(menu),
                    FreeCoinsButton(menu),
                    new PrizeButton(menu.ShowLeaderboardWindow, "trophy", LKeys.LEADERBOARD).As<SceneObject>(out menu.leaderboardButton),
                    new PrizeButton(menu.ShowAchievementsWindow, "badges/win1game", LKeys.ACHIEVEMENTS)
                        .As<SceneObject>(out menu.achievementsButton),
                ],
            },
            new SceneObject("Shortcuts", Place.Sized(0, ShortcutButton.Height), new RowLayout())
            {
                Children =
                [
                    new ShortcutButton(menu.ShowFriendsWindow, "users", LKeys.FRIENDS).OnlineOnly(menu),
                    new ShortcutButton(menu.ShowStoreWindow, "storefront", LKeys.STORE),
                    new ShortcutButton(menu.ShowTitleNewsWindow, "newspaper", LKeys.NEWS),
                    new ShortcutButton(menu.ShowGameRulesWindow, "book-open", LKeys.GAMERULES),
                    new ShortcutButton(menu.ShowHowToPlayWindow, "question", LKeys.HOWTOPLAY),
                    new ShortcutButton(menu.ShareTheGame, "share-network", LKeys.SHARE).As<SceneObject>(out menu.shareButton),
                ],
            },
        ],
    };

    /// <summary>Marks a piece that the offline flavour hides.</summary>
    public static SceneObject OnlineOnly(this SceneObject piece, IntroScreenUIController menu)
    {
        menu.onlineOnlyPieces.Add(piece);
        return piece;
    }

    private static PrizeButton FreeCoinsButton(IntroScreenUIController menu)
    {
        var button = new PrizeButton(menu.ShowRewardAd, "free-coins", LKeys.FREECOINS);
        menu.freeChipsAnimation = button.image.Add(new AnimationPlayer(FreeCoinsClip.clip));
        return button;
    }
}
