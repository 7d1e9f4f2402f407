/*
 * Wraps a Slider with a faint track and a golden fill, and exposes it so that other code can set
 * the progress.
 */
namespace Checkers;

/// <summary>A golden bar that fills from the left.</summary>
public sealed class ProgressBar : SceneObject
{
    private static readonly Plate Gold = new(Palette.gold) { FillBottom = Palette.amber };

    /// <summary>
    /// The track is mist when the bar lies on the backdrop, and otherwise ink.
    /// </summary>
    public ProgressBar(Place place, bool onBackdrop = false)
        : base("ProgressBar", place) =>
        slider = Add(new Slider(new Plate((onBackdrop ? Palette.mist : Palette.ink).Faded(0.18f)), Gold));

    public Slider slider { get; }
}
