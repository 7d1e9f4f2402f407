namespace Checkers.Engine;

/// <summary>Turns the host's mouse events, in pixels from the upper-left corner, into hovers, presses, clicks and drags.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 20;

    private readonly Stage _stage;
    private Vector2? _pixel;
    private IPointerTarget? _hovered;
    private IPointerTarget? _pressed;
    private IDragTarget? _draggable;
    private Vector2 _pressedAt;
    private bool _isDragging;

    internal Pointer(Stage stage) => _stage = stage;

    /// <summary>Where on the canvas the pointer was last seen.</summary>
    public Vector2 Position { get; private set; }

    public CursorShape Cursor => _hovered?.Cursor ?? CursorShape.Arrow;

    private SceneObject? Hit => _pixel is { } pixel ? _stage.Display.HitTest(pixel) : null;

    /// <summary>The component that a press at a pixel would reach.</summary>
    public IPointerTarget? TargetAt(Vector2 pixel) => _stage.Display.HitTest(pixel)?.RunningAbove<IPointerTarget>();

    /// <summary>Whether a press on the middle of the target's object would reach the target, so that nothing covers it.</summary>
    public bool Reaches(IPointerTarget target) => target is Component { Owner: var owner }
        && TargetAt(_stage.Camera.ToScreen(Vector2.Transform(owner.Bounds.Center, owner.ToCanvas))) == target;

    public void Move(Vector2 pixel)
    {
        var moved = new PointerEvent(_stage.Camera.ToCanvas(pixel), _stage.Camera.ToCanvas(pixel) - Position);
        (_pixel, Position) = (pixel, moved.Position);

        if (!_isDragging && _draggable is not null && Vector2.Distance(Position, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            Send(_draggable, target => target.OnBeginDrag(moved));
        }

        if (_isDragging)
            Send(_draggable, target => target.OnDrag(moved));
        RefreshHover();
    }

    public void Press(Vector2 pixel)
    {
        if (_stage.IsPaused)
            return;

        Move(pixel);
        (_pressed, _draggable, _pressedAt, _isDragging) = (_hovered, Hit?.RunningAbove<IDragTarget>(), Position, false);
        _stage.Keyboard.Focus = _pressed as IKeyboardTarget;
        Send(_pressed, target => target.OnPointerDown(new PointerEvent(Position, default)));
    }

    public void Release(Vector2 pixel)
    {
        Move(pixel);
        var (pressed, dragged, pointer) = (_pressed, _isDragging ? _draggable : null, new PointerEvent(Position, default));
        var isClick = dragged is null && pressed == _hovered;
        (_pressed, _draggable, _isDragging) = (null, null, false);

        Send(pressed, target => target.OnPointerUp(pointer));
        if (isClick)
            Send(pressed, target => target.OnClick(pointer));
        Send(dragged, target => target.OnEndDrag(pointer));
        RefreshHover();
    }

    public void Wheel(float notches) => Send(Hit?.RunningAbove<IWheelTarget>(), target => target.OnWheel(notches));

    /// <summary>The pointer left the window.</summary>
    public void Leave()
    {
        _pixel = null;
        RefreshHover();
    }

    internal void RefreshHover()
    {
        var target = _isDragging ? null : Hit?.RunningAbove<IPointerTarget>();
        if (target == _hovered)
            return;

        // Also a target that was hidden meanwhile must learn that the pointer has gone.
        if (_hovered is Component { IsDestroyed: false })
            _stage.Guard(_hovered.OnPointerExit);
        _hovered = target;
        Send(target, entered => entered.OnPointerEnter());
    }

    private void Send<T>(T? target, Action<T> message)
    {
        if (target is Component { IsRunning: true })
            _stage.Guard(target, message);
    }
}
