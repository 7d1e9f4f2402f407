namespace Checkers.Server;

/// <summary>
/// Finds the grains of one interface by key. Asked for a grain by key, Orleans works the interface's grain type out again from its name
/// each time, which was a twentieth of what a busy process allocated; this works it out once.
/// </summary>
internal sealed class GrainsOf<T>(IGrainFactory grains)
    where T : IGrainWithStringKey
{
    private Types? _types;

    public T this[string key]
    {
        get
        {
            var types = _types ??= Types.Of((GrainReference)(object)grains.GetGrain<T>(key));
            return (T)grains.GetGrain(GrainId.Create(types.Grain, key), types.Interface);
        }
    }

    private sealed record Types(GrainType Grain, GrainInterfaceType Interface)
    {
        public static Types Of(GrainReference reference) => new(reference.GrainId.Type, reference.InterfaceType);
    }
}
