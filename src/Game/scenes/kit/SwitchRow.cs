using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>A row with a symbol, a caption and a box whose tick the controller shows while the setting is on.</summary>
public sealed class SwitchRow : Button
{
    public SwitchRow(Action onPress, Enum key, string icon, Place place, [CallerArgumentExpression(nameof(onPress))] string call = "")
        : base(onPress, ButtonLook.sand, place, call)
    {
        var rise = ButtonLook.sand.rise;
        tickMark = new Image(new Plate(Palette.green, 20), Place.Fill()) { Children = [new Icon("check", Color.White, Place.Fill(12))] };
        Add(new Icon(icon, Palette.teal, Place.Left(60, 60, 36, rise)));
        Add(new Text(key, TextStyles.heading, Place.Fill(124, 14, 130, 14 + 2 * rise)) { align = Alignment.Start });
        Add(new Image(new Plate(Color.White, 20) { Border = (Palette.darkSand, 4) }, Place.Right(76, 76, 32, rise)) { Children = [tickMark] });
    }

    public SceneObject tickMark { get; }
}
