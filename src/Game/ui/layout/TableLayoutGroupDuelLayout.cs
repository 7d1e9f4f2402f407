namespace ZunaUiFramework;

/// <summary>A table that takes its portrait or its landscape measures each time it is enabled.</summary>
public sealed class TableLayoutGroupDuelLayout : TableLayout
{
    /// <summary>The measures for one orientation.</summary>
    public sealed record TableValues(int[] columnSizes, int columnSpace, int rowSpace, int rowHeight);

    public required TableValues portraitSetting { get; init; }
    public required TableValues landscapeSetting { get; init; }

    protected override void OnEnable()
    {
        var setting = Game.isPortrait ? portraitSetting : landscapeSetting;
        ColumnWidths = [.. setting.columnSizes];
        (ColumnSpacing, RowSpacing, MinimumRowHeight) = (setting.columnSpace, setting.rowSpace, setting.rowHeight);
        Rebuild();
    }
}
