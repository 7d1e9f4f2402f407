namespace Checkers.Tests;

/// <summary>A component that tunes in to two radios in the ways a test asks.</summary>
internal sealed class Listener(Radio first, Radio second) : Component
{
    public Action<Listener>? Enabled { get; init; }

    public Action<Listener>? Created { get; init; }

    public void Hear(Radio.Words handler) => Subscribe<Radio.Words>(h => first.Add(h), h => first.Remove(h), handler);

    public void HearSecond(Radio.Words handler) => Subscribe<Radio.Words>(h => second.Add(h), h => second.Remove(h), handler);

    public void HearUntilDestroyed(Radio.Words handler) =>
        SubscribeUntilDestroyed<Radio.Words>(h => first.Add(h), h => first.Remove(h), handler);

    // Handed over as another delegate type than the event's, as a method group passed as a plain delegate is.
    public void StopHearing(Action<string> handler) => Unsubscribe(handler);

    protected override void OnCreate() => Created?.Invoke(this);

    protected override void OnEnable() => Enabled?.Invoke(this);
}
