/*
 * Places a laid-out text once, in the constructor, so that each draw only replays the result.
 * Lines are walked downwards and runs rightwards, filling one glyph blob and lists of smiley and
 * underline rectangles. Colour, drop and alpha come with each draw and may change freely, while a
 * new layout, area, alignment or style needs a new object.
 */
namespace Checkers.Engine;

/// <summary>The glyphs and smileys of a laid-out text, placed in a rectangle and ready to draw.</summary>
internal sealed class TextDrawing : IDisposable
{
    private readonly SKTextBlob? _glyphs;
    private readonly List<(int Index, SKRect Area)> _smileys = [];
    private readonly List<SKRect> _underlines = [];

    public TextDrawing(TextLayout layout, SKRect area, Alignment horizontal, Alignment vertical, FontStyles styles)
    {
        using var builder = new SKTextBlobBuilder();
        // The spare room is negative when the text is taller than the area, so centred text then
        // spills equally at both ends: 100 in 80 starts 10 above the top.
        var top = area.Top + vertical.Lead(area.Height - layout.Height);
        foreach (var line in layout.Lines)
        {
            var x = area.Left + horizontal.Lead(area.Width - line.Width);
            LineCorners.Add(new SKPoint(x, top));
            if (styles.HasFlag(FontStyles.Underline))
                _underlines.Add(SKRect.Create(x, top + layout.Ascent + layout.Size / 8, line.Width, layout.Size / 14));
            foreach (var run in layout.Runs(line.Start, line.End))
            {
                if (run.Smiley is { } index)
                    _smileys.Add((index, SKRect.Create(x, top, run.Width, run.Width)));
                else
                    layout.Font.AddGlyphs(builder, run.Text, layout.Size, new SKPoint(x, top + layout.Ascent), styles);
                x += run.Width;
            }

            top += layout.LineHeight;
        }

        // The blob is null when no glyphs were added, as with a text of smileys alone.
        _glyphs = builder.Build();
    }

    /// <summary>The upper-left corner of each line.</summary>
    public List<SKPoint> LineCorners { get; } = [];

    public void DrawGlyphs(Painter painter, Color color, float drop = 0)
    {
        if (_glyphs is not null)
            painter.Canvas.DrawText(_glyphs, 0, drop, painter.Paint(color));
        foreach (var underline in _underlines)
            painter.Canvas.DrawRect(underline with { Top = underline.Top + drop, Bottom = underline.Bottom + drop }, painter.Paint(color));
    }

    public void DrawSmileys(Painter painter, IReadOnlyList<Sprite> smileys, float alpha)
    {
        foreach (var (index, area) in _smileys)
            painter.DrawSprite(smileys[index], area, Color.White.Faded(alpha));
    }

    public void Dispose() => _glyphs?.Dispose();
}
