using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>A button with a caption and, if wanted, a symbol before it.</summary>
public sealed class TextButton : Button
{
    /// <summary>The height that most buttons have.</summary>
    public const float Height = 132;

    private const float Inset = 28;
    private const float IconSize = 60;
    private const float IconRoom = 2 * Inset + IconSize - 8;
    private const float NarrowWidth = 500;

    private readonly ButtonLook _look;

    /// <param name="key">The caption's key, or null when code writes the caption.</param>
    public TextButton(Action? onPress, Enum? key, ButtonLook look, Place place, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, look, place, call)
    {
        _look = look;
        Add(text = Text.For(key, look.text, CaptionPlace(Inset, Inset)));
    }

    public Text text { get; }

    public Label label => text.label;

    public string icon
    {
        init
        {
            Add(new Icon(value, _look.contentColor, Place.Left(IconSize, IconSize, Inset + 8, _look.rise)));

            // The caption stays in the middle, unless the button is too narrow to spare the room. No width means the column's.
            text.Place = CaptionPlace(IconRoom, Size.X is > 0 and < NarrowWidth ? Inset : IconRoom);
        }
    }

    private Place CaptionPlace(float left, float right) => Place.Fill(left, 14, right, 14 + 2 * _look.rise);
}
