namespace Checkers;

/// <summary>A button's face together with the text style that reads well on it.</summary>
public sealed record ButtonLook(UIButtonStyle face, UITextStyle text)
{
    private const float LipHeight = 10;
    private const float Radius = 40;

    /// <summary>Green, for the one main action on a page.</summary>
    public static readonly ButtonLook main = Raised(Color.Hex(0x26873D), Color.Hex(0x1E7133), Color.Hex(0x124A20), Color.White);

    public static readonly ButtonLook teal = Raised(Color.Hex(0x207C83), Color.Hex(0x18666C), Color.Hex(0x0C4045), Color.White);

    /// <summary>For the backdrop.</summary>
    public static readonly ButtonLook cream = Raised(Palette.cream, Palette.sand, Color.Hex(0xB89B66), Palette.ink);

    /// <summary>For the lesser choice on a panel.</summary>
    public static readonly ButtonLook sand = Raised(Palette.sand, Color.Hex(0xE8D5AE), Palette.darkSand, Palette.ink);

    /// <summary>For getting coins.</summary>
    public static readonly ButtonLook gold = Raised(Color.Hex(0xFFD75E), Color.Hex(0xF5B422), Color.Hex(0xA86A0B), Palette.ink);

    /// <summary>For leaving and refusing.</summary>
    public static readonly ButtonLook red = Raised(Color.Hex(0xC5422F), Palette.red, Color.Hex(0x7C2417), Color.White);

    /// <summary>No face, for a button that is a picture or a row.</summary>
    public static readonly ButtonLook bare = new(Face(new Plate(Color.Clear)), TextStyles.heading);

    public Color contentColor => text.currentStyle?.normalColor ?? Color.White;

    /// <summary>How far above the middle the content sits, to be centred on the face rather than on face and lip.</summary>
    public float rise => face.currentStyle?.sprite is Plate plate ? plate.Lip.Height / 2 : 0;

    /// <summary>The same look as a disc or a pill.</summary>
    public ButtonLook round => face.currentStyle?.sprite is Plate plate ? this with { face = Face(plate with { Radius = Plate.Round }) } : this;

    private static ButtonLook Raised(Color top, Color bottom, Color lip, Color content) => new(
        Face(new Plate(top, Radius)
        {
            FillBottom = bottom,
            Lip = (lip, LipHeight),
            Border = (Color.White.Faded(0.18f), 3),
            Shadow = (Palette.shadow.Faded(0.55f), 6, 6),
        }),
        TextStyles.heading.Colored(content));

    private static UIButtonStyle Face(Sprite sprite) => new(new UIButtonStyle.ButtonStyle
    {
        sprite = sprite,
        buttonHeight = 0,
        pressedColor = new Color(0.8f, 0.8f, 0.8f),
        disabledColor = new Color(0.85f, 0.85f, 0.85f, 0.5f),
    });
}
