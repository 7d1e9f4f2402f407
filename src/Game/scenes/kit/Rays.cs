namespace Checkers;

/// <summary>The golden rays that shine behind a prize; they turn with their object.</summary>
public sealed class Rays : SceneObject
{
    private const int Count = 12;
    private const float DegreesWide = 14;

    public Rays(Place place)
        : base("Rays", place) => Add(new Sunburst(Art.Named("ray-glow"), Count, DegreesWide));
}
