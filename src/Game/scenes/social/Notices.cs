namespace Checkers;

/// <summary>The challenge, the friend request and the toast, stacked at the top of the window, or under the board in a match; they outlive every scene.</summary>
public static class Notices
{
    private const float RequestHeight = 196;
    private const float ToastHeight = 140;
    private const float Sides = 32;
    private const float Ends = 18;
    private const float Gap = 14;

    /// <summary>In a match, between the help and chat buttons at the foot, so that neither they nor the pause button and the prize are covered.</summary>
    private const float WidthInMatch = 752;

    public static SceneObject Build()
    {
        // The buttons need the components, and the components the labels, so they reach them through these variables.
        UIRequestPanel challenges = null!, friendRequests = null!;
        var layout = new ColumnLayout(Gap) { Align = Alignment.Start, FitsContent = true, Padding = new Padding(Sides, Ends, Sides, Ends) };
        var notices = new SceneObject("Notices", layout)
        {
            DrawOrder = Layers.Notices,
            Children =
            [
                Slot(Request("sword", () => challenges, out var challengeText).As(out var challenge), RequestHeight, depth: 0),
                Slot(Request("user-plus", () => friendRequests, out var requestText).As(out var request), RequestHeight, depth: 1),
                Slot(Toast(out var toastText).As(out var toast), ToastHeight, depth: 2),
            ],
        };
        challenges = notices.Add(new UIGameRequestNotification(challenge) { _statusLabel = challengeText });
        friendRequests = notices.Add(new UIFriendRequestNotification(request) { _statusLabel = requestText });
        notices.Add(new UIGameNotification(toast) { _statusLabel = toastText });
        notices.Add(new UINoticePlacement
        {
            atTop = Place.TopRow(0).WithPivot(0.5f, 1),
            inMatch = Place.Bottom(WidthInMatch + 2 * Sides, 0).WithPivot(0.5f, 0),
            gap = Gap,
            margin = Ends,
            hiddenAbove = RequestHeight + Ends,
            hiddenBelow = -(RequestHeight + Ends),
        });
        return notices;
    }

    // A lower panel slides out from behind the one above it; a slot with no width of its own is as wide as the column.
    private static SceneObject Slot(SceneObject panel, float height, int depth) =>
        new("Slot", Place.Sized(0, height)) { IsActive = false, DrawOrder = -depth, Children = [panel] };

    // The words above and the answers below, so that the panel also fits between the buttons at the foot of a match.
    private static Panel Request(string icon, Func<UIRequestPanel> owner, out Label label)
    {
        var panel = new Panel(Place.Fill(), Surfaces.notice)
        {
            Children =
            [
                new Icon(icon, Palette.gold, Place.TopLeft(64, 64, 26, 22)),
                new Text("", TextStyles.lightHeading.Sized(34), Place.Fill(110, 12, 26, 104)) { align = Alignment.Start }.As(out var text),
                Answer(() => owner().Reject(), nameof(UIRequestPanel.Reject), LKeys.REJECT, ButtonLook.cream, right: 282),
                Answer(() => owner().Accept(), nameof(UIRequestPanel.Accept), LKeys.ACCEPT, ButtonLook.main, right: 22),
            ],
        };
        panel.picture.BlocksPointer = true;
        label = text.label;
        return panel;
    }

    private static TextButton Answer(Action onPress, string name, LKeys caption, ButtonLook look, float right) =>
        new(onPress, caption, look with { text = look.text.Sized(34) }, Place.BottomRight(244, 90, right, 16))
        {
            Name = name,
            unfolds = false,
            text = { Place = Place.Fill(12, 12, 12, 12 + 2 * look.rise) },
        };

    private static Panel Toast(out Label label)
    {
        var text = new Text("", TextStyles.lightHeading.Sized(38), Place.Fill(112, 10, 32, 10)) { align = Alignment.Start };
        label = text.label;
        return new Panel(Place.Fill(), Surfaces.notice) { Children = [new Icon("users", Palette.gold, Place.Left(60, 60, 32)), text] };
    }
}
