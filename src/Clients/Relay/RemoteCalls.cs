using System.Reflection;

namespace Checkers.Clients;

/// <summary>The table of remote calls that a device accepts; a call with an unknown name or unfitting arguments is ignored.</summary>
public sealed class RemoteCalls
{
    private readonly Dictionary<string, (Delegate Handler, NullabilityInfo[] Parameters)> _table = [];

    public IReadOnlyCollection<string> Names => _table.Keys;

    /// <summary>Who sent the call that is running now.</summary>
    public RelayPlayer? Sender { get; private set; }

    /// <summary>Accepts a call whose arguments fit the handler's parameters; null fits only a parameter declared as nullable.</summary>
    public void Add(string method, Delegate handler)
    {
        var nullability = new NullabilityInfoContext();
        _table.Add(method, (handler, [.. handler.Method.GetParameters().Select(nullability.Create)]));
    }

    internal void Run(RelayPlayer sender, string method, object?[] arguments)
    {
        if (!_table.TryGetValue(method, out var entry) || !Fit(arguments, entry.Parameters))
            return;

        var outerSender = Sender;
        Sender = sender;
        try
        {
            entry.Handler.Method.Invoke(entry.Handler.Target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
        finally
        {
            Sender = outerSender;
        }
    }

    private static bool Fit(object?[] arguments, NullabilityInfo[] parameters) =>
        arguments.Length == parameters.Length && arguments.Zip(parameters, Fits).All(fits => fits);

    private static bool Fits(object? argument, NullabilityInfo parameter) =>
        argument is null ? parameter.WriteState == NullabilityState.Nullable : parameter.Type.IsInstanceOfType(argument);
}
