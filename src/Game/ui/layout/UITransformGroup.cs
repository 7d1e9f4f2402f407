namespace ZunaUiFramework;

/// <summary>Gives its object, and the descendants that are active on first use, the layout recorded for the current skin.</summary>
public sealed class UITransformGroup : UITransform
{
    private SceneObject[]? _rectsOfChildrenIncludingParent;

    protected override IReadOnlyList<SceneObject> targets => _rectsOfChildrenIncludingParent ??= [.. ActiveTree(Owner)];

    private static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.Children.Where(child => child.IsActive).SelectMany(ActiveTree).Prepend(root);
}
