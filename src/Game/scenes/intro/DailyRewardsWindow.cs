/*
 * Builds the daily rewards window along with the two components that run it. The Days table
 * produces both the visible cards and the Reward list, so the two always agree in length and
 * order. The page is built first, and its captured widgets then go into DailyRewardsInterface,
 * which the caller also receives through the out parameter. The returned object carries the
 * calendar and the interface as components and the page as its child.
 */
namespace Checkers;

/// <summary>The calendar of the seven daily rewards, and the panel that celebrates a claim.</summary>
internal static class DailyRewardsWindow
{
    private const float Gap = 24;

    /// <summary>
    /// The order is the order of the days. Build treats the last entry specially: the first six
    /// fill two rows of three in the grid, and the seventh gets a row of its own with extra
    /// pictures. Adding or removing a day changes how the grid fills.
    /// </summary>
    private static readonly (int coins, string art)[] Days =
        [(50, "coin"), (75, "coin"), (100, "coin-stack"), (150, "coin-stack"), (200, "coin-pile"), (300, "coin-pile"), (500, "chest")];

    /// <summary>
    /// Three cells and the two gaps between them take up exactly the body's width. With a body of
    /// 900, each cell would be (900 - 2 * 24) / 3 = 284 wide.
    /// </summary>
    private static readonly Vector2 Cell = new((WindowPage.BodyWidth - 2 * Gap) / 3, 300);

    public static SceneObject Build(out DailyRewardsInterface window)
    {
        // ToArray matters: Select is lazy, so without it each later use would build new cards, and
        // the ones given to the interface would not be the ones on the page.
        var days = Days.Select(day => new DayCard(day.art, Cell.Y)).ToArray();
        // Both pictures go in at index 1, right after the card's first child, so the second insert
        // moves the gift to index 2. Their x offsets of -250 and 250 keep them apart on either
        // side of the middle.
        days[^1].Insert(1, new Image("gift", Place.Center(190, 190, x: -250)));
        days[^1].Insert(1, new Image("coin-pile", Place.Center(190, 190, x: 250)));
        var page = new WindowPage(UIWindows.DailyRewardsWindow, LKeys.DAILYREWARDS)
        {
            rows =
            [
                new SceneObject("Days", Place.Sized(0, 0), new GridLayout(3, Cell, new Vector2(Gap)) { FitsContent = true })
                {
                    // The range copies all cards but the last, which follows as a separate row.
                    Children = days[..^1],
                },
                days[^1],
                new Text("", TextStyles.heading.Sized(42), Place.Sized(680, 116)).As(out var status),
                new SceneObject("Claims", Place.Sized(0, TextButton.Height), new RowLayout(Gap))
                {
                    Children =
                    [
                        Bound("buttonClaim", LKeys.CLAIM, ButtonLook.main).As(out var claim),
                        new TextButton(null, LKeys.DOUBLEREWARD, ButtonLook.gold, Place.Sized(420, TextButton.Height))
                        {
                            Name = "doubleRewardButton",
                            icon = "video-camera",
                        }.As(out var claimDouble),
                    ],
                }.As(out var claims),
                new SceneObject("Debug", Place.Sized(0, 100), new RowLayout(Gap))
                {
                    IsActive = false,
                    Children =
                    [
                        Debug("buttonAdvanceDay", "calendar-check").As(out var advanceDay),
                        Debug("buttonAdvanceHour", "clock").As(out var advanceHour),
                        Debug("buttonReset", "arrows-clockwise").As(out var reset),
                    ],
                }.As(out var debug),
            ],
            Children = [RewardPanel(out var reward, out var closeReward).As(out var rewardPanel)],
        };

        var calendar = new DailyRewards
        {
            // The streak is the back end's and the time the cloud clock's, so nothing here has to outlive the menu.
            isSingleton = false,
            cloudClockList = [new CloudClock { name = "Server" }],
            rewards = [.. Days.Select(day => new Reward("coins", day.coins))],
        };
        // The claim, close and debug buttons were made with null actions, so what they do depends
        // on this component, which receives the button objects. Require picks the DailyRewardUI
        // from each card in day order, so index 0 is the first day both here and in the calendar's
        // rewards.
        window = new DailyRewardsInterface
        {
            _uiWindow = page.window,
            dailyRewardsUI = [.. days.Select(day => day.Require<DailyRewardUI>())],
            textTimeDue = status.label,
            panelClaim = claims,
            buttonClaim = claim.button,
            doubleRewardButton = claimDouble.button,
            panelReward = rewardPanel,
            textReward = reward.label,
            buttonCloseReward = closeReward.button,
            panelDebug = debug,
            buttonAdvanceDay = advanceDay.button,
            buttonAdvanceHour = advanceHour.button,
            buttonReset = reset.button,
        };
        return new SceneObject("DailyRewards", calendar, window) { Children = [page] };
    }

    /// <summary>
    /// The panel starts inactive, so its Entrance plays each time it is activated, growing it from
    /// half size. Both out parameters are assigned by the As calls inside the initializer.
    /// </summary>
    private static SceneObject RewardPanel(out Text reward, out TextButton close) => new("Reward")
    {
        IsActive = false,
        Children =
        [
            new Scrim(),
            new Panel(Place.Center(820, 940), Surfaces.notice)
            {
                Components = [new Entrance(fromScale: 0.5f)],
                Children =
                [
                    new Rays(Place.Top(680, 680, -20)) { Components = [new RotateTransform { Speed = new(0, 0, -14) }] },
                    new Image("chest", Place.Top(380, 380, 120)),
                    new Text("", TextStyles.lightAmount.Sized(68), Place.BottomRow(130, 220, sides: 48)).As(out reward),
                    new TextButton(null, LKeys.AWESOME, ButtonLook.main, Place.Bottom(480, TextButton.Height, 60))
                    {
                        Name = "buttonCloseReward",
                    }.As(out close),
                ],
            },
        ],
    };

    /// <summary>
    /// The width of 420 matches the double reward button, so the pair with its gap takes 2 * 420 +
    /// 24 = 864 of the row.
    /// </summary>
    private static TextButton Bound(string name, LKeys caption, ButtonLook look) => new(null, caption, look, Place.Sized(420, TextButton.Height))
    {
        Name = name,
    };

    private static IconButton Debug(string name, string icon) => new(null, icon, ButtonLook.sand, Place.Sized(96, 100)) { Name = name };
}
