namespace Checkers;

/// <summary>A player's round picture in a cream ring.</summary>
public sealed class Avatar : Image
{
    public Avatar(Place place)
        : base(Art.Named("avatars/0"), place) =>
        Add(new Image(new Plate(Color.Clear) { Border = (Palette.cream, MathF.Round(place.Size.X / 24) + 2) }, Place.Fill(-2)));
}
