namespace Checkers;

/// <summary>Moves the notices to where they cover nothing that the page needs: the top of the menus and the result screen, or the foot of a match.</summary>
public sealed class UINoticePlacement : Component
{
    private bool? _wasInMatch;

    public required Place atTop { get; init; }
    public required Place inMatch { get; init; }

    /// <summary>The space between the notices, and around them.</summary>
    public required float gap { get; init; }
    public required float margin { get; init; }

    /// <summary>How far above its place a panel hides at the top of the window.</summary>
    public required float hiddenAbove { get; init; }

    /// <summary>The same at the foot of a match, where panels come up from below; this is negative.</summary>
    public required float hiddenBelow { get; init; }

    /// <summary>How far from its edge of the window the notices on show reach, their margins included; 0 while none shows.</summary>
    public float heightInUse
    {
        get
        {
            var shown = Owner.Children.Where(slot => slot.IsActive).ToList();
            return shown.Count == 0 ? 0 : shown.Sum(slot => slot.Size.Y) + gap * (shown.Count - 1) + 2 * margin;
        }
    }

    protected override void OnUpdate()
    {
        // The result screen keeps its home button at the foot and has room at the top.
        var isInMatch = GameManagerMain.instance.gameSceneUIController is { isResultShown: false };
        if (isInMatch == _wasInMatch)
            return;

        _wasInMatch = isInMatch;
        Owner.Place = isInMatch ? inMatch : atTop;
        foreach (var panel in Owner.GetAll<UISlidingPanel>())
            panel._hideYPosition = isInMatch ? hiddenBelow : hiddenAbove;
    }
}
