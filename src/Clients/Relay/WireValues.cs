using System.Buffers;
using MessagePack;

namespace Checkers.Clients;

/// <summary>Encodes the few kinds of value that players send each other, one after another.</summary>
internal static class WireValues
{
    public static byte[] Write(object?[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        foreach (var value in values)
            Write(ref writer, value);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Null if the bytes, which come from another device, are malformed, name a player who is not in the room, or hold more than
    /// <paramref name="most"/> values, which are then not read.
    /// </summary>
    public static object?[]? Read(byte[] bytes, RelayRoom? room, int most = int.MaxValue)
    {
        var reader = new MessagePackReader(bytes);
        List<object?> values = [];
        try
        {
            while (!reader.End)
            {
                if (values.Count == most)
                    return null;
                values.Add(Read(ref reader, room));
            }

            return [.. values];
        }
        catch (Exception)
        {
            // The reader has a different exception for each way in which a length can lie.
            return null;
        }
    }

    private static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNil(); break;
            case bool flag: writer.Write(flag); break;
            case int number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case string text: writer.Write(text); break;
            case byte[] bytes: writer.Write(bytes); break;
            case RelayPlayer player:
                // An array holding the actor number, which tells a player from a plain number.
                writer.WriteArrayHeader(1);
                writer.Write(player.ActorNumber);
                break;
            default: throw new ArgumentException($"A {value.GetType().Name} cannot be sent through the relay.");
        }
    }

    private static object? Read(ref MessagePackReader reader, RelayRoom? room) => reader.NextMessagePackType switch
    {
        MessagePackType.Nil when reader.TryReadNil() => null,
        MessagePackType.Boolean => reader.ReadBoolean(),
        MessagePackType.Integer => reader.ReadInt32(),
        MessagePackType.Float => reader.ReadSingle(),
        MessagePackType.String => reader.ReadString(),
        MessagePackType.Binary => reader.ReadBytes()?.ToArray(),
        MessagePackType.Array when reader.ReadArrayHeader() == 1 && room?.Find(reader.ReadInt32()) is { } player => player,
        _ => throw new MessagePackSerializationException("Not a value that players send."),
    };
}
