/*
 * Shows a ring icon and starts a looping animation on it at once, exposing the player for other
 * code to control.
 */
namespace Checkers;

/// <summary>A turning ring that says something is on its way.</summary>
public sealed class Spinner : Image
{
    private const string Turning = "LoadingWheel";

    /// <summary>
    /// Progress 0.25 gives -90 degrees; a full turn ends where it began, so the repeat has no
    /// visible jump.
    /// </summary>
    private static readonly AnimationClip Clip = new() { [Turning] = new(1, (wheel, progress) => wheel.Angle = -360 * progress, LoopMode.Repeat) };

    public Spinner(Color color, Place place)
        : base(Art.Icon("circle-notch"), place)
    {
        picture.Color = color;
        player = Add(new AnimationPlayer(Clip) { SequenceName = Turning, IsPlaying = true });
    }

    public AnimationPlayer player { get; }
}
