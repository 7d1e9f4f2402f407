using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Checkers.Backend;
using Checkers.Protocol;
using MessagePack;

namespace Checkers.Server;

/// <summary>Lets the records of the protocol and the back end, which know nothing of Orleans, travel and be stored as JSON.</summary>
internal static class ClusterJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TellKindsApart } },
    };

    public static bool Covers(Type type) =>
        !type.IsArray && (type.Assembly == typeof(Room).Assembly || type.Assembly == typeof(RoomOptions).Assembly);

    private static void TellKindsApart(JsonTypeInfo info)
    {
        foreach (var kind in info.Type.GetCustomAttributes<UnionAttribute>(inherit: false))
            (info.PolymorphismOptions ??= new()).DerivedTypes.Add(new(kind.SubType, kind.Key));
    }
}
