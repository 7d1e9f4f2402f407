namespace Checkers;

/// <summary>The game's colours. Each text colour has a contrast of at least 4.5:1 on the surfaces it is named for.</summary>
public static class Palette
{
    public static readonly Color backdropCentre = Color.Hex(0x17636A);
    public static readonly Color backdropEdge = Color.Hex(0x072A2F);
    public static readonly Color deepTeal = Color.Hex(0x0B3C41);
    public static readonly Color teal = Color.Hex(0x1B6F75);
    public static readonly Color cream = Color.Hex(0xFFF6E3);
    public static readonly Color sand = Color.Hex(0xF1E2C3);
    public static readonly Color darkSand = Color.Hex(0xCDB486);
    public static readonly Color green = Color.Hex(0x237E39);
    public static readonly Color deepGreen = Color.Hex(0x17612A);
    public static readonly Color lightGreen = Color.Hex(0x5FD874);
    public static readonly Color gold = Color.Hex(0xFFC83D);
    public static readonly Color amber = Color.Hex(0xE8A317);
    public static readonly Color red = Color.Hex(0xB83A29);
    public static readonly Color coral = Color.Hex(0xFF6B52);
    public static readonly Color sky = Color.Hex(0x5CC8F2);

    /// <summary>Text on cream, sand and gold.</summary>
    public static readonly Color ink = Color.Hex(0x24383B);

    /// <summary>Lesser text on cream and sand.</summary>
    public static readonly Color softInk = Color.Hex(0x4F6264);

    /// <summary>Coin amounts on cream and sand.</summary>
    public static readonly Color bronze = Color.Hex(0x845205);

    /// <summary>Lesser text on the backdrop.</summary>
    public static readonly Color mist = Color.Hex(0xC2E3E0);

    public static readonly Color shadow = Color.Hex(0x021618).Faded(0.4f);
    public static readonly Color scrim = Color.Hex(0x021618).Faded(0.8f);
}
