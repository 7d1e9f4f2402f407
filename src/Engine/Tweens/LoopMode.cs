namespace Checkers.Engine;

/// <summary>What a tween or an animation does at its end.</summary>
public enum LoopMode
{
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Repeat,

    /// <summary>Runs back and forth.</summary>
    PingPong,
}
