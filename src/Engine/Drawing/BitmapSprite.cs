namespace Checkers.Engine;

/// <summary>A downloaded picture.</summary>
public sealed record BitmapSprite : Sprite
{
    // A small file can describe an enormous picture.
    private const int MaxSide = 2048;

    private readonly SKImage _image;

    private BitmapSprite(SKImage image) => _image = image;

    public override Vector2? NaturalSize => new Vector2(_image.Width, _image.Height);

    /// <summary>The picture in the bytes, or null if they hold none of a sensible size.</summary>
    public static BitmapSprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var image = SKImage.FromEncodedData(data);
        if (image is { Width: <= MaxSide, Height: <= MaxSide })
            return new BitmapSprite(image);

        image?.Dispose();
        return null;
    }

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawImage(_image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
