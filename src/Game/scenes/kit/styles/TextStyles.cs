/*
 * Builds the shared text looks from three fonts and the palette. Style makes each base look, while
 * Sized and Colored copy a look for callers such as ButtonLook, which recolours heading for its
 * raised faces, so the shared one stays as it was. The fields initialise from top to bottom: the
 * fonts must stay above the looks that read them, or those looks would get null fonts.
 */
namespace Checkers;

/// <summary>The looks of texts: dark ones for panels, and light ones for the backdrop and for coloured buttons.</summary>
public static class TextStyles
{
    public static readonly Font regular = Assets.Font("fonts/Nunito-SemiBold.ttf");
    public static readonly Font bold = Assets.Font("fonts/Nunito-ExtraBold.ttf");
    public static readonly Font black = Assets.Font("fonts/Nunito-Black.ttf");

    public static readonly UITextStyle title = Style(black, 64, Palette.ink);
    public static readonly UITextStyle heading = Style(bold, 48, Palette.ink, selected: Palette.deepGreen);
    public static readonly UITextStyle body = Style(regular, 42, Palette.ink);
    public static readonly UITextStyle caption = Style(regular, 36, Palette.softInk);
    public static readonly UITextStyle amount = Style(black, 48, Palette.bronze);

    public static readonly UITextStyle lightTitle = Style(black, 72, Palette.cream);
    public static readonly UITextStyle lightHeading = Style(bold, 48, Palette.cream, selected: Palette.gold);
    public static readonly UITextStyle lightBody = Style(regular, 42, Palette.cream);
    public static readonly UITextStyle lightCaption = Style(bold, 34, Palette.mist);
    public static readonly UITextStyle lightAmount = Style(black, 48, Palette.gold);

    /// <summary>The same look at another size.</summary>
    public static UITextStyle Sized(this UITextStyle style, float size) => new([.. style.allStyles.Select(look => look with { fontSize = size })]);

    /// <summary>The same look in another colour of the palette.</summary>
    public static UITextStyle Colored(this UITextStyle style, Color color) =>
        new([.. style.allStyles.Select(look => look with { normalColor = color })]);

    /// <summary>
    /// Without a selected colour the normal one serves for both, so body stays ink when selected
    /// while heading turns deep green. Colored replaces only normalColor, so heading coloured white
    /// still has deep green as its selected colour.
    /// </summary>
    private static UITextStyle Style(Font font, float size, Color color, Color? selected = null) =>
        new(new UITextStyle.TextStyle { uiFontAsset = font, fontSize = size, normalColor = color, selectedColor = selected ?? color });
}
