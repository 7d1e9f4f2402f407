namespace Checkers.Engine;

/// <summary>The plainest button: reports a tap on its object, with no look or sound of its own.</summary>
public sealed class TapTrigger : Component, IPointerTarget
{
    public TapTrigger(Action? onTap = null) => Tapped += onTap;

    public event Action? Tapped;

    /// <summary>Says whether a tap would lead anywhere now, which decides the cursor; the tap is reported either way.</summary>
    public Func<bool>? IsInviting { get; set; }

    public CursorShape Cursor => IsInviting?.Invoke() ?? true ? CursorShape.Hand : CursorShape.Arrow;

    void IPointerTarget.OnClick(PointerEvent pointer) => Tapped?.Invoke();
}
