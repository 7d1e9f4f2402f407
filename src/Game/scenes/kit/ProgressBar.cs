namespace Checkers;

/// <summary>A golden bar that fills from the left.</summary>
public sealed class ProgressBar : SceneObject
{
    public ProgressBar(Place place, bool onBackdrop = false)
        : base("ProgressBar", place) =>
        slider = Add(new Slider(new Plate(onBackdrop ? Palette.scrim : Palette.darkSand), new Plate(Palette.gold) { FillBottom = Palette.amber }));

    public Slider slider { get; }
}
