namespace Checkers;

/// <summary>The label that marks a card as an advert.</summary>
internal sealed class AdvertMark : Image
{
    public AdvertMark(Place place)
        : base(new Plate(Palette.gold), place) =>
        Add(new Text(TextKeys.Advert, TextStyles.heading.Sized(place.Size.Y * 0.6f), Place.Fill(14, 0, 14, 0)));
}
