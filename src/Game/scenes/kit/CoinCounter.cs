/*
 * Draws a coin and an amount on a glass pill, sizing the coin from the pill's height.
 */
namespace Checkers;

/// <summary>A coin and an amount on a dark pill.</summary>
public sealed class CoinCounter : Panel
{
    public CoinCounter(Place place, string art = "coin")
        : base(place, Surfaces.glass)
    {
        // A pill 80 high gets a coin of 88, moved 11 past the left edge, and the text starts at
        // 88.
        var size = place.Size.Y * 1.1f;
        Add(coin = new Image(art, Place.Left(size, size, -size / 8)));
        Add(new Text("", TextStyles.lightAmount, Place.Fill(size, 8, 28, 8)).As(out var amount));
        label = amount.label;
    }

    public Image coin { get; }

    public Label label { get; }
}
