namespace Checkers;

/// <summary>The looks of panels and of what lies on them.</summary>
public static class Surfaces
{
    /// <summary>A cream panel that floats over the backdrop.</summary>
    public static readonly UIImageStyle panel = Style(new Plate(Palette.cream, 56) { Shadow = (Palette.shadow, 18, 14) });

    /// <summary>A sand row or card on a panel.</summary>
    public static readonly UIImageStyle card = Style(new Plate(Palette.sand, 32));

    /// <summary>The card that stands out: the player's own row, today's reward.</summary>
    public static readonly UIImageStyle goldCard = Style(new Plate(Color.Hex(0xFFE9A8), 32) { Border = (Palette.amber, 5) });

    /// <summary>A dark, translucent panel on the backdrop.</summary>
    public static readonly UIImageStyle glass = Style(new Plate(Palette.shadow, 44) { Border = (Palette.mist.Faded(0.16f), 3) });

    /// <summary>A solid dark strip for a short message over anything.</summary>
    public static readonly UIImageStyle notice = Style(
        new Plate(Palette.deepTeal, 44) { Border = (Palette.gold, 4), Shadow = (Palette.shadow, 12, 8) });

    /// <summary>A white well to type in.</summary>
    public static readonly UIImageStyle field = Style(new Plate(Color.White, 28) { Border = (Palette.darkSand, 4) });

    private static UIImageStyle Style(Sprite sprite) => new(new UIImageStyle.ImageStyle { sprite = sprite });
}
