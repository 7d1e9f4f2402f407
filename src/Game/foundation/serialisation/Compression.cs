using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;

namespace Checkers;

/// <summary>Packs a text or a boolean into compact bytes, and unpacks them within a size limit.</summary>
/// <remarks>
/// Given a text, plain <c>Zip(text)</c> picks the UTF-8 form that plain <c>Unzip</c> reads;
/// <c>Zip&lt;string&gt;(text)</c> pairs with <c>Unzip&lt;string&gt;</c>.
/// </remarks>
public static class Compression
{
    /// <summary>The most bytes that unpacking yields; a few bytes from another player could otherwise fill the memory.</summary>
    public const int MaxUnpackedSize = 1 << 20;

    private const int ChunkSize = 4096;

    public static byte[] Zip<T>(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Pack(BinaryValue.Write(value), Gzip);
    }

    public static T? Unzip<T>(byte[] bytes) => Unpack(bytes, Gunzip) is { Length: > 0 } content ? (T)ByteArrayToObject(content) : default;

    public static byte[] Zip(string text) => Pack(Encoding.UTF8.GetBytes(text), Gzip);

    public static string Unzip(byte[] bytes) => Encoding.UTF8.GetString(Unpack(bytes, Gunzip));

    /// <summary>The text as raw Deflate in Base64.</summary>
    public static string Compress(string text) =>
        Convert.ToBase64String(Pack(Encoding.UTF8.GetBytes(text), output => new DeflateStream(output, CompressionMode.Compress)));

    public static string Decompress(string text) =>
        Encoding.UTF8.GetString(Unpack(Convert.FromBase64String(text), input => new DeflateStream(input, CompressionMode.Decompress)));

    [return: NotNullIfNotNull(nameof(value))]
    public static byte[]? ObjectToByteArray(object? value) => value is null ? null : BinaryValue.Write(value);

    public static object ByteArrayToObject(byte[] bytes) => BinaryValue.Read(bytes);

    public static int GetObjectSize(object value) => BinaryValue.Write(value).Length;

    public static string ByteArrayToString(byte[] bytes) => Convert.ToHexString(bytes);

    public static void CopyTo(Stream source, Stream destination, long limit = long.MaxValue)
    {
        var chunk = new byte[ChunkSize];
        while (source.Read(chunk) is > 0 and var count)
        {
            limit -= count;
            if (limit < 0) throw new InvalidDataException("The data is too large.");
            destination.Write(chunk, 0, count);
        }
    }

    private static Stream Gzip(Stream output) => new GZipStream(output, new ZLibCompressionOptions { CompressionLevel = 9 });

    private static Stream Gunzip(Stream input) => new GZipStream(input, CompressionMode.Decompress);

    private static byte[] Pack(byte[] bytes, Func<Stream, Stream> openCompressor)
    {
        using var input = new MemoryStream(bytes);
        using var output = new MemoryStream();
        using (var compressor = openCompressor(output))
            CopyTo(input, compressor);
        return output.ToArray();
    }

    private static byte[] Unpack(byte[] bytes, Func<Stream, Stream> openDecompressor)
    {
        using var decompressor = openDecompressor(new MemoryStream(bytes));
        using var output = new MemoryStream();
        CopyTo(decompressor, output, MaxUnpackedSize);
        return output.ToArray();
    }
}
