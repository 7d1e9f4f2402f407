using System.Globalization;

namespace Checkers.Engine;

/// <summary>A text with a caret and a selection, and the edits that keys make to them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        Caret = Anchor = text.Length;
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void Step(int direction, bool select)
    {
        var edge = direction < 0 ? SelectionStart : SelectionEnd;
        MoveTo(Caret != Anchor && !select ? edge : Neighbour(direction), select);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit allows, by the length that <paramref name="count"/> gives.</summary>
    public void Insert(string text, int limit, Func<string, int>? count = null)
    {
        var (head, tail) = (Text[..SelectionStart], Text[SelectionEnd..]);
        if (count is null)
        {
            var room = Math.Max(0, limit - (head.Length + tail.Length));
            if (text.Length > room)
                text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        }
        else if (count(head + text + tail) > limit)
        {
            // Whole characters only, up to the first that would pass the limit.
            var ends = StringInfo.ParseCombiningCharacters(text).Skip(1).Append(text.Length);
            text = text[..ends.TakeWhile(end => count(head + text[..end] + tail) <= limit).LastOrDefault()];
        }

        Text = head + text + tail;
        Caret = Anchor = head.Length + text.Length;
    }

    /// <summary>Removes the selection, or else the character before or after the caret.</summary>
    public void Erase(int direction)
    {
        if (Caret == Anchor)
            Caret = Neighbour(direction);
        Insert("", int.MaxValue);
    }

    private int Neighbour(int direction) => direction < 0
        ? StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret)
        : Caret + StringInfo.GetNextTextElementLength(Text, Caret);
}
