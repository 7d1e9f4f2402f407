namespace Checkers.Engine;

/// <summary>Shows a sprite, tinted by its colour; without a sprite, a plain rectangle of that colour.</summary>
public class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    /// <summary>The part that shows, as a sector that opens clockwise from the top.</summary>
    public float RadialFill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override float Overhang => (OverrideSprite ?? Sprite)?.Bleed ?? 0;

    protected internal override void Draw(Painter painter)
    {
        if (RadialFill <= 0)
            return;
        if (RadialFill < 1)
            ClipToSector(painter);

        if ((OverrideSprite ?? Sprite) is { } shown)
            painter.DrawSprite(shown, shown.FitInto(painter.Area), Color);
        else
            painter.Canvas.DrawRect(painter.Area, painter.Paint(Color));
    }

    private void ClipToSector(Painter painter)
    {
        var reach = SKRect.Inflate(painter.Area, painter.Size.X, painter.Size.Y);
        using var builder = new SKPathBuilder();
        builder.MoveTo(reach.MidX, reach.MidY);
        builder.ArcTo(reach, -90, 360 * RadialFill, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        painter.Canvas.ClipPath(sector, antialias: true);
    }
}
