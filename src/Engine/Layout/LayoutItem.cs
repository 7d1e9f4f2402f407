namespace Checkers.Engine;

/// <summary>Tells a layout group how to treat the object it is on.</summary>
public sealed class LayoutItem : Component
{
    public float MinWidth { get; set; }

    public float MinHeight { get; set; }

    /// <summary>The object's share of the room that its siblings in a stack leave free.</summary>
    public float Flex { get; init; }

    /// <summary>Leaves the object where its own anchors put it.</summary>
    public bool IsIgnored { get; init; }
}
