namespace Checkers.Engine;

/// <summary>The game's clock, in seconds. It moves only with frames.</summary>
public sealed class GameTime
{
    /// <summary>The rate at which a host runs frames when it can.</summary>
    public const int FramesPerSecond = 60;

    public double Now { get; private set; }

    /// <summary>The length of the current frame.</summary>
    public float Delta { get; private set; }

    public float SmoothDelta { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Now += seconds;
        Delta = seconds;
        SmoothDelta = Frame == 0 ? seconds : float.Lerp(SmoothDelta, seconds, 0.2f);
        Frame++;
    }
}
