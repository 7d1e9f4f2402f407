namespace Checkers;

/// <summary>A manager of which the first one created outlives every scene, while a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The one manager. The boot scene creates it; code that can do without it uses <c>?.</c>.</summary>
    public static T instance { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        Owner.KeepAcrossScenes();
        OnBecomeInstance();
    }

    protected virtual void OnBecomeInstance() { }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null!;
    }
}
