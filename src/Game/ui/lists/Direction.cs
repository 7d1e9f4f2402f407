namespace ReuseScroller;

/// <summary>The axis along which a list scrolls.</summary>
public enum Direction
{
    Vertical,
    Horizontal,
}
