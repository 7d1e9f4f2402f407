/*
 * Lays out the main menu as one column: header, logo, three mode buttons, a row of prize buttons
 * and a row of shortcuts. Presses go to the controller, which is fetched through the menu function
 * at the moment of the press. Pieces that depend on the flavour leave by two ways: OnlineOnly puts
 * them in the caller's collection, while the leaderboard, achievements and share buttons go back
 * in Widgets with the header and the free coins animation.
 */
namespace Checkers;

/// <summary>The game's face: the player's header, the logo, the three ways to play and the way to everything else.</summary>
internal static class MainMenuScreen
{
    /// <summary>
    /// Height kept free at the bottom of the column for the banner ad; with the extra 10 the bottom
    /// padding comes to 160.
    /// </summary>
    private const float BannerRoom = 150;

    /// <summary>The main menu, handing back the widgets that change with the player.</summary>
    public static ScreenPage Build(Func<IntroScreenUIController> menu, ICollection<SceneObject> onlineOnly, out Widgets widgets)
    {
        // The logo has no height of its own but a Flex of 1, so it takes the height that the other
        // pieces leave, and the buttons below it stay at the bottom on tall and short screens
        // alike.
        var page = new ScreenPage(UIScreens.MainMenuScreen, showBannerAd: true)
        {
            Components = [new ColumnLayout(22) { Padding = new Padding(36, 36, 36, BannerRoom + 10) }],
            Children =
            [
                MenuHeader.Build(menu, out var header),
                new Logo(Place.Sized(760, 0)) { Components = [new LayoutItem { Flex = 1 }] },
                new ModeButton(
                    () => menu().PlayOfflineGame(), "mode-computer", TextKeys.PlayComputer, TextKeys.PlayComputerHint, ButtonLook.main),
                new ModeButton(() => menu().PlayOnlineRandom(), "mode-online", LKeys.PLAYONLINE, TextKeys.PlayOnlineHint, ButtonLook.cream),
                new ModeButton(
                    () => menu().PlayOnlinePrivate(), "mode-friends", LKeys.PLAYWITHFRIENDS, TextKeys.PlayFriendsHint, ButtonLook.cream),
                new SceneObject("Prizes", Place.Sized(0, PrizeButton.Height + 10), new RowLayout(12) { AlignAcross = Alignment.End })
                {
                    // The row is 10 higher than its buttons, which line up along its end edge.
                    // As<SceneObject> hands a button back under its base type, which is what the
                    // Widgets record takes.
                    Children =
                    [
                        new PrizeButton(() => menu().ShowFreeRewardWindow(), "wheel-icon", LKeys.SPINANDWIN).OnlineOnly(onlineOnly),
                        new PrizeButton(() => menu().CheckForDailyRewards(), "calendar", LKeys.DAILYREWARDS).OnlineOnly(onlineOnly),
                        FreeCoinsButton(menu, out var freeCoins),
                        new PrizeButton(() => menu().ShowLeaderboardWindow(), "trophy", LKeys.LEADERBOARD)
                            .As<SceneObject>(out var leaderboard),
                        new PrizeButton(() => menu().ShowAchievementsWindow(), "badges/win1game", LKeys.ACHIEVEMENTS)
                            .As<SceneObject>(out var achievements),
                    ],
                },
                new SceneObject("Shortcuts", Place.Sized(0, ShortcutButton.Height), new RowLayout())
                {
                    Children =
                    [
                        new ShortcutButton(() => menu().ShowFriendsWindow(), "users", LKeys.FRIENDS).OnlineOnly(onlineOnly),
                        new ShortcutButton(() => menu().ShowStoreWindow(), "storefront", LKeys.STORE),
                        new ShortcutButton(() => menu().ShowTitleNewsWindow(), "newspaper", LKeys.NEWS),
                        new ShortcutButton(() => menu().ShowGameRulesWindow(), "book-open", LKeys.GAMERULES),
                        new ShortcutButton(() => menu().ShowHowToPlayWindow(), "question", LKeys.HOWTOPLAY),
                        new ShortcutButton(() => menu().ShareTheGame(), "share-network", LKeys.SHARE).As<SceneObject>(out var share),
                    ],
                },
            ],
        };
        // The out variables declared inside the initializer above are set by the time it ends, so
        // the record can be made only after the page.
        widgets = new Widgets(header, leaderboard, achievements, share, freeCoins);
        return page;
    }

    /// <summary>Marks a piece that the offline flavour hides.</summary>
    public static SceneObject OnlineOnly(this SceneObject piece, ICollection<SceneObject> onlineOnly)
    {
        // The collection is only added to, so one collection can gather pieces from several
        // screens; the settings screen uses this method too.
        onlineOnly.Add(piece);
        // Returning the piece lets the call stand inside a list of children. The result is typed
        // SceneObject, so a caller that needs the exact type must take it with As before this
        // call.
        return piece;
    }

    private static PrizeButton FreeCoinsButton(Func<IntroScreenUIController> menu, out AnimationPlayer animation)
    {
        var button = new PrizeButton(() => menu().ShowRewardAd(), "free-coins", LKeys.FREECOINS);
        // The player is added to the button's image and not to the button, so the clip works on
        // the picture alone, and the caption and the press area stay still.
        animation = button.image.Add(new AnimationPlayer(FreeCoinsClip.clip));
        return button;
    }

    /// <summary>What the main menu shows of the player, and the buttons that the offline flavour hides.</summary>
    public sealed record Widgets(
        MenuHeader.Widgets header, SceneObject leaderboardButton, SceneObject achievementsButton, SceneObject shareButton,
        AnimationPlayer freeCoinsAnimation);
}
