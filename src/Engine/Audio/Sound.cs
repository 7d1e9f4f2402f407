namespace Checkers.Engine;

/// <summary>A recording at the mixer's sample rate.</summary>
public abstract class Sound(string name)
{
    public string Name { get; } = name;

    public static Sound FromFile(string path) => Path.GetExtension(path) == ".ogg" ? new OggSound(path) : new WaveSound(path);

    /// <summary>Starts reading from the beginning.</summary>
    internal abstract SampleReader Open();
}

/// <summary>Fills a buffer with interleaved stereo samples and returns how many it wrote; 0 at the end.</summary>
internal delegate int SampleReader(Span<float> stereo);
