namespace Checkers;

/// <summary>The challenge, the friend request and the toast, stacked at the top of the window; they outlive every scene.</summary>
public static class Notices
{
    const float Width = 1016;
    const float RequestHeight = 164;
    const float ToastHeight = 140;

    public static SceneObject Build()
    {
        // The buttons need the components, and the components the labels, so they reach them through these variables.
        UIRequestPanel challenges = null!, friendRequests = null!;
        var notices = new SceneObject("Notices", new ColumnLayout(14) { Align = Alignment.Start, Padding = new Padding(18) })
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
        return notices;
    }

    // A lower panel slides out from behind the one above it.
    static SceneObject Slot(SceneObject panel, float height, int depth) =>
        new("Slot", Place.Sized(Width, height)) { IsActive = false, DrawOrder = -depth, Children = [panel] };

    static Panel Request(string icon, Func<UIRequestPanel> owner, out Label label)
    {
        var panel = new Panel(Place.Fill(), Surfaces.notice)
        {
            Children =
            [
                new Icon(icon, Palette.gold, Place.Left(72, 72, 30)),
                new Text("", TextStyles.lightHeading.Sized(36), Place.Fill(122, 14, 476, 14)) { align = Alignment.Start }.As(out var text),
                Answer(() => owner().Reject(), nameof(UIRequestPanel.Reject), LKeys.REJECT, ButtonLook.cream, right: 250),
                Answer(() => owner().Accept(), nameof(UIRequestPanel.Accept), LKeys.ACCEPT, ButtonLook.main, right: 26),
            ],
        };
        panel.picture.BlocksPointer = true;
        label = text.label;
        return panel;
    }

    static TextButton Answer(Action onPress, string name, LKeys caption, ButtonLook look, float right) =>
        new(onPress, caption, look with { text = look.text.Sized(34) }, Place.Right(212, 108, right))
        {
            Name = name,
            unfolds = false,
            text = { Place = Place.Fill(12, 14, 12, 14 + 2 * look.rise) },
        };

    static Panel Toast(out Label label)
    {
        var text = new Text("", TextStyles.lightHeading.Sized(38), Place.Fill(112, 10, 32, 10)) { align = Alignment.Start };
        label = text.label;
        return new Panel(Place.Fill(), Surfaces.notice) { Children = [new Icon("users", Palette.gold, Place.Left(60, 60, 32)), text] };
    }
}
