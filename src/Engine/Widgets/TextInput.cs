/*
 * Turns pointer, keyboard and clipboard input into edits of one TextEditor, which holds the text,
 * caret and selection. Input that may alter these runs through Edit, which redraws and reports a
 * changed text. Typed and pasted text first passes Insert, which filters characters and applies
 * the limit.
 */
namespace Checkers.Engine;

/// <summary>A field to type in, with a caret, a selection and the clipboard.</summary>
public sealed partial class TextInput(Font font) : Graphic, IPointerTarget, IDragTarget, IKeyboardTarget
{
    private readonly TextEditor _editor = new();

    /// <summary>The text changed, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field got the focus.</summary>
    public event Action<string>? Selected;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// Text set from code skips the character filter and the limit, and leaves the caret at its
    /// end.
    /// </summary>
    public string Text
    {
        get => _editor.Text;
        set => Edit(() => _editor.Reset(value));
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set => Change(ref field, value); } = "";

    public int CharacterLimit { get; init; } = 1000;

    /// <summary>How much of a text counts towards <see cref="CharacterLimit"/>; by default all of it.</summary>
    public Func<string, int>? CountedLength { get; init; }

    public bool IsMultiline { get; init; }

    public bool IsFocused => Stage.Keyboard.Focus == this;

    CursorShape IPointerTarget.Cursor => CursorShape.Text;

    public void Focus() => Stage.Keyboard.Focus = this;

    void IPointerTarget.OnPointerDown(PointerEvent pointer) => Edit(() => _editor.MoveTo(IndexAt(pointer), select: false));

    /// <summary>
    /// Keeps the anchor that the press set, so the selection stretches from there to the pointer.
    /// </summary>
    void IDragTarget.OnDrag(PointerEvent pointer) => Edit(() => _editor.MoveTo(IndexAt(pointer), select: true));

    /// <summary>
    /// Redraws on losing the focus too, since the caret and selection show only while focused.
    /// </summary>
    void IKeyboardTarget.OnFocusChanged()
    {
        Redraw();
        if (IsFocused)
            Selected?.Invoke(Text);
    }

    void IKeyboardTarget.OnText(string text) => Edit(() => Insert(text));

    void IKeyboardTarget.OnKey(Key key, bool shift)
    {
        if (key == Key.Enter && !IsMultiline)
            Submitted?.Invoke(Text);
        else
            Edit(() => Apply(key, shift));
    }

    protected override void OnDisable() => Stage.Keyboard.Blur(this);

    private void Apply(Key key, bool shift)
    {
        switch (key)
        {
            // Reached only in a multiline field, as OnKey submits otherwise.
            case Key.Enter:
                Insert("\n");
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(key == Key.Backspace ? -1 : 1);
                break;
            case Key.Left or Key.Right:
                _editor.Step(key == Key.Left ? -1 : 1, shift);
                break;
            case Key.Up or Key.Down:
                _editor.MoveTo(IndexOnNextLine(key == Key.Up ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(key == Key.Home ? CaretLine.Start : CaretLine.End, shift);
                break;
            case Key.SelectAll:
                _editor.SelectAll();
                break;
            // The condition covers both keys, so an empty selection leaves the clipboard as it
            // was.
            case Key.Copy or Key.Cut when _editor.Selection.Length > 0:
                Stage.Clipboard = _editor.Selection;
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Stage.Clipboard);
                break;
        }
    }

    /// <summary>
    /// Filtering precedes the limit, so dropped characters use up no room.
    /// </summary>
    private void Insert(string text) => _editor.Insert(string.Concat(text.Where(Accepts)), CharacterLimit, CountedLength);

    /// <summary>
    /// A pasted "a\r\nb" becomes "ab" in a field of one line and keeps only the "\n" in a multiline
    /// one.
    /// </summary>
    private bool Accepts(char character) => !char.IsControl(character) || (IsMultiline && character == '\n');

    /// <summary>
    /// Compares the text before and after, so moving the caret redraws without raising Changed, as
    /// does setting an equal text.
    /// </summary>
    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        Redraw();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
