namespace Checkers.Tests;

/// <summary>A component that tunes in to two radios in the ways a test asks.</summary>
internal sealed class Listener(Radio first, Radio second) : Component
{
    public Action<Listener>? Enabled { get; init; }

    public Action<Listener>? Created { get; init; }

    public void Hear(Action<string> handler) => Subscribe<Action<string>>(h => first.Add(h), h => first.Remove(h), handler);

    public void HearSecond(Action<string> handler) => Subscribe<Action<string>>(h => second.Add(h), h => second.Remove(h), handler);

    public void HearUntilDestroyed(Action<string> handler) =>
        SubscribeUntilDestroyed<Action<string>>(h => first.Add(h), h => first.Remove(h), handler);

    public void StopHearing(Action<string> handler) => Unsubscribe(handler);

    protected override void OnCreate() => Created?.Invoke(this);

    protected override void OnEnable() => Enabled?.Invoke(this);
}
