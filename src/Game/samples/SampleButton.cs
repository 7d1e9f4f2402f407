using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>A button of a sample scene. The samples are for developers, so its caption is not translated.</summary>
public sealed class SampleButton : Button
{
    public SampleButton(Action onPress, string caption, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, ButtonLook.cream, Place.Sized(300, 110), call) =>
        Add(new Text(caption, ButtonLook.cream.text.Sized(40), Place.Fill(20, 10, 20, 10 + 2 * ButtonLook.cream.rise)));
}
