/*
 * Fills rows in child order, giving each cell its column's width and its row's height, then fits
 * the group to the summed rows.
 */
namespace Checkers.Engine;

/// <summary>Sets its children in columns of given widths; each row is as tall as its tallest cell.</summary>
public class TableLayout : LayoutGroup
{
    public IReadOnlyList<float> ColumnWidths { get; set; } = [100];

    public float ColumnSpacing { get; set; }

    public float RowSpacing { get; set; }

    public float MinimumRowHeight { get; set; }

    protected override void Arrange(IReadOnlyList<SceneObject> children)
    {
        var y = 0f;
        foreach (var row in children.Chunk(Math.Max(1, ColumnWidths.Count)))
        {
            // Only the minimum heights of layout items count here; a child's own height is
            // ignored.
            var height = Math.Max(MinimumRowHeight, row.Max(child => child.Get<LayoutItem>()?.MinHeight ?? 0));
            var x = 0f;
            foreach (var (child, width) in row.Zip(ColumnWidths))
            {
                Put(child, new Vector2(x, y), new Vector2(width, height));
                x += width + ColumnSpacing;
            }

            y += height + RowSpacing;
        }

        // The last row's gap comes off: two rows of 20 spaced by 5 give 50 - 5 = 45.
        FitTo(axis: 1, Math.Max(0, y - RowSpacing));
    }
}
