using System.Globalization;

namespace Checkers.Engine;

/// <summary>A text broken into lines at one font size. Smileys stand in it as single private-use characters.</summary>
internal sealed class TextLayout
{
    public const char FirstSmiley = '\uE000';

    private const float LineSpacing = 1.25f;

    private readonly int _smileyCount;

    public TextLayout(string text, Font font, float size, float maxWidth, int smileyCount = 0)
    {
        (Text, Font, Size, _smileyCount) = (text, font, size, smileyCount);
        Counters.CountLayout();
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            Wrap(start, start + paragraph.Length, maxWidth);
            start += paragraph.Length + 1;
        }
    }

    public string Text { get; }

    public Font Font { get; }

    public float Size { get; }

    public List<TextLine> Lines { get; } = [];

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public float LineHeight => Size * LineSpacing;

    public float Height => Lines.Count * LineHeight;

    public float Width => Lines.Max(line => line.Width);

    /// <summary>The distance from a line's top to its baseline, which centres the capitals.</summary>
    public float Ascent => (LineHeight + Font.CapHeight * Size) / 2;

    public float Measure(int start, int end) => Runs(start, end).Sum(run => run.Width);

    /// <summary>The range as stretches of plain text and single smileys, each with its width.</summary>
    public IEnumerable<(string Text, int? Smiley, float Width)> Runs(int start, int end)
    {
        for (var i = start; i <= end; i++)
        {
            if (i < end && (uint)(Text[i] - FirstSmiley) >= _smileyCount)
                continue;

            var plain = Text[start..i];
            yield return (plain, null, Font.Measure(plain, Size));
            if (i < end)
                yield return ("", Text[i] - FirstSmiley, LineHeight);
            start = i + 1;
        }
    }

    private void Wrap(int start, int end, float maxWidth)
    {
        do
        {
            var stop = Measure(start, end) <= maxWidth ? end : LastBreak(start, end, maxWidth);
            Lines.Add(new TextLine(start, stop, Measure(start, stop)));
            start = stop < end && Text[stop] == ' ' ? stop + 1 : stop;
        }
        while (start < end);
    }

    private int LastBreak(int start, int end, float maxWidth)
    {
        var best = start;
        for (var i = start + 1; i < end; i++)
        {
            if (Text[i] != ' ' && Text[i - 1] != '-')
                continue;
            if (Measure(start, i) > maxWidth)
                break;
            best = i;
        }

        if (best > start)
            return best;

        SplitsWord = true;
        return LastCut(start, end, maxWidth);
    }

    // A word is only ever cut between whole letters, accents and surrogate pairs included.
    private int LastCut(int start, int end, float maxWidth)
    {
        var (cut, width) = (start, 0f);
        while (cut < end)
        {
            var next = cut + StringInfo.GetNextTextElementLength(Text.AsSpan(cut..end));
            width += Measure(cut, next);
            if (width > maxWidth && cut > start)
                break;
            cut = next;
        }

        return cut;
    }
}

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, set on one line.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
