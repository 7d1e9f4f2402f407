namespace Checkers.Engine;

/// <summary>A rounded rectangle of any size: the surface of panels, buttons, bars and rings.</summary>
/// <param name="Fill">The colour of the face, or of its top if it has a gradient.</param>
/// <param name="Radius">The corner radius; anything from half the shorter side up makes a pill or a disc.</param>
public sealed record Plate(Color Fill, float Radius = Plate.Round) : Sprite
{
    public const float Round = 10_000;

    /// <summary>The colour that the face shades to at its bottom.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>A line just inside the face's edge.</summary>
    public (Color Color, float Width) Border { get; init; }

    /// <summary>A strip below the face that makes the plate look raised.</summary>
    public (Color Color, float Height) Lip { get; init; }

    public (Color Color, float Blur, float Drop) Shadow { get; init; }

    public override float Bleed => 3 * Shadow.Blur + Shadow.Drop;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        var face = whole with { Bottom = whole.Bottom - Lip.Height };
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);

        if (Shadow.Color.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur);
            Draw(SKRect.Create(new SKPoint(0, Shadow.Drop), size), radius, Shadow.Color, paint => paint.MaskFilter = blur);
        }

        if (Lip.Height > 0)
            Draw(whole, radius, Lip.Color);

        using var gradient = FillBottom is { } bottom
            ? SKShader.CreateLinearGradient(default, new SKPoint(0, face.Bottom), [Fill.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        Draw(face, radius, gradient is null ? Fill : Color.White, paint => paint.Shader = gradient);

        if (Border.Width > 0)
        {
            var half = Border.Width / 2;
            var inside = SKRect.Inflate(face, -half, -half);
            Draw(inside, radius - half, Border.Color, paint => (paint.IsStroke, paint.StrokeWidth) = (true, Border.Width));
        }

        void Draw(SKRect area, float corner, Color color, Action<SKPaint>? style = null)
        {
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
            style?.Invoke(paint);
            canvas.DrawRoundRect(area, corner, corner, paint);
        }
    }
}
