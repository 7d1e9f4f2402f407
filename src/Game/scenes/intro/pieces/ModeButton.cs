/*
 * Fills a Button with art on the left, a title above a hint, and a caret on the right, with the
 * texts and caret in the look's content colour.
 */
using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>One of the ways to play: an illustration, its name and a line about it.</summary>
internal sealed class ModeButton : Button
{
    /// <summary>
    /// The call text is passed on to Button, which takes the object's name from it; left out, it
    /// would be captured here as "onPress" for each mode.
    /// </summary>
    public ModeButton(
        Action onPress, string art, Enum title, Enum hint, ButtonLook look, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, look, Place.Sized(0, 180), call)
    {
        var ink = look.contentColor;
        Add(new Image(art, Place.Left(164, 164, 36, look.rise)));
        Add(new Text(title, TextStyles.title.Sized(56).Colored(ink), Place.TopLeft(670, 76, 232, 22)) { align = Alignment.Start });
        Add(new Text(hint, TextStyles.caption.Colored(ink), Place.TopLeft(670, 52, 232, 94)) { align = Alignment.Start });
        Add(new Icon("caret-right", ink, Place.Right(56, 56, 36, look.rise)));
    }
}
