namespace Checkers;

/// <summary>The card that announces an achievement, with rays that flash behind its badge.</summary>
internal static class AchievementToast
{
    private const string Flash = "Flash";

    private const float Width = 734;
    private const float Height = 156;
    private const float Margin = 16;

    // The rays reach this far beyond the card.
    private const float Rays = 62;

    private static readonly AnimationClip RaysClip = new()
    {
        [Flash] = new(1.8f, (rays, t) => (rays.Angle, rays.Scale) = (-120 * t, new Vector2(float.SinPi(t)))),
    };

    public static SceneObject Build()
    {
        var card = new Panel(Place.Bottom(Width, Height, Margin), Surfaces.notice)
        {
            Children =
            [
                new Rays(Place.Left(280, 280, -44)) { Scale = Vector2.Zero }.As(out var rays),
                new Image("trophy", Place.Left(136, 136, 28)).As(out var badge),
                new Text(LKeys.ACHIEVEMENTUNLOCKED, TextStyles.lightAmount.Sized(36), Place.Fill(190, 18, 28, 88)) { align = Alignment.Start },
                new Text("", TextStyles.lightHeading, Place.Fill(190, 68, 28, 20)) { align = Alignment.Start }.As(out var name),
            ],
        };
        var root = new SceneObject("Toast") { Children = [card] };
        var toast = new UIAchievementsNotification
        {
            _achievementsRoot = root,
            _achievementsNameLabel = name.label,
            _icon = badge.picture,
            _flashAnimation = rays.Add(new AnimationPlayer(RaysClip) { SequenceName = Flash }),
            _placeForPage = () => PlaceFor(card),
        };

        // Under the notices, so that a request that comes at the same time keeps its buttons within reach.
        return new SceneObject(nameof(AchievementToast), toast) { DrawOrder = Layers.Notices - 1, Children = [root] };
    }

    // During play the card lies in the strip under the board, between the help and chat buttons, which stay in sight with the prize.
    // The result screen keeps its home button at the foot, so there it lies at the top beside the coins.
    // Notices that are up keep their place, and the card goes beyond them; it follows them while it is on show.
    private static float PlaceFor(SceneObject card)
    {
        // The result screen counts from the moment it is asked for, since a win completes achievements as it comes in.
        var isResult = GameManagerMain.instance.gameSceneUIController is { isResultShown: true };
        var notices = card.Stage?.Root.GetAll<UINoticePlacement>().FirstOrDefault()?.heightInUse ?? 0;
        var margin = Math.Max(Margin, notices);
        card.Place = isResult ? Place.TopLeft(Width, Height, 24, margin) : Place.Bottom(Width, Height, margin);
        return (isResult ? 1 : -1) * (margin + Height + Rays);
    }
}
