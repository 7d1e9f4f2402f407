namespace Checkers.Engine;

/// <summary>A set of named sequences that pose an object.</summary>
public sealed class AnimationClip
{
    private readonly Dictionary<string, AnimationSequence> _sequences = [];

    public AnimationSequence? this[string name]
    {
        get => _sequences.GetValueOrDefault(name);
        init => _sequences[name] = value ?? throw new ArgumentNullException(nameof(value));
    }
}

/// <summary>One animation: its length, and how the object looks at a progress from 0 to 1.</summary>
public sealed record AnimationSequence(float Seconds, Action<SceneObject, float> Pose, LoopMode Loop = LoopMode.Once);
