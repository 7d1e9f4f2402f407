namespace Checkers.Engine;

public abstract partial class Component
{
    private List<Subscription>? _subscriptions;

    /// <summary>Adds the handler to an event until this component is disabled or destroyed; adding it twice adds it once.</summary>
    /// <remarks>The add and remove lambdas name the event, which C# cannot pass by itself; the same handler goes to both.</remarks>
    protected void Subscribe<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
        where THandler : Delegate => Hold(add, remove, handler, untilDestroyed: false);

    /// <summary>Like <see cref="Subscribe"/>, but kept while the component is disabled, for one that listens when not shown.</summary>
    protected void SubscribeUntilDestroyed<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
        where THandler : Delegate => Hold(add, remove, handler, untilDestroyed: true);

    /// <summary>Takes the handler off every event this component added it to, for a handler that wants a single answer.</summary>
    protected void Unsubscribe(Delegate handler) => Release(held => IsSame(held.Handler, handler));

    private void Hold<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler, bool untilDestroyed)
        where THandler : Delegate
    {
        if (IsDestroyed || (_subscriptions?.Exists(held => held.Add.Equals(add) && IsSame(held.Handler, handler)) ?? false))
            return;

        add(handler);
        (_subscriptions ??= []).Add(new Subscription(add, handler, () => remove(handler), untilDestroyed));
    }

    // By method and target, since a method group passed as a plain delegate takes another delegate type than the event's.
    private static bool IsSame(Delegate held, Delegate handler) => held.Method == handler.Method && Equals(held.Target, handler.Target);

    private void ReleaseOnDisable() => Release(static held => !held.UntilDestroyed);

    private void ReleaseAll() => Release(static _ => true);

    private void Release(Predicate<Subscription> match)
    {
        // One at a time, so that a handler raised by a removal may subscribe or unsubscribe without being missed.
        while (_subscriptions?.FindIndex(match) is int index and >= 0)
        {
            var held = _subscriptions[index];
            _subscriptions.RemoveAt(index);
            Stage.Guard(held.Remove);
        }
    }

    private readonly record struct Subscription(Delegate Add, Delegate Handler, Action Remove, bool UntilDestroyed);
}
