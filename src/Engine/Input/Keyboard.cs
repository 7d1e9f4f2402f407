namespace Checkers.Engine;

/// <summary>Passes the host's key events to the focused input, Tab between the inputs in reach, and the back and Enter keys to whoever looks for them.</summary>
public sealed class Keyboard
{
    private readonly Stage _stage;
    private IKeyboardTarget? _focus;

    internal Keyboard(Stage stage) => _stage = stage;

    /// <summary>Whether Escape was released in this frame.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>Whether Enter was pressed in this frame with no input in reach to take it.</summary>
    public bool EnterPressed { get; private set; }

    public IKeyboardTarget? Focus
    {
        get => _focus is Component { IsDestroyed: true } ? null : _focus;
        set
        {
            if (_focus == value)
                return;

            var previous = _focus;
            _focus = value;
            previous?.OnFocusChanged();
            value?.OnFocusChanged();
        }
    }

    /// <summary>Takes the back key for this frame, so that nothing that looks later acts on it too.</summary>
    public void ConsumeBack() => BackReleased = false;

    /// <summary>Takes the Enter key for this frame, so that it presses one button at most.</summary>
    public void ConsumeEnter() => EnterPressed = false;

    /// <param name="isRepeat">The key is held down; a held Enter presses no button, or it would answer the next dialog too.</param>
    public void Press(Key key, bool shift = false, bool isRepeat = false)
    {
        if (_stage.IsPaused)
            return;
        if (key == Key.Tab)
            MoveFocus(shift ? -1 : 1);
        else if (!Send(target => target.OnKey(key, shift)) && key == Key.Enter && !isRepeat)
            EnterPressed = true;
    }

    public void Release(Key key) => BackReleased |= key == Key.Escape && !_stage.IsPaused;

    public void Type(string text) => Send(target => target.OnText(text));

    internal void Blur(IKeyboardTarget target)
    {
        if (Focus == target)
            Focus = null;
    }

    internal void EndFrame() => BackReleased = EnterPressed = false;

    private bool Send(Action<IKeyboardTarget> message)
    {
        if (_stage.IsPaused || Focus is not { } target || !IsInReach(target))
            return false;

        _stage.Guard(target, message);
        return true;
    }

    // Tab goes round the inputs that a tap could reach, in the order in which they are drawn.
    private void MoveFocus(int step)
    {
        List<IKeyboardTarget> fields = [.. _stage.Display.Graphics.OfType<IKeyboardTarget>().Distinct().Where(IsInReach)];
        if (fields.Count == 0)
            return;

        var current = Focus is { } focus ? fields.IndexOf(focus) : -1;
        var next = current < 0 ? (step > 0 ? 0 : fields.Count - 1) : (current + step + fields.Count) % fields.Count;
        Focus = fields[next];
    }

    // An input keeps its focus behind a dialog, but must not take keys there.
    private bool IsInReach(IKeyboardTarget target) => target is IPointerTarget reachable && _stage.Pointer.Reaches(reachable);
}

/// <summary>A component that takes keys while it has the focus.</summary>
public interface IKeyboardTarget
{
    void OnFocusChanged();

    void OnKey(Key key, bool shift);

    void OnText(string text);
}
