namespace Checkers.Engine;

/// <summary>A bar that shows a value from 0 to 1 by how far it is filled.</summary>
public sealed class Slider(Sprite track, Sprite fill) : Graphic
{
    public float Value { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    protected internal override void Draw(Painter painter)
    {
        painter.DrawSprite(track, painter.Area, Color);
        if (Value <= 0)
            return;

        var height = painter.Size.Y;
        using var filled = new SKRoundRect(SKRect.Create(float.Lerp(height, painter.Size.X, Value), height), height / 2);
        painter.Canvas.ClipRoundRect(filled, antialias: true);
        painter.DrawSprite(fill, painter.Area, Color);
    }
}
