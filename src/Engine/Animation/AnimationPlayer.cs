namespace Checkers.Engine;

/// <summary>Plays the sequences of a clip on its object.</summary>
public sealed class AnimationPlayer(AnimationClip? clip = null) : Component
{
    private float _time;

    public AnimationClip? Clip { get; set; } = clip;

    /// <summary>The selected sequence; selecting another goes to its beginning.</summary>
    public string? SequenceName
    {
        get;
        set
        {
            if (field != value)
                _time = 0;
            field = value;
        }
    }

    /// <summary>Overrides the sequence's own loop mode.</summary>
    public LoopMode? Loop { get; set; }

    public bool IsPlaying { get; set; }

    private AnimationSequence? Sequence => SequenceName is null ? null : Clip?[SequenceName];

    public void Play(string sequenceName)
    {
        SequenceName = sequenceName;
        Play(rewind: true);
    }

    /// <summary>Plays on from the current frame, or from the first if asked to or if the sequence has ended.</summary>
    public void Play(bool rewind = false)
    {
        IsPlaying = Sequence is not null;
        GoTo(rewind || (_time >= Sequence?.Seconds && (Loop ?? Sequence?.Loop) == LoopMode.Once) ? 0 : _time);
    }

    public void GoToStart() => GoTo(0);

    public void GoToEnd() => GoTo(Sequence?.Seconds ?? 0);

    protected internal override void OnUpdate()
    {
        if (IsPlaying)
            GoTo(_time + Stage.Time.Delta);
    }

    private void GoTo(float time)
    {
        if (Sequence is not { } sequence)
            return;

        var length = sequence.Seconds;
        var loop = Loop ?? sequence.Loop;
        _time = loop switch
        {
            LoopMode.Once => Math.Min(time, length),
            LoopMode.Repeat => time > length ? time % length : time,
            _ => time % (2 * length),
        };
        IsPlaying &= loop != LoopMode.Once || _time < length;
        sequence.Pose(Owner, 1 - Math.Abs(1 - _time / length));
    }
}
