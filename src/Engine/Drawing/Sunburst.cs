namespace Checkers.Engine;

/// <summary>Rays from the centre of the rectangle: a round glow seen through evenly spaced wedges, the first pointing up.</summary>
/// <remarks>Turned, the rays cost a shape filled from a plain copy of the glow; a turned picture would be resampled pixel by pixel.</remarks>
public sealed class Sunburst(Sprite glow, int rays, float degreesWide) : Graphic
{
    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var centre = new SKPoint(painter.Size.X / 2, painter.Size.Y / 2);
        using var wedges = Wedges(centre, Math.Min(centre.X, centre.Y));

        // The glow is round, so it looks the same unturned.
        var matrix = canvas.TotalMatrix;
        var middle = matrix.MapPoint(centre);
        var scale = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var unturned = SKMatrix.CreateScaleTranslation(scale, scale, middle.X - centre.X * scale, middle.Y - centre.Y * scale);
        wedges.Transform(unturned.Invert().PreConcat(matrix));
        canvas.SetMatrix(unturned);
        painter.FillPath(wedges, glow, glow.FitInto(painter.Area), Color);
    }

    private SKPath Wedges(SKPoint centre, float reach)
    {
        using var builder = new SKPathBuilder();
        for (var ray = 0; ray < rays; ray++)
        {
            var heading = 360f * ray / rays;
            builder.MoveTo(centre);
            builder.LineTo(Towards(heading - degreesWide / 2));
            builder.LineTo(Towards(heading + degreesWide / 2));
            builder.Close();
        }

        return builder.Detach();

        SKPoint Towards(float degrees) =>
            new(centre.X + reach * float.Sin(float.DegreesToRadians(degrees)), centre.Y - reach * float.Cos(float.DegreesToRadians(degrees)));
    }
}
