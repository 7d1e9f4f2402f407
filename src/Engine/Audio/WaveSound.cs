/*
 * Loads a WAV file's samples once and hands out readers over them. The constructor finds the
 * format and data chunks and rejects other rates and depths; Open then gives each playing its own
 * position in the shared array.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Checkers.Engine;

/// <summary>A short effect, held whole in memory, from a 16-bit PCM WAV file.</summary>
internal sealed class WaveSound : Sound
{
    private readonly short[] _samples;
    private readonly int _channels;

    public WaveSound(string path)
        : base(Path.GetFileNameWithoutExtension(path))
    {
        var file = File.ReadAllBytes(path);
        var format = Chunk(file, "fmt "u8);
        _channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        if (BinaryPrimitives.ReadInt32LittleEndian(format[4..]) != Mixer.SampleRate || format[14] != 16)
            throw new InvalidDataException($"{Name} is not 16-bit audio at {Mixer.SampleRate} Hz.");
        _samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
    }

    internal override SampleReader Open()
    {
        var next = 0;
        return stereo =>
        {
            var written = 0;
            for (; written < stereo.Length && next < _samples.Length; next += _channels)
            {
                stereo[written++] = _samples[next] / 32768f;
                // The frame's last channel goes to the right: with one channel that is the same
                // sample as the left, with two the second.
                stereo[written++] = _samples[next + _channels - 1] / 32768f;
            }

            return written;
        };
    }

    /// <summary>
    /// Walks the chunks after the 12-byte RIFF header, each an id and a length of four bytes apiece
    /// and then its content.
    /// </summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (rest.StartsWith(id))
                return rest.Slice(8, length);
            // Chunks of odd length are followed by a padding byte: a length of 5 skips 8 + 5 + 1 =
            // 14 bytes.
            rest = rest[(8 + length + length % 2)..];
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
