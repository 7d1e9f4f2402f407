/*
 * Lays out, scrolls and paints the field's text, and turns pointer positions and line steps back
 * into text indexes. Each request builds a fresh layout, which Place sets inside the padding,
 * shifted by the scroll. Drawing updates that scroll from the caret, and a later click is measured
 * against the value it left.
 */
namespace Checkers.Engine;

public sealed partial class TextInput
{
    private const float CaretWidth = 4;
    private const float PlaceholderOpacity = 0.7f;

    private Vector2 _scroll;

    public float FontSize { get; init; } = 44;

    public Padding Padding { get; init; } = new(32, 20);

    /// <summary>Where a text that is shorter than the field sits.</summary>
    public Alignment Align { get; init; }

    public Color SelectionColor { get; init; } = new(0.2f, 0.5f, 1, 0.3f);

    private Vector2 Room => Owner.Bounds.Size - Padding.Total;

    /// <summary>
    /// Where one line ends at the index at which the next starts, the later line wins.
    /// </summary>
    private TextLine CaretLine => LayOut(Text).Lines.FindLast(line => line.Start <= _editor.Caret);

    protected internal override void Draw(Painter painter)
    {
        var layout = LayOut(Text);
        painter.Canvas.ClipRect(SKRect.Create(Padding.Left - CaretWidth, Padding.Top / 2, Room.X + 2 * CaretWidth, Room.Y + Padding.Top));
        // Must come before Place, which reads the scroll.
        ScrollToCaret(layout);
        using var drawing = Place(layout);

        if (Text.Length == 0)
            DrawPlaceholder(painter);
        if (IsFocused)
            DrawSelection(painter, layout, drawing);
        drawing.DrawGlyphs(painter, Color);
    }

    private void DrawPlaceholder(Painter painter)
    {
        // A one-line hint twice as wide as the room gets 0.5, drawn at 0.45 of the font size; the
        // inner 1 prevents division by zero.
        var fitting = IsMultiline ? 1 : Math.Min(1, Room.X / Math.Max(1, font.Measure(Placeholder, FontSize)));
        using var hint = Place(LayOut(Placeholder, fitting * 0.9f));
        hint.DrawGlyphs(painter, Color.Faded(PlaceholderOpacity));
    }

    private void DrawSelection(Painter painter, TextLayout layout, TextDrawing drawing)
    {
        var caretLine = CaretLine;
        foreach (var (line, corner) in layout.Lines.Zip(drawing.LineCorners))
        {
            // Clamping gives a line outside the selection a rectangle of no width.
            float X(int index) => corner.X + layout.Measure(line.Start, Math.Clamp(index, line.Start, line.End));

            var selected = new SKRect(X(_editor.SelectionStart), corner.Y, X(_editor.SelectionEnd), corner.Y + layout.LineHeight);
            painter.Canvas.DrawRect(selected, painter.Paint(SelectionColor));
            if (line == caretLine)
                painter.Canvas.DrawRect(X(_editor.Caret) - CaretWidth / 2, corner.Y, CaretWidth, layout.LineHeight, painter.Paint(Color));
        }
    }

    private TextLayout LayOut(string text, float scale = 1) => new(text, font, FontSize * scale, IsMultiline ? Room.X : float.MaxValue);

    /// <summary>
    /// Text wider than the room starts at the left, so the scroll alone decides which part shows.
    /// </summary>
    private TextDrawing Place(TextLayout layout) => new(
        layout,
        SKRect.Create(Padding.Left - _scroll.X, Padding.Top - _scroll.Y, Room.X, Room.Y),
        layout.Width > Room.X ? Alignment.Start : Align,
        IsMultiline ? Alignment.Start : Alignment.Center,
        FontStyles.None);

    private void ScrollToCaret(TextLayout layout)
    {
        var line = CaretLine;
        var x = layout.Measure(line.Start, Math.Min(_editor.Caret, line.End));
        var top = new Vector2(x, layout.Lines.IndexOf(line) * layout.LineHeight);
        var overflow = new Vector2(layout.Width, IsMultiline ? layout.Height : 0) - Room;
        // Scrolls no further than needed: in a room 200 wide, a caret at 250 moves the scroll from
        // 0 to 50.
        _scroll = Vector2.Min(Vector2.Max(_scroll, top + new Vector2(0, layout.LineHeight) - Room), top);
        // Zero is applied last, because the overflow is negative when the text fits.
        _scroll = Vector2.Max(Vector2.Min(_scroll, overflow), Vector2.Zero);
    }

    private int IndexAt(PointerEvent pointer)
    {
        var point = Owner.FromCanvas(pointer.Position);
        var layout = LayOut(Text);
        using var drawing = Place(layout);
        // The y is flipped to run down from the top; a point above the first line finds -1, which
        // becomes row 0.
        var row = Math.Max(0, drawing.LineCorners.FindLastIndex(corner => corner.Y <= Owner.Bounds.Max.Y - point.Y));
        return Nearest(layout, layout.Lines[row], point.X - Owner.Bounds.Min.X - drawing.LineCorners[row].X);
    }

    private int IndexOnNextLine(int direction)
    {
        var (layout, line) = (LayOut(Text), CaretLine);
        var row = Math.Clamp(layout.Lines.IndexOf(line) + direction, 0, layout.Lines.Count - 1);
        return Nearest(layout, layout.Lines[row], layout.Measure(line.Start, _editor.Caret));
    }

    /// <summary>
    /// With characters 10 wide, an x of 14 picks the second index. Skipping low surrogates keeps
    /// the caret from splitting a pair.
    /// </summary>
    private static int Nearest(TextLayout layout, TextLine line, float x) => Enumerable.Range(line.Start, line.End - line.Start + 1)
        .Where(index => index == line.End || !char.IsLowSurrogate(layout.Text[index]))
        .MinBy(index => Math.Abs(layout.Measure(line.Start, index) - x));
}
