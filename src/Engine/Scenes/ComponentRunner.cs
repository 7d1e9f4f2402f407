/*
 * Starts newly enabled components and runs their frame callbacks. Stage.Tick calls StartNew,
 * Update, LateUpdate, then StartNew again. Stopped components stay listed until the next Update,
 * so one re-enabled before then keeps its place.
 */
namespace Checkers.Engine;

/// <summary>Calls the running components in the order they were enabled, whatever they do to the tree meanwhile.</summary>
internal sealed class ComponentRunner(Stage stage)
{
    private readonly List<Component> _running = [];
    private readonly HashSet<Component> _listed = [];
    private readonly Queue<Component> _toStart = new();

    public void Add(Component component)
    {
        _toStart.Enqueue(component);
        if (_listed.Add(component))
            _running.Add(component);
    }

    public void StartNew()
    {
        while (_toStart.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Update()
    {
        // The set drops what the list drops, so Add can list the component again later.
        _running.RemoveAll(component => !component.IsRunning && _listed.Remove(component));
        Each(static component => component.OnUpdate());
    }

    public void LateUpdate() => Each(static component => component.OnLateUpdate());

    public void Notify(Action<Component> notification)
    {
        foreach (var component in _running.ToArray())
        {
            if (component.IsRunning)
                stage.Guard(component, notification);
        }
    }

    private void Each(Action<Component> callback)
    {
        // Count is read afresh on each turn, so a component added by a callback is called in this
        // same pass.
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].WantsUpdates)
                stage.Guard(_running[i], callback);
        }
    }
}
