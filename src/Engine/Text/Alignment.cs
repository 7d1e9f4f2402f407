namespace Checkers.Engine;

/// <summary>Where content sits along one axis; the start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that goes before the content.</summary>
    public static float Lead(this Alignment alignment, float spare) => spare * (int)alignment / 2;
}
