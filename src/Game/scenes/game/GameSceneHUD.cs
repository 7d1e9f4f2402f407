/*
 * Builds everything that lies over the table under one root, then adds the controller that runs
 * it. The tree comes first, with As(out ...) capturing the labels, buttons and panels the
 * controller needs. The controller is created last, from those widgets and from the screens and
 * windows found in the finished tree. Buttons call it through a captured variable that is null
 * until then, so no callback may run while the tree is being built.
 */
namespace Checkers;

/// <summary>What lies over the table: the buttons around it, the pause and result screens, and their windows.</summary>
public static class GameSceneHUD
{
    private const float Margin = 36;
    private const float ButtonSize = IconButton.Diameter;
    /// <summary>
    /// Corner buttons get 6 more in height than in width, and the social controls in the opposite
    /// corner use the same size so that the corners match.
    /// </summary>
    private const float ButtonHeight = ButtonSize + 6;

    public static SceneObject Build()
    {
        // The buttons need the controller, and the controller the labels, so they reach it through this variable.
        GameSceneUIController hud = null!;
        var root = new SceneObject("GameSceneHUD")
        {
            DrawOrder = Layers.Hud,
            Children =
            [
                new ScreenPage(UIScreens.GameplayScreen)
                {
                    // The prize counter starts inactive and its caption is its child, so the two
                    // appear together. The controller receives both the counter object, as
                    // betAmountGameObject, and its label. SocialControls is given a function that
                    // returns the controller, since the controller itself does not exist yet at
                    // this point.
                    Children =
                    [
                        new IconButton(() => hud.TogglePauseScreen(), "pause", ButtonLook.cream, TopCorner),
                        new CoinCounter(Place.Top(270, 92, Margin + 10), "coin-pile")
                        {
                            IsActive = false,
                            Children = [new Text(TextKeys.Prize, TextStyles.lightCaption.Sized(30), Place.BottomRow(44, -48))],
                        }.As(out var pot),
                        new IconButton(() => hud.ShowHowToPlayWindow(), "question", ButtonLook.teal, BottomCorner),
                        new Text("", TextStyles.lightCaption, Place.Bottom(400, ButtonSize, Margin)).As(out var ping),
                        new SocialControls(() => hud, Place.BottomRight(ButtonSize, ButtonHeight, Margin, Margin)).As(out var social),
                    ],
                },
                new ScreenPage(UIScreens.PauseScreen)
                {
                    Children =
                    [
                        new Scrim(),
                        new Panel(Place.Center(860, 1140))
                        {
                            Components = [new ColumnLayout(24) { FitsContent = true, Padding = new Padding(56) }],
                            Children =
                            [
                                new Text(LKeys.GAMEPAUSED, TextStyles.title, Place.Sized(0, 110)),
                                new SwitchRow(() => hud.ToggleMusic(), LKeys.MUSIC, "music-notes", Row).As(out var music),
                                new SwitchRow(() => hud.ToggleSFX(), LKeys.SFX, "speaker-high", Row).As(out var sounds),
                                new TextButton(() => hud.ShowGameRulesWindow(), LKeys.GAMERULES, ButtonLook.teal, Row)
                                {
                                    icon = "book-open",
                                },
                                new TextButton(() => hud.ShowHowToPlayWindow(), LKeys.HOWTOPLAY, ButtonLook.teal, Row)
                                {
                                    icon = "question",
                                },
                                new TextButton(() => hud.QuitGame(), LKeys.QUIT, ButtonLook.red, Row) { icon = "sign-out" },
                                new TextButton(() => hud.TogglePauseScreen(), LKeys.RESUME, ButtonLook.main, Row) { icon = "play" },
                            ],
                        },
                    ],
                },
                new ScreenPage(UIScreens.GameOverScreen)
                {
                    Children =
                    [
                        new ResultPage().As(out var result),
                        new TextButton(() => hud.QuitGame(), LKeys.HOME, ButtonLook.main, Place.Center(520, TextButton.Height, y: -780))
                        {
                            icon = "house",
                        },
                    ],
                },
                new CoinCounter(Place.TopRight(270, 92, Margin, Margin + 10)).As(out var coins),
                GuideWindows.GameRules(),
                GuideWindows.HowToPlay(),
                ChatWindow.Build(),
                FriendsWindow.Build(),
                AchievementToast.Build(),
                new Overlays(),
            ],
        };
        // GetAll searches the tree as it stands now and the spreads copy what it finds, so each
        // screen or window has to be a child of the root before this statement. One added later
        // would be missing from the controller's lists. The assignment to hud is also what makes
        // the button lambdas above usable, as they read the variable when they are called.
        hud = root.Add(new GameSceneUIController
        {
            screens = [.. root.GetAll<UIScreen>()],
            windows = [.. root.GetAll<UIWindow>()],
            _gamePlayScreenCoinsLabel = coins.label,
            _gamePlayBetAmount = pot.label,
            _pingLabel = ping.label,
            betAmountGameObject = pot,
            _toggleMusicTickMark = music.tickMark,
            _toggleSFXTickMark = sounds.tickMark,
            chatButton = social.chat,
            addFriendButton = social.addFriend,
            friendsButton = social.friends,
            localBubble = social.playerSpeech.bubble,
            oponentBubble = social.opponentSpeech.bubble,
            localResult = result.localPanel,
            oponentResult = result.oponentPanel,
            youWonScreen = result.won,
            youLostScreen = result.lost,
            winningsText = result.winnings,
            nextGameStartsText = result.countdown,
        });
        return root;
    }

    /// <summary>
    /// The pause button and the question button lie in opposite left corners with the same margin,
    /// so a change to Margin moves both, along with the social controls and the coin counters.
    /// </summary>
    private static Place TopCorner => Place.TopLeft(ButtonSize, ButtonHeight, Margin, Margin);

    private static Place BottomCorner => Place.BottomLeft(ButtonSize, ButtonHeight, Margin, Margin);

    /// <summary>
    /// The width is that of the pause panel less its padding on both sides: 860 - 2 * 56 = 748.
    /// Change it together with the panel's width or padding, or the rows will no longer fit the
    /// column.
    /// </summary>
    private static Place Row => Place.Sized(748, TextButton.Height);
}
