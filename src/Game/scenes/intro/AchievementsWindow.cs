/*
 * Builds the achievements window around a scrolling list. Build makes no rows itself: it gives the
 * scroll view the Row method as a factory for its cells. Each call to Row makes a card with empty
 * texts and attaches a UIAchievementItem that holds the widgets to be filled in.
 */
namespace Checkers;

/// <summary>Every achievement with its badge, its progress and its points.</summary>
internal static class AchievementsWindow
{
    private const float BadgeSize = 164;
    /// <summary>
    /// The badge covers 22 to 186 from the left, so words that start at 164 + 48 = 212 leave a gap
    /// of 26.
    /// </summary>
    private const float WordsLeft = BadgeSize + 48;
    private const float WordsWidth = 470;

    public static WindowPage Build()
    {
        var list = new ScrollArea(Place.Fill());
        var page = new WindowPage(UIWindows.AchievementsWindow, LKeys.ACHIEVEMENTS, bodyHeight: 1400) { content = [list] };
        // The inner Add runs first: it puts the scroll view on the list's viewport and returns it,
        // so that the panel can be made with it.
        page.Add(new UIAchievementsPanel(page.window, list.viewport.Add(new UIAchievementsScrollView { cellObject = Row })));
        return page;
    }

    private static SceneObject Row()
    {
        var row = new Panel(Place.Sized(0, 200), Surfaces.card)
        {
            Children =
            [
                new Panel(Place.Fill(), Surfaces.goldCard) { Children = [Seal("check", Palette.green)] }.As(out var earned),
                new Image("trophy", Place.Left(BadgeSize, BadgeSize, 22)).As(out var badge),
                Seal("lock-simple", Palette.softInk).As(out var locked),
                new Text("", TextStyles.heading.Sized(44), Place.TopLeft(WordsWidth, 64, WordsLeft, 20))
                {
                    align = Alignment.Start,
                }.As(out var name),
                new ProgressBar(Place.TopLeft(WordsWidth, 30, WordsLeft, 94)).As(out var progress),
                new Text("", TextStyles.caption, Place.TopLeft(WordsWidth, 50, WordsLeft, 130))
                {
                    align = Alignment.Start,
                }.As(out var steps),
                new Icon("star", Palette.amber, Place.TopRight(52, 52, 64, 22)),
                new Text("", TextStyles.title.Sized(50), Place.TopRight(140, 64, 20, 72)).As(out var points),
                new Text(TextKeys.Points, TextStyles.caption.Sized(30), Place.TopRight(140, 44, 20, 132)),
            ],
        };
        // The names mislead here: icon receives the trophy picture, while achivementIcon receives
        // the lock seal. The check seal is a child of the gold card, so completedTick covers both.
        row.Add(new UIAchievementItem
        {
            nameLabel = name.label,
            rewardLabel = points.label,
            completedSteps = steps.label,
            icon = badge.picture,
            slider = progress.slider,
            completedTick = earned,
            achivementIcon = locked,
        });
        return row;
    }

    /// <summary>
    /// The check and the lock take the same spot, over the badge's lower right corner: the seal
    /// starts at 138 and the badge ends at 186. The draw order of 1 keeps the check above the
    /// badge, although its card comes earlier in the row.
    /// </summary>
    private static Image Seal(string icon, Color color) => new(new Plate(color) { Border = (Palette.cream, 4) }, Place.BottomLeft(60, 60, 138, 14))
    {
        DrawOrder = 1,
        Children = [new Icon(icon, Color.White, Place.Fill(14))],
    };
}
