namespace ZunaUiFramework;

/// <summary>One animated value: where it starts and ends, and how it gets there.</summary>
public sealed record Channel<T>(T from, T to)
{
    public Ease tweenType { get; init; }
    public LoopMode loopType { get; init; }
    public float time { get; init; } = 1;
    public float delay { get; init; }

    /// <summary>When set, each play draws its duration from between these bounds instead.</summary>
    public (float min, float max)? randomTime { get; init; }
}
