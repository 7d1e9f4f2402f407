using SkiaSharp.HarfBuzz;

namespace Checkers.Engine;

/// <summary>A typeface that shapes and measures text.</summary>
public sealed class Font
{
    /// <summary>Text is shaped once at this size and scaled from there.</summary>
    private const float ShapingSize = 100;
    private const int MaxRemembered = 4000;

    private readonly SKTypeface _typeface;
    private readonly SKShaper _shaper;
    private readonly SKFont _shapingFont;
    private readonly Dictionary<string, SKShaper.Result> _shaped = [];

    internal Font(string path)
    {
        _typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
        _shaper = new SKShaper(_typeface);
        _shapingFont = new SKFont(_typeface, ShapingSize);
        CapHeight = _shapingFont.Metrics.CapHeight / ShapingSize;
    }

    /// <summary>The height of a capital, as a fraction of the font size.</summary>
    internal float CapHeight { get; }

    /// <summary>Whether the typeface has a glyph of its own for the character, read from its character map.</summary>
    public bool Draws(int codepoint)
    {
        lock (_shaped)
            return _shapingFont.ContainsGlyph(codepoint);
    }

    public float Measure(string text, float size) => text.Length == 0 ? 0 : Shape(text).Width * size / ShapingSize;

    /// <summary>Adds the glyphs of a text whose baseline begins at <paramref name="origin"/>.</summary>
    internal void AddGlyphs(SKTextBlobBuilder builder, string text, float size, SKPoint origin, FontStyles styles)
    {
        if (text.Length == 0)
            return;

        using var font = new SKFont(_typeface, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Embolden = styles.HasFlag(FontStyles.Bold),
            SkewX = styles.HasFlag(FontStyles.Italic) ? -0.2f : 0,
        };
        var shaped = Shape(text);
        var scale = size / ShapingSize;
        builder.AddPositionedRun(
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            font,
            Array.ConvertAll(shaped.Points, point => origin + new SKPoint(point.X * scale, point.Y * scale)));
    }

    private SKShaper.Result Shape(string text)
    {
        lock (_shaped)
        {
            if (_shaped.TryGetValue(text, out var known))
                return known;
            if (_shaped.Count >= MaxRemembered)
                _shaped.Clear();

            // A text cut in the middle of a surrogate pair must not fail to shape.
            Counters.CountShaping();
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            return _shaped[text] = _shaper.Shape(buffer, _shapingFont);
        }
    }
}
