namespace Checkers;

/// <summary>The kinds of match; the name travels as a room property.</summary>
public enum PlayModes
{
    Offline,
    OnlineRandom,
    OnlinePrivate,
}
