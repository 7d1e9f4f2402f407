/*
 * Checks packing of texts and booleans: round trips, the exact bytes written, and the error for
 * each kind of bad input. ObjectToByteArray and ByteArrayToObject handle the serialised form, and
 * Zip and Unzip add compression around it. Reading must end in a text, a boolean or a known
 * exception, and must not let the input decide how much memory is used.
 */
using System.Runtime.Serialization;
using CsCheck;

namespace Checkers.Tests;

public sealed class CompressionTests
{
    /// <summary>
    /// Hand-made inputs start with this as well, so that the reader gets as far as the records
    /// under test.
    /// </summary>
    private const string Header = "0001000000FFFFFFFF0100000000000000";

    [Fact]
    public void Texts_and_booleans_survive_every_way_of_packing()
    {
        foreach (var text in new[] { "", "Zoë ♛ 🙂", new string('x', 10_000) })
        {
            // Naming the type argument picks the serialising overload, while plain Zip(text) packs
            // the characters without it. The two forms cannot be mixed: Unzip<string> on the plain
            // form throws SerializationException.
            Assert.Equal(text, Compression.Unzip<string>(Compression.Zip<string>(text)));
            Assert.Equal(text, Compression.Unzip(Compression.Zip(text)));
            Assert.Equal(text, text.Compress().Decompress());
        }

        Assert.True(Compression.Unzip<bool>(Compression.Zip(true)));
        Assert.False(Compression.Unzip<bool>(Compression.Zip(false)));
    }

    [Theory]
    [InlineData("hi", "06" + "01000000" + "026869" + "0B")]
    [InlineData(true, "04" + "01000000" + "0E53797374656D2E426F6F6C65616E" + "01000000" + "076D5F76616C7565" + "0001" + "01" + "0B")]
    public void Values_are_written_in_the_published_format(object value, string records) =>
        Assert.Equal(Header + records, Compression.ByteArrayToString(Compression.ObjectToByteArray(value)));

    /// <summary>
    /// SerializationException covers both an unsupported type and bytes that unpack but hold no
    /// serialised value. InvalidCastException means a readable value of another type, so the text
    /// "true" is not converted to a boolean.
    /// </summary>
    [Fact]
    public void Each_kind_of_bad_input_has_its_own_error()
    {
        Assert.Throws<ArgumentNullException>(() => Compression.Zip<object?>(null));
        Assert.Throws<SerializationException>(() => Compression.Zip(7));
        Assert.Throws<InvalidDataException>(() => Compression.Unzip<string>([1, 2, 3, 4]));
        Assert.Throws<SerializationException>(() => Compression.Unzip<string>(Compression.Zip("not serialised")));
        Assert.Throws<InvalidCastException>(() => Compression.Unzip<bool>(Compression.Zip<string>("true")));
    }

    [Fact]
    public void A_small_packet_cannot_unpack_to_a_huge_one()
    {
        // Packing has no such limit, so the check falls to unpacking. One character over is
        // enough, as each takes at least one byte.
        var huge = new string('x', Compression.MaxUnpackedSize + 1);
        Assert.Throws<InvalidDataException>(() => Compression.Unzip<string>(Compression.Zip<string>(huge)));
        Assert.Throws<InvalidDataException>(() => huge.Compress().Decompress());
    }

    [Theory]
    [InlineData("04" + "01000000" + "0C53797374656D2E496E743332" + "01000000" + "076D5F76616C7565" + "0008" + "07000000" + "0B")]
    [InlineData("06" + "01000000" + "FFFFFFFF07" + "0B")]
    [InlineData("0F" + "01000000" + "FFFFFF7F" + "02" + "0B")]
    [InlineData("10" + "01000000" + "00FFFF7F" + "0E" + "00FFFF7F" + "0B")]
    public void Other_types_and_boasted_lengths_are_refused_without_filling_the_memory(string records)
    {
        // The count is for this thread, so tests running in parallel do not disturb it. A length
        // must be checked before memory is set aside for it, or the range below is exceeded.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<SerializationException>(() => Compression.ByteArrayToObject(Convert.FromHexString(Header + records)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Compression.MaxUnpackedSize);
    }

    [Fact]
    public void Damaged_bytes_give_a_text_a_boolean_or_the_one_error() =>
        Gen.Select(Gen.Bool, Gen.Select(Gen.Int[0, 99], Gen.Byte).Array[1, 3]).Sample((isText, damage) =>
        {
            var bytes = Compression.ObjectToByteArray(isText ? "some text" : true);
            // The remainder keeps each of the one to three overwrites inside the array, whatever
            // its length.
            foreach (var (index, replacement) in damage) bytes[index % bytes.Length] = replacement;
            // A failed Assert.True is recorded like any other exception and, not being a
            // SerializationException, fails the sample.
            var error = Record.Exception(() => Assert.True(Compression.ByteArrayToObject(bytes) is string or bool));
            return error is null or SerializationException;
        }, iter: 1000);
}
