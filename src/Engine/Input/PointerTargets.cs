namespace Checkers.Engine;

/// <summary>A component whose object's rectangle stops the pointer while the component runs.</summary>
public interface IPointerBlocker;

/// <summary>A component that answers the pointer, on its own object or on any below it that does not answer itself.</summary>
public interface IPointerTarget : IPointerBlocker
{
    /// <summary>The cursor to show over it; the arrow when a tap would do nothing.</summary>
    CursorShape Cursor => CursorShape.Hand;

    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press that began here ended, wherever the pointer is now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released here without a drag.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>A component that can be dragged. Once a drag begins, whatever was pressed no longer gets its click.</summary>
public interface IDragTarget : IPointerBlocker
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that answers the mouse wheel.</summary>
public interface IWheelTarget : IPointerBlocker
{
    /// <summary>Positive notches turn the wheel away from the player.</summary>
    void OnWheel(float notches);
}
