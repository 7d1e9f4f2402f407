namespace Checkers.Engine;

/// <summary>A value moving over time.</summary>
/// <remarks>It first runs in a frame's tween pass, never in the call that made it, and ends with its object.</remarks>
public sealed class Tween
{
    private const float Slack = 1e-4f;

    private readonly float _duration;
    private readonly Action<float> _apply;
    private Func<float, float> _curve = t => t;
    private float _delay;
    private LoopMode _loop;
    private int _rounds = 1;
    private double _elapsed;
    private bool _hasStarted;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onStopped;

    internal Tween(SceneObject owner, float duration, Action<float> apply)
    {
        Owner = owner;
        _duration = Math.Max(duration, Slack);
        _apply = apply;
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Owner { get; }

    public Tween Eased(Ease ease) => Eased(t => ease.Apply(t));

    public Tween Eased(Func<float, float> curve) => With(() => _curve = curve);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <summary>Plays a number of rounds, or for ever. Each direction of a ping-pong is one round.</summary>
    public Tween Looped(LoopMode mode, int rounds = int.MaxValue) =>
        With(() => (_loop, _rounds) = (mode, mode == LoopMode.Once ? 1 : rounds));

    public Tween OnStart(Action action) => With(() => _onStart += action);

    public Tween OnUpdate(Action action) => With(() => _onUpdate += action);

    public Tween OnComplete(Action action) => With(() => _onComplete += action);

    /// <summary>Runs instead of the completion when the tween is stopped or its object is destroyed.</summary>
    public Tween OnStopped(Action action) => With(() => _onStopped += action);

    /// <summary>Ends the tween where it is.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _onStopped?.Invoke();
    }

    /// <summary>Jumps to the end value and runs the completion.</summary>
    public void Complete()
    {
        if (!BeginOnce())
            return;

        IsRunning = false;
        _apply(_curve(_loop == LoopMode.PingPong && _rounds % 2 == 0 ? 0 : 1));
        _onComplete?.Invoke();
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        var played = _elapsed - _delay;
        if (played < 0 || !BeginOnce())
            return;

        if (played + Slack >= (double)_duration * _rounds)
        {
            Complete();
            return;
        }

        var round = (long)(played / _duration);
        var progress = (float)(played / _duration - round);
        _apply(_curve(_loop == LoopMode.PingPong && round % 2 == 1 ? 1 - progress : progress));
        _onUpdate?.Invoke();
    }

    private bool BeginOnce()
    {
        if (IsRunning && !_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }

        return IsRunning;
    }

    private Tween With(Action setting)
    {
        setting();
        return this;
    }
}
