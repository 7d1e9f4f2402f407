/*
 * Appends one word per lifecycle callback to a list the test owns, so the order of a component's
 * life can be compared as text. The test's own callbacks run inside most stages, where they may
 * throw or change the tree.
 */
namespace Checkers.Tests;

/// <summary>A component that writes down its life.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action<Probe>? Created { get; init; }

    public Action<Probe>? Updated { get; init; }

    /// <summary>Runs when the component is enabled, disabled or destroyed.</summary>
    public Action<Probe>? Switched { get; init; }

    protected override void OnCreate()
    {
        calls.Add("create");
        Created?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        calls.Add("update");
        Updated?.Invoke(this);
    }

    protected override void OnEnable() => Switch("enable");

    protected override void OnStart() => calls.Add("start");

    protected override void OnLateUpdate() => calls.Add("late");

    protected override void OnDisable() => Switch("disable");

    protected override void OnDestroy() => Switch("destroy");

    protected override void OnPause(bool paused) => calls.Add(paused ? "pause" : "resume");

    private void Switch(string call)
    {
        // Written before the callback runs, so stages that the callback sets off come later in the
        // list.
        calls.Add(call);
        Switched?.Invoke(this);
    }
}
