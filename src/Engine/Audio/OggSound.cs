using NVorbis;

namespace Checkers.Engine;

/// <summary>Music, decoded from Ogg Vorbis while it plays.</summary>
internal sealed class OggSound(string path) : Sound(Path.GetFileNameWithoutExtension(path))
{
    private readonly Lazy<byte[]> _file = new(() => File.ReadAllBytes(path));

    internal override SampleReader Open()
    {
        // The first read opens the decoder, which keeps that cost on the audio thread.
        VorbisReader? decoder = null;
        var block = new float[4096];
        return stereo =>
        {
            decoder ??= new VorbisReader(new MemoryStream(_file.Value));
            var channels = decoder.Channels;
            var frames = decoder.ReadSamples(block, 0, Math.Min(stereo.Length / 2, block.Length / channels) * channels) / channels;
            for (var frame = 0; frame < frames; frame++)
            {
                stereo[2 * frame] = block[frame * channels];
                stereo[2 * frame + 1] = block[frame * channels + channels - 1];
            }

            return 2 * frames;
        };
    }
}
