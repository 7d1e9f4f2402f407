namespace Checkers.Engine;

/// <summary>Shows part of a larger child along one axis, moved by dragging or by the wheel.</summary>
public sealed class ScrollView(SceneObject content) : Component, IDragTarget, IWheelTarget
{
    private const float Friction = 7;
    private const float NotchDistance = 170;
    private const float RestingSpeed = 12;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public SceneObject Content { get; } = content;

    public bool IsHorizontal { get; set; }

    /// <summary>From 0 at the content's left or bottom end to 1 at its right or top end. Only the scrolling axis can be set.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.UnitY.WithElement(Axis, Travel > 0 ? Offset / Travel : Vector2.UnitY[Axis]);
        set
        {
            Owner.LayOutNow();
            _speed = 0;
            ScrollTo(value[Axis] * Travel);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Travel > 0 ? Owner.Bounds.Size[Axis] / Content.Bounds.Size[Axis] : 1;

    private int Axis => IsHorizontal ? 0 : 1;

    private float Travel => Content.Bounds.Size[Axis] - Owner.Bounds.Size[Axis];

    /// <summary>How much content lies left of or below the view.</summary>
    private float Offset => (Owner.Bounds.Min - Content.LocalPosition - Content.Bounds.Min)[Axis];

    public void RaiseScrolled() => Scrolled?.Invoke(NormalizedPosition);

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => (_isDragging, _speed) = (true, 0);

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        _draggedThisFrame -= pointer.Delta[Axis];
        ScrollTo(Offset - pointer.Delta[Axis]);
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    void IWheelTarget.OnWheel(float notches) => _speed += (IsHorizontal ? -notches : notches) * NotchDistance * Friction;

    protected override void OnCreate() => Owner.ClipsChildren = true;

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = Stage.Time.Delta;
        if (_isDragging && seconds > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, 0.5f);
        }
        else
        {
            ScrollTo(Offset + _speed * seconds);
            _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
        }

        _draggedThisFrame = 0;
    }

    private void ScrollTo(float offset)
    {
        // Content that is shorter than the view rests at the left or the top.
        var allowed = Travel > 0 ? Math.Clamp(offset, 0, Travel) : IsHorizontal ? 0 : Travel;
        if (allowed != offset)
            _speed = 0;
        if (Math.Abs(allowed - Offset) < 0.01f)
            return;

        Content.Position += Vector2.Zero.WithElement(Axis, Offset - allowed);
        RaiseScrolled();
    }
}
