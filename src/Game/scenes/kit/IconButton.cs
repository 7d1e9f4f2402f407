using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>A round button that shows one symbol.</summary>
public sealed class IconButton : Button
{
    /// <summary>The size that most of them have.</summary>
    public const float Diameter = 112;

    public IconButton(Action? onPress, string icon, ButtonLook look, Place place, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, look.round, place, call)
    {
        var size = place.Size.Y * 0.5f;
        Add(new Icon(icon, look.contentColor, Place.Center(size, size, y: look.rise)));
    }
}
