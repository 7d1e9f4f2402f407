/*
 * Cuts the children into rows and gives each the cell size, whatever its own; a short last row is
 * centred by itself.
 */
namespace Checkers.Engine;

/// <summary>Sets its children in rows of equal cells, each row centred.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing) : LayoutGroup
{
    protected override void Arrange(IReadOnlyList<SceneObject> children)
    {
        var step = cellSize + spacing;
        var rows = children.Chunk(columns).ToList();
        FitTo(axis: 1, Math.Max(0, rows.Count * step.Y - spacing.Y));
        foreach (var (y, row) in rows.Index())
        {
            // Three cells of 10 spaced by 2 span 34, so a room of 40 leaves 3 on the left.
            var lead = (Room.X - row.Length * step.X + spacing.X) / 2;
            foreach (var (x, child) in row.Index())
                Put(child, new Vector2(lead + x * step.X, y * step.Y), cellSize);
        }
    }
}
