/*
 * Builds a shortcut from a bare Button by placing an icon on a round-looking glass panel and a
 * caption under it.
 */
using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>A round symbol with its caption below; six fit side by side.</summary>
internal sealed class ShortcutButton : Button
{
    /// <summary>
    /// The 104 panel starts 4 from the top and the 44 caption ends 8 from the bottom, leaving 8
    /// between them.
    /// </summary>
    public const float Height = 168;

    public ShortcutButton(Action onPress, string icon, Enum caption, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, ButtonLook.bare, Place.Sized(168, Height), call)
    {
        Add(new Panel(Place.Top(104, 104, 4), Surfaces.glass) { Children = [new Icon(icon, Palette.cream, Place.Fill(24))] });
        Add(new Text(caption, TextStyles.lightCaption.Sized(28), Place.BottomRow(44, 8, sides: 2)));
    }
}
