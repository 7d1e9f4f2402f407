using Svg.Skia;

namespace Checkers.Engine;

/// <summary>A vector picture from an SVG file, read on first use.</summary>
public sealed record SvgSprite : Sprite
{
    private static readonly Lock ParserLock = new();

    private readonly Lazy<SKPicture> _picture;

    internal SvgSprite(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _picture = new Lazy<SKPicture>(() => Read(path));
    }

    public string Name { get; }

    public override Vector2? NaturalSize => new Vector2(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    /// <summary>Reads the file now, on any thread, so that no frame has to.</summary>
    public void Preload() => _ = _picture.Value;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var picture = _picture.Value;
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKPicture Read(string path)
    {
        lock (ParserLock)
        {
            using var svg = new SKSvg();
            var parsed = svg.Load(path) ?? throw new InvalidDataException($"{path} holds no picture.");

            // A recording of our own lets the parser's document, which is many times larger, go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
    }
}
