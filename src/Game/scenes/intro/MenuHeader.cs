/*
 * Builds the strip at the top of the main menu and hands its changing parts back in Widgets. Build
 * lays a see-through button over the avatar and the name panel, so that a press on either opens
 * the profile, and then hangs an animation player on the coin. CoinClip holds the two coin
 * movements under the controller's keys, and Spin and Swell work out their scale.
 */
namespace Checkers;

/// <summary>The top of the main menu: the player's picture, name and level, the coins, and the way to the settings.</summary>
internal static class MenuHeader
{
    /// <summary>
    /// Both movements start and end at scale 1, so the coin is left at its usual size. Adding coins
    /// spins it and swells it to 1.3 halfway; subtracting shrinks it to 0.65.
    /// </summary>
    private static readonly AnimationClip CoinClip = new()
    {
        [IntroScreenUIController.COINADDKEY] = new(1, (coin, t) => coin.Scale = Spin(t) * Swell(t, 0.3f)),
        [IntroScreenUIController.COINSUBTRACTKEY] = new(0.6f, (coin, t) => coin.Scale = new Vector2(Swell(t, -0.35f))),
    };

    public static SceneObject Build(Func<IntroScreenUIController> menu, out Widgets widgets)
    {
        var header = new SceneObject("Header", Place.Sized(0, 144))
        {
            Children =
            [
                new Panel(Place.Left(400, 116, 60), Surfaces.glass)
                {
                    // The panel starts at 60 and the avatar is 144 wide, so the avatar covers the
                    // panel's first 84; the name and the bar start at 104 to clear it.
                    Children =
                    [
                        new Text("", TextStyles.lightHeading, Place.Fill(104, 6, 28, 44)) { align = Alignment.Start }.As(out var name),
                        new ProgressBar(Place.BottomLeft(264, 22, 104, 20), onBackdrop: true).As(out var level),
                    ],
                },
                new Avatar(Place.Left(144, 144)).As(out var avatar),
                new Button(() => menu().ShowPlayerProfileWindow(), ButtonLook.bare, Place.Left(460, 144))
                {
                    Children =
                    [
                        new Image(new Plate(Palette.gold), Place.BottomLeft(52, 52, 98, -4))
                        {
                            Children = [new Icon("pencil-simple", Palette.ink, Place.Fill(11))],
                        },
                    ],
                }.As<SceneObject>(out var profileButton),
                new CoinCounter(Place.Right(310, 92, 140)).As(out var coins),
                new IconButton(() => menu().ShowSettingsScreen(), "gear", ButtonLook.cream, Place.Right(112, 118)),
            ],
        };
        var coinAnimation = coins.coin.Add(new AnimationPlayer(CoinClip));
        widgets = new Widgets(avatar.picture, name.label, level.slider, coins.label, coinAnimation, profileButton);
        return header;
    }

    /// <summary>The player's picture, name, level and coins, and the way to the profile.</summary>
    public sealed record Widgets(
        Picture avatar, Label name, Slider level, Label coins, AnimationPlayer coinAnimation, SceneObject profileButton);

    /// <summary>
    /// Two full turns, drawn by squeezing the width: at progress 0.125 the cosine is 0 and the coin
    /// is edge-on, at 0.25 it is -1 and the coin is mirrored.
    /// </summary>
    private static Vector2 Spin(float progress) => new(MathF.Cos(2 * MathF.Tau * progress), 1);

    /// <summary>
    /// Half a sine wave: 1 at both ends and 1 + by in the middle, so a negative value shrinks.
    /// </summary>
    private static float Swell(float progress, float by) => 1 + by * MathF.Sin(MathF.PI * progress);
}
