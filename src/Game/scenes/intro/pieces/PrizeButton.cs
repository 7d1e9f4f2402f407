/*
 * Builds a menu tile from a Button by adding art at the top and a caption at the bottom, and
 * exposes the art for other code to use.
 */
using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>An illustrated tile of the main menu; five fit side by side.</summary>
internal sealed class PrizeButton : Button
{
    public const float Height = 228;

    /// <summary>
    /// One look serves both the button's face and its caption.
    /// </summary>
    private static readonly ButtonLook Look = new(ButtonLook.teal.face, TextStyles.lightHeading.Sized(28));

    public PrizeButton(Action onPress, string art, Enum caption, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, Look, Place.Sized(192, Height), call)
    {
        Add(image = new Image(art, Place.Top(124, 124, 14)));
        Add(new Text(caption, Look.text, Place.BottomRow(68, 20, sides: 6)));
    }

    public Image image { get; }
}
