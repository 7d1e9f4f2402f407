/*
 * Builds the friends window: a scrolling list above a fixed hint. The scroll view gets Row as the
 * factory for its cells, and UIFriendsPanel ties that view to the window. Each row lays out its
 * pieces first and then hands them to a UIFriendItem, which holds them to show one friend.
 */
namespace Checkers;

/// <summary>The list of friends, as the menu and the wait for an opponent show it.</summary>
internal static class FriendsWindow
{
    private const float RowHeight = 156;
    private const float HintHeight = 96;

    public static WindowPage Build()
    {
        // The hint's 96 and a gap of 20 come off the body's 920, which leaves 804 for the list.
        var list = new ScrollArea(Place.Fill(0, 0, 0, HintHeight + 20));
        var page = new WindowPage(UIWindows.FriendsWindow, LKeys.FRIENDS, bodyHeight: 920)
        {
            content = [list, new Text(TextKeys.FriendsHint, TextStyles.caption, Place.BottomRow(HintHeight, sides: 80))],
        };
        // The cell size must match the height that Row gives its panel, so both use RowHeight.
        var rows = list.viewport.Add(new UIFriendsPanelScrollView { cellObject = Row, defaultCellSize = RowHeight, spacing = 14 });
        page.Add(new UIFriendsPanel(page.window, rows));
        return page;
    }

    private static SceneObject Row()
    {
        // The button needs the row's component, and the component the button, so it reaches it through this variable.
        UIFriendItem friend = null!;
        // The pieces are placed by hand and must stay clear of each other: the spinner shares the
        // avatar's centre at 26 + 56 = 52 + 30 = 82, and the name ends at 166 + 400 = 566.
        var row = new Panel(Place.Sized(0, RowHeight), Surfaces.card)
        {
            Children =
            [
                new Avatar(Place.Left(112, 112, 26)).As(out var picture),
                new Spinner(Palette.teal, Place.Left(60, 60, 52)).As(out var loader),
                new Text("", TextStyles.heading, Place.Left(400, 64, 166, y: 24)) { align = Alignment.Start }.As(out var name),
                new Image(new Plate(Color.White), Place.Left(26, 26, 168, y: -32)).As(out var dot),
                new Text("", TextStyles.caption, Place.Left(340, 48, 206, y: -32)) { align = Alignment.Start }.As(out var status),
                new TextButton(() => friend.ChallengeFriend(), null, ButtonLook.main, Place.Right(260, 108, 24)) { unfolds = false }
                    .As(out var challenge),
            ],
        };
        // Set before the row is returned, so a press on the challenge button finds the component
        // and not null.
        friend = row.Add(new UIFriendItem
        {
            profilePic = picture.picture,
            loader = loader,
            nameLabel = name.label,
            onlineStatusIcon = dot.picture,
            onlineStatusText = status.label,
            onlineColor = Palette.green,
            offlineColor = Palette.darkSand,
            challengeButton = challenge.button,
            challengeButtonText = challenge.label,
        });
        return row;
    }
}
