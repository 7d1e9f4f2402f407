using MyAnimator;

namespace ZunaUiFramework;

/// <summary>Animates its object's position, scale, rotation and colour each time it is shown.</summary>
public sealed class UIAnimator : CheckersAnimator
{
    /// <summary>What carries the colour; the engine has one kind of label for both kinds of text.</summary>
    public enum ComponentType { Image, RendererLabel, Text }

    /// <summary>The turn in the plane of the screen, in degrees.</summary>
    public Channel<float>? rotate { get; set; }

    public Channel<Color>? color { get; set; }
    public ComponentType componentType { get; init; }

    private Graphic? graphic => componentType == ComponentType.Image ? Get<Picture>() : Get<Label>();

    public override void Play()
    {
        base.Play();
        Launch(rotate, float.Lerp, angle => Owner.Angle = angle);
        if (graphic is { } target) Launch(color, Color.Lerp, value => target.Color = value);
    }

    public void SelCurRotForFrom() => rotate = OrNew(rotate) with { from = Owner.Angle };

    public void SelCurRotForTo() => rotate = OrNew(rotate) with { to = Owner.Angle };
}
