namespace Checkers.Engine;

/// <summary>Where the pointer is on the canvas, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
