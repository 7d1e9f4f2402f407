using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Checkers;

/// <summary>A button with nothing on its face yet. It is named after the operation it calls; one that code binds is given its name.</summary>
public partial class Button : SceneObject
{
    public Button(Action? onPress, ButtonLook look, Place place, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(Operation().Match(call).Groups[1].Value, place, new Picture()) =>
        button = Add(new UIButton { style = look.face, onButtonPress = onPress });

    public UIButton button { get; }

    /// <summary>Whether it unfolds each time it is shown; rows of a list should not.</summary>
    public bool unfolds { init => button.hasAnimationOnEnable = value; }

    // "menu.Play", "() => menu.Play(1)" and "() => menu().Play(1)" all name Play.
    [GeneratedRegex(@"(\w+)(?:\((?!\)\.)|$)")]
    private static partial Regex Operation();
}
