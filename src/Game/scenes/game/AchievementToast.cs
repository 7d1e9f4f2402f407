namespace Checkers;

/// <summary>The card that announces an achievement, with rays that flash behind its badge.</summary>
static class AchievementToast
{
    const string Flash = "Flash";

    // Far enough below the foot of the screen that the card and its rays are out of sight.
    const float HiddenBelow = 200;

    static readonly AnimationClip RaysClip = new()
    {
        [Flash] = new(1.8f, (rays, t) => (rays.Angle, rays.Scale) = (-120 * t, new Vector2(float.SinPi(t)))),
    };

    public static SceneObject Build()
    {
        var root = new SceneObject("Toast")
        {
            Children =
            [
                // At the foot, where it hides neither the prize nor the coins as they count up; the help button stays in sight beside it.
                new Panel(Place.BottomRight(884, 156, 24, 16), Surfaces.notice)
                {
                    Children =
                    [
                        new Rays(Place.Left(280, 280, -44)) { Scale = Vector2.Zero }.As(out var rays),
                        new Image("trophy", Place.Left(136, 136, 28)).As(out var badge),
                        new Text(LKeys.ACHIEVEMENTUNLOCKED, TextStyles.lightAmount.Sized(36), Place.TopLeft(660, 50, 196, 18))
                        {
                            align = Alignment.Start,
                        },
                        new Text("", TextStyles.lightHeading, Place.TopLeft(660, 68, 196, 68)) { align = Alignment.Start }.As(out var name),
                    ],
                },
            ],
        };
        var toast = new UIAchievementsNotification
        {
            _hideYPosition = -HiddenBelow,
            _achievementsRoot = root,
            _achievementsNameLabel = name.label,
            _icon = badge.picture,
            _flashAnimation = rays.Add(new AnimationPlayer(RaysClip) { SequenceName = Flash }),
        };
        return new SceneObject(nameof(AchievementToast), toast) { DrawOrder = Layers.Notices, Children = [root] };
    }
}
