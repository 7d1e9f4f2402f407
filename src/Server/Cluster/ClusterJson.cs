using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Checkers.Backend;
using Checkers.Protocol;
using MessagePack;
using Orleans.Serialization.Cloning;

namespace Checkers.Server;

/// <summary>Lets the records of the protocol and the back end, which know nothing of Orleans, travel and be stored as JSON.</summary>
internal static class ClusterJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TellKindsApart } },
    };

    private static readonly ConcurrentDictionary<Type, bool> Records = new();

    public static bool Covers(Type type) =>
        !type.IsArray && (type.Assembly == typeof(Room).Assembly || type.Assembly == typeof(RoomOptions).Assembly);

    /// <summary>Whether the type is one of those records, which a grain of the same process is handed as they are.</summary>
    public static bool IsRecord(Type type) => Records.GetOrAdd(type, static type => Covers(type) && type.GetMethod("<Clone>$") is not null);

    /// <summary>Whether a grain of the same process is handed a copy of the type's objects, made by a round trip through JSON.</summary>
    public static bool IsCopied(Type type) => Covers(type) && !IsRecord(type);

    private static void TellKindsApart(JsonTypeInfo info)
    {
        foreach (var kind in info.Type.GetCustomAttributes<UnionAttribute>(inherit: false))
            (info.PolymorphismOptions ??= new()).DerivedTypes.Add(new(kind.SubType, kind.Key));
    }
}

/// <summary>
/// Hands the records to a grain of the same process as they are, where a copy would take a round trip through JSON: a record is
/// replaced, never changed, as the rooms of a single process already rely on.
/// </summary>
internal sealed class SharedRecords : IGeneralizedCopier
{
    public bool IsSupportedType(Type type) => ClusterJson.IsRecord(type);

    public object? DeepCopy(object? input, CopyContext context) => input;
}
