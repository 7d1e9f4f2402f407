namespace Checkers.Engine;

/// <summary>Makes an object's rectangle solid: it stops the pointer without reacting to it.</summary>
public sealed class Collider : Component, IPointerBlocker;
