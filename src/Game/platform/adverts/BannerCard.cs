/*
 * Lays out one banner around the next tip and adds itself to the stage's root, so creating it is
 * enough to place it. It starts inactive, and BannerUnit or PlacementNetwork shows and hides it
 * through IsActive.
 */
namespace Checkers;

/// <summary>A banner, in the strip at the bottom of the canvas that pages with one leave free.</summary>
internal sealed class BannerCard : Image
{
    private const float Margin = 12;
    private const float MarkWidth = 160;

    private static readonly Plate Surface = new(Palette.deepTeal, 24) { Border = (Palette.mist.Faded(0.25f), 2) };

    public BannerCard(BannerSize size)
        : base(Surface, Place.Bottom(size.onCanvas.X - 2 * Margin, size.onCanvas.Y - Margin, Margin))
    {
        var (tip, height) = (AdvertTip.Next(), Size.Y);
        // The width left beside the square picture: a full banner's card is 1029 by 123, so 1029 -
        // 123 - 36 = 870, of which the headline gets 710 beside the mark.
        var words = Size.X - height - 3 * Margin;
        (Name, IsActive, DrawOrder) = ("Banner", false, Layers.Banner);
        Add(new Image(tip.art, Place.Left(height - 2 * Margin, height - 2 * Margin, Margin)));
        Add(new Text(tip.headline, TextStyles.lightHeading.Sized(34), Place.TopLeft(words - MarkWidth, 44, height + Margin, Margin))
        {
            align = Alignment.Start,
        });
        Add(new Text(tip.advice, TextStyles.lightCaption.Sized(28), Place.Fill(height + Margin, 56, 2 * Margin, Margin))
        {
            align = Alignment.Start,
        });
        Add(new AdvertMark(Place.TopRight(MarkWidth, 44, Margin, Margin)));
        Stage.Current.Root.Add(this);
    }
}
