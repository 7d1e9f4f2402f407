namespace Checkers;

/// <summary>The game's logo in a soft glow.</summary>
internal sealed class Logo : SceneObject
{
    public Logo(Place place)
        : base("Logo", place)
    {
        Add(new Image("glow", Place.Fill(-160)).As(out var glow));
        Add(new Image("logo", Place.Fill()));
        glow.picture.Color = Color.White.Faded(0.45f);
    }
}
