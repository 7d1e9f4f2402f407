namespace Checkers.Engine;

/// <summary>A component that sizes its object or places its children. Arranging twice gives the same result.</summary>
internal interface ILayout
{
    void Arrange();
}

/// <summary>Arranges a tree: widths flow down to the children, and the heights that follow from them flow back up.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject node)
    {
        Arrange(node);
        var resized = false;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { IsActive: true } child)
                continue;

            var size = child.Size;
            Run(child);
            resized |= child.Size != size;
        }

        if (resized)
            Arrange(node);
    }

    private static void Arrange(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout and Component { IsEnabled: true })
                layout.Arrange();
        }
    }
}
