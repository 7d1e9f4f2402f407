namespace Checkers.Engine;

/// <summary>A behaviour or a look attached to a scene object.</summary>
public abstract partial class Component
{
    private SceneObject? _owner;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"The {GetType().Name} is not on a scene object.");
        internal set => _owner = value;
    }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (_owner is { IsShown: true })
                Refresh();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    protected Stage Stage => _owner?.Stage ?? Stage.Current;

    /// <summary>Another component on the same object, or null.</summary>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Once, when the object is first shown, before any component that appears with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>After the handlers added with <see cref="Subscribe"/> have been taken off.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Tells the stage that what it shows may have changed.</summary>
    protected void Invalidate() => _owner?.Invalidate();

    internal void Create()
    {
        if (_isCreated || IsDestroyed || !Owner.IsShown)
            return;

        _isCreated = true;
        Stage.Guard(this, static component => component.OnCreate());
    }

    internal void Refresh()
    {
        var shouldRun = _isCreated && IsEnabled && !IsDestroyed && Owner.IsShown;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Invalidate();
        if (shouldRun)
        {
            Stage.Components.Add(this);
            Stage.Guard(this, static component => component.OnEnable());
        }
        else
        {
            ReleaseOnDisable();
            Stage.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (_isStarted || !IsRunning)
            return;

        _isStarted = true;
        Stage.Guard(this, static component => component.OnStart());
    }

    internal bool WantsUpdates => IsRunning && _isStarted;

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        StopRoutines();
        CancelCalls();
        ReleaseAll();
        if (_isCreated)
            Stage.Guard(this, static component => component.OnDestroy());
    }
}
