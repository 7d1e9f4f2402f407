using Orleans.Placement;
using Orleans.Runtime.Placement;

namespace Checkers.Server;

/// <summary>Makes a grain in the process that the call making it names, else in the caller's: a room lives where its creator is.</summary>
[GenerateSerializer, Immutable]
public sealed class CreatorPlacement : PlacementStrategy
{
    /// <summary>The key, in the call's request context, of the process that should hold the grain.</summary>
    public const string Key = "checkers-creator";

    internal static CreatorPlacement Singleton { get; } = new();
}

/// <summary>Places a grain by <see cref="CreatorPlacement"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false)]
public sealed class CreatorPlacementAttribute() : PlacementAttribute(CreatorPlacement.Singleton);

internal sealed class CreatorPlacementDirector : IPlacementDirector
{
    public Task<SiloAddress> OnAddActivation(PlacementStrategy strategy, PlacementTarget target, IPlacementContext context)
    {
        var silos = context.GetCompatibleSilos(target);
        SiloAddress[] wanted = target.RequestContextData?.GetValueOrDefault(CreatorPlacement.Key) is string server
            ? [SiloAddress.FromParsableString(server), context.LocalSilo]
            : [context.LocalSilo];
        return Task.FromResult(wanted.FirstOrDefault(silos.Contains) ?? silos[0]);
    }
}
