namespace Checkers;

/// <summary>How the free-coins picture shows whether a video is ready: by a hop now and then, or by turning grey.</summary>
internal static class FreeCoinsClip
{
    // The menu is only redrawn while something moves, so the rest is long.
    private const float Period = 12;
    private const float HopTime = 0.6f;

    public static AnimationClip clip { get; } = new()
    {
        [IntroScreenUIController.REWARDADENABLEDKEY] = new(Period, (image, t) => Pose(image, Color.White, hop: t * Period / HopTime)),
        [IntroScreenUIController.REWARDADDISABLEDKEY] = new(Period, (image, _) => Pose(image, new Color(0.6f, 0.6f, 0.6f, 0.6f), hop: 1)),
    };

    private static void Pose(SceneObject image, Color tint, float hop)
    {
        var lift = hop < 1 ? float.SinPi(hop) : 0;
        image.Require<Picture>().Color = tint;
        image.Scale = new Vector2(1 + 0.18f * lift);
        image.Angle = hop < 1 ? 12 * lift * float.SinPi(4 * hop) : 0;
    }
}
