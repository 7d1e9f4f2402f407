using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Checkers;

/// <summary>Writes and reads one text or one boolean in the MS-NRBF format.</summary>
/// <remarks>The bytes come from other players, so no type that they name is ever created.</remarks>
internal static class BinaryValue
{
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte PrimitiveMember = 0;
    private const byte BooleanPrimitive = 1;

    public static byte[] Write(object value)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Begin(SerializationRecordType.SerializedStreamHeader);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        switch (value)
        {
            case string text:
                writer.Begin(SerializationRecordType.BinaryObjectString);
                writer.Write(text);
                break;
            case bool flag:
                writer.WriteBoxed(flag);
                break;
            default:
                throw new SerializationException($"Only a text or a boolean can be serialised, not a {value.GetType().Name}.");
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    public static object Read(byte[] bytes) => Decode(bytes) switch
    {
        PrimitiveTypeRecord<string> text => text.Value,
        PrimitiveTypeRecord<bool> flag => flag.Value,
        _ => throw new SerializationException("The serialised value is neither a text nor a boolean."),
    };

    private static SerializationRecord Decode(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes);
            return NrbfDecoder.Decode(stream);
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // The decoder has a different exception for each way in which bytes can be wrong; callers need only one.
            throw new SerializationException("The bytes are not a serialised value.", error);
        }
    }

    private static void Begin(this BinaryWriter writer, SerializationRecordType record)
    {
        writer.Write((byte)record);
        writer.Write(RootId);
    }

    // The format has no record for a bare boolean at the root: it travels as a class with one member.
    private static void WriteBoxed(this BinaryWriter writer, bool flag)
    {
        const int memberCount = 1;
        writer.Begin(SerializationRecordType.SystemClassWithMembersAndTypes);
        writer.Write("System.Boolean");
        writer.Write(memberCount);
        writer.Write("m_value");
        writer.Write(PrimitiveMember);
        writer.Write(BooleanPrimitive);
        writer.Write(flag);
    }
}
