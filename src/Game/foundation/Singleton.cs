namespace Checkers;

/// <summary>A manager of which the first one created outlives every scene, while a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The one manager, for code that runs only after the boot scene made it; reading it without one is a fault.</summary>
    public static T instance => _instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}: the boot scene makes it, and nothing may use it before then or after it is gone.");

    /// <summary>The one manager, or null before the boot scene made it, after it is gone, and where a test or a scene does without it.</summary>
    public static T? current => _instance;

    protected sealed override void OnCreate()
    {
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Owner.KeepAcrossScenes();
        OnBecomeInstance();
    }

    protected virtual void OnBecomeInstance() { }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
