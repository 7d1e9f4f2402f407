namespace Checkers.Engine;

/// <summary>Shows a text, wrapped to its rectangle and shrunk until it fits.</summary>
public sealed class Label(string text = "") : Graphic, ILayout
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.94f;

    private (int Version, Vector2 Size) _laidOutFor;
    private TextLayout? _layout;
    private TextDrawing? _drawing;
    private int _textVersion;

    public string Text { get; set => Restyle(ref field, value); } = text;

    /// <summary>Nothing is drawn without one.</summary>
    public Font? Font { get; set => Restyle(ref field, value); }

    public float FontSize { get; set => Restyle(ref field, value); } = 40;

    public FontStyles Styles { get; set => Restyle(ref field, value); }

    public Alignment Align { get; set => Restyle(ref field, value); } = Alignment.Center;

    public Alignment VerticalAlign { get; set => Restyle(ref field, value); } = Alignment.Center;

    /// <summary>Room kept free on the left, top, right and bottom.</summary>
    public Vector4 Margin { get; set => Restyle(ref field, value); }

    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    public bool ShrinksToFit { get; set => Restyle(ref field, value); } = true;

    /// <summary>Makes the object as tall as the text, instead of fitting the text to the object.</summary>
    public bool FitsHeight { get; set => Restyle(ref field, value); }

    /// <summary>The pictures that smiley markup refers to. With none, the text is never read as markup.</summary>
    public IReadOnlyList<Sprite> Smileys { get; set => Restyle(ref field, value); } = [];

    /// <summary>The colour of a slight drop shadow.</summary>
    public Color Shadow { get; set => Change(ref field, value); }

    /// <summary>The size that the text takes up, without the margin.</summary>
    public Vector2 TextSize => LayOut() is { } layout ? new Vector2(layout.Width, layout.Height) : default;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => LayOut()?.Size ?? FontSize;

    /// <summary>Whether the text does not fit even at its smallest.</summary>
    public bool Overflows => LayOut() is { } layout && !Fits(layout, Room);

    protected internal override float Overhang => FontSize / 2 + (Overflows ? TextSize.Length() : 0);

    private Vector2 Room => Owner.Bounds.Size - new Vector2(Margin.X + Margin.Z, Margin.Y + Margin.W);

    void ILayout.Arrange()
    {
        if (FitsHeight)
            Owner.Size = Owner.Size with { Y = TextSize.Y + Margin.Y + Margin.W };
    }

    protected internal override void Draw(Painter painter)
    {
        if (LayOut() is not { } layout)
            return;

        _drawing ??= new TextDrawing(layout, SKRect.Create(Margin.X, Margin.Y, Room.X, Room.Y), Align, VerticalAlign, Styles);
        if (Shadow.A > 0)
            _drawing.DrawGlyphs(painter, Shadow.Faded(Color.A), drop: layout.Size / 16);
        _drawing.DrawGlyphs(painter, Color);
        _drawing.DrawSmileys(painter, Smileys, Color.A);
    }

    protected override void OnDestroy() => ForgetDrawing();

    private TextLayout? LayOut()
    {
        var room = Room;
        if (Font is null || (_layout is not null && _laidOutFor == (_textVersion, room)))
            return _layout;

        var (plain, isLarge) = SmileyMarkup.Read(Text, Smileys.Count);
        if (Styles.HasFlag(FontStyles.UpperCase))
            plain = plain.ToUpperInvariant();

        var fullSize = isLarge ? SmileyMarkup.LargeSize : FontSize;
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            _layout = new TextLayout(plain, Font, fullSize * scale, Wraps ? room.X : float.MaxValue, Smileys.Count);
            if (!ShrinksToFit || Fits(_layout, room) || scale * ShrinkStep < SmallestScale)
                break;
        }

        _laidOutFor = (_textVersion, room);
        ForgetDrawing();
        return _layout;
    }

    // The air above the first line and below the last may fall outside the rectangle.
    private bool Fits(TextLayout layout, Vector2 room) =>
        !layout.SplitsWord && layout.Width <= room.X + 0.5f && (FitsHeight || layout.Height - layout.Size / 4 <= room.Y + 0.5f);

    private void Restyle<T>(ref T current, T value)
    {
        if (Change(ref current, value))
            _textVersion++;
    }

    private void ForgetDrawing()
    {
        _drawing?.Dispose();
        _drawing = null;
    }
}
