/*
 * Builds the leaderboard window with its two tabs, the column captions and a scrolling list under
 * each tab. Build makes the tab buttons first, then the panel, whose initializer calls AddTab once
 * per statistic to put a tab and its list on the page body. AddTab gives the list Row as a
 * factory, so rows are made on demand and not while the window is built. Both lists start
 * inactive, and pressing a tab asks the panel to show its leaderboard.
 */
namespace Checkers;

/// <summary>The two leaderboards, each under its tab.</summary>
internal static class LeaderboardWindow
{
    private const float TabHeight = 116;
    /// <summary>
    /// Used both for the panel that Row builds and for the list's cell size; the two must agree or
    /// rows would overlap or drift apart.
    /// </summary>
    private const float RowHeight = 124;

    public static WindowPage Build()
    {
        var page = new WindowPage(UIWindows.LeaderboardWindow, LKeys.LEADERBOARD, bodyHeight: 1300);
        // The tabs call the panel, and the panel is made of the tabs, so they reach it through this variable.
        UILeaderboardPanel panel = null!;
        var allTime = new TextButton(() => panel.ShowGlobalLeaderboard(), LKeys.GLOBAL, ButtonLook.sand, Place.TopLeft(420, TabHeight));
        var weekly = new TextButton(() => panel.ShowWeeklyLeaderboard(), LKeys.WEEKLY, ButtonLook.sand, Place.TopRight(420, TabHeight));
        // The captions start 30 under the tabs, at 116 + 30 = 146, and are 50 high, so they end at
        // 196; the lists begin at 204.
        page.body.Add(new Text(LKeys.PLAYER, TextStyles.caption.Sized(32), Place.TopLeft(300, 50, 132, 146)) { align = Alignment.Start });
        page.body.Add(new Text(LKeys.GAMESWON, TextStyles.caption.Sized(32), Place.TopRight(380, 50, 32, 146)) { align = Alignment.End });
        panel = page.Add(new UILeaderboardPanel(page.window, ButtonLook.gold.face, ButtonLook.sand.face)
        {
            globalLeaderboard = AddTab(page.body, Game.STATS_HIGHSCORE_LEADERBOARD, allTime),
            weeklyLeaderboard = AddTab(page.body, Game.STATS_WEEKLY_LEADERBOARD, weekly),
        });
        return page;
    }

    private static LeaderboardTab AddTab(SceneObject body, string statistic, Button tab)
    {
        var arrow = new Icon("play", Palette.bronze, Place.Bottom(36, 36, -24)) { Angle = -90 };
        var list = new ScrollArea(Place.Fill(0, 204, 0, 0)) { IsActive = false };
        // Row is passed as a method, not called. With the spacing, one row takes 124 + 12 = 136 of
        // the list's height.
        var rows = list.viewport.Add(new UILeaderboardPanelScrollView { cellObject = Row, defaultCellSize = RowHeight, spacing = 12 });
        tab.Add(arrow);
        body.Add(tab);
        body.Add(list);
        return new LeaderboardTab(statistic, tab.button, arrow, list, rows);
    }

    /// <summary>
    /// Makes a fresh row on each call, so the item component at the end holds the widgets of its
    /// own row and no other.
    /// </summary>
    private static SceneObject Row()
    {
        // The medals and the standing share one spot at the left, and the spinner is centred on
        // the picture: 152 + 28 = 132 + 48 = 180. The name's pivot is on its left edge, so scaling
        // by 1.45 widens it from 290 to about 420 to the right only.
        var row = new Panel(Place.Sized(0, RowHeight), Surfaces.card)
        {
            Children =
            [
                new Panel(Place.Fill(), Surfaces.goldCard) { IsActive = false }.As(out var highlight),
                new Text("", TextStyles.heading.Sized(40), Place.Left(96, 70, 18)).As(out var standing),
                .. Enumerable.Range(1, 3).Select(Medal).ToArray().As(out var medals),
                new Avatar(Place.Left(96, 96, 132)).As(out var picture),
                new Spinner(Palette.teal, Place.Left(56, 56, 152)).As(out var loader),
                new Text("", TextStyles.heading, Place.Left(290, 70, 254).WithPivot(0, 0.5f))
                {
                    align = Alignment.Start,
                    // The row sets the font size, in units smaller than the canvas's.
                    Scale = new(1.45f),
                }.As(out var name),
                new Text("", TextStyles.amount, Place.Right(150, 70, 32)) { align = Alignment.End }.As(out var score),
            ],
        };
        row.Add(new UILeaderboardItem
        {
            highlight = highlight,
            medals = medals,
            standingLabel = standing.label,
            profilePic = picture.picture,
            loader = loader,
            nameLabel = name.label,
            scoreLabel = score.label,
        });
        return row;
    }

    /// <summary>
    /// Places run from 1 to 3, so the array's first medal is "medal-1". They start hidden.
    /// </summary>
    private static SceneObject Medal(int place) => new Image($"medal-{place}", Place.Left(100, 100, 16, y: 12)) { IsActive = false };
}
