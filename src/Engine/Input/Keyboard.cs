namespace Checkers.Engine;

/// <summary>Passes the host's key events to the focused input, and the back key to whoever looks for it.</summary>
public sealed class Keyboard
{
    private readonly Stage _stage;
    private IKeyboardTarget? _focus;

    internal Keyboard(Stage stage) => _stage = stage;

    /// <summary>Whether Escape was released in this frame.</summary>
    public bool BackReleased { get; private set; }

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

    public void Press(Key key, bool shift = false) => Send(target => target.OnKey(key, shift));

    public void Release(Key key) => BackReleased |= key == Key.Escape && !_stage.IsPaused;

    public void Type(string text) => Send(target => target.OnText(text));

    internal void Blur(IKeyboardTarget target)
    {
        if (Focus == target)
            Focus = null;
    }

    internal void EndFrame() => BackReleased = false;

    private void Send(Action<IKeyboardTarget> message)
    {
        if (!_stage.IsPaused && Focus is Component { Owner: var owner } and var target && !IsCovered(owner))
            _stage.Guard((IKeyboardTarget)target, message);
    }

    // An input keeps its focus behind a dialog, but must not take keys there.
    private bool IsCovered(SceneObject owner) =>
        _stage.Pointer.TargetAt(_stage.Camera.ToScreen(Vector2.Transform(owner.Bounds.Center, owner.ToCanvas))) != (object?)_focus;
}

/// <summary>A component that takes keys while it has the focus.</summary>
public interface IKeyboardTarget
{
    void OnFocusChanged();

    void OnKey(Key key, bool shift);

    void OnText(string text);
}
