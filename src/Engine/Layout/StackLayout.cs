namespace Checkers.Engine;

/// <summary>Lines its children up in a row or a column.</summary>
public abstract class StackLayout(int axis, float spacing) : LayoutGroup
{
    /// <summary>Where the children gather along the stack.</summary>
    public Alignment Align { get; init; } = Alignment.Center;

    public Alignment AlignAcross { get; init; } = Alignment.Center;

    /// <summary>Makes every child as broad as the stack. A child with no breadth of its own always is.</summary>
    public bool Stretches { get; init; }

    protected override void Arrange(IReadOnlyList<SceneObject> children)
    {
        var across = 1 - axis;
        var flex = children.Sum(FlexOf);
        var length = children.Sum(child => FlexOf(child) > 0 ? 0 : WantedSize(child)[axis]) + spacing * Math.Max(0, children.Count - 1);
        FitTo(axis, length);

        var room = Room;
        var spare = room[axis] - length;
        var next = flex > 0 ? 0 : Align.Lead(spare);
        foreach (var child in children)
        {
            var size = WantedSize(child);
            if (FlexOf(child) > 0)
                size[axis] = Math.Max(0, spare) * FlexOf(child) / flex;
            if (Stretches || size[across] <= 0)
                size[across] = room[across];

            Put(child, new Vector2(AlignAcross.Lead(room[across] - size[across])).WithElement(axis, next), size);
            next += size[axis] + spacing;
        }
    }

    private static float FlexOf(SceneObject child) => child.Get<LayoutItem>()?.Flex ?? 0;
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : StackLayout(axis: 0, spacing);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : StackLayout(axis: 1, spacing);
