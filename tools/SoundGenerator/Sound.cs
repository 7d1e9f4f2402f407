namespace Checkers.SoundGenerator;

/// <summary>An immutable run of mono samples, with the operations that combine and shape it.</summary>
internal sealed class Sound(double[] samples)
{
    public const int SampleRate = 44100;

    private const double ReleaseSeconds = 0.02;

    public double[] Samples { get; } = samples;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples a function of time in order, easing both ends to zero so that the sound cannot click.</summary>
    public static Sound From(double seconds, double attack, Func<double, double> wave) =>
        new([.. Times(seconds).Select(time => wave(time) * Ease(time / attack) * Ease((seconds - time) / ReleaseSeconds))]);

    public static Sound Mix(params IEnumerable<(double Start, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: SamplesIn(part.Start), part.Sound.Samples)).ToList();
        var mix = new double[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, part) in placed)
        {
            for (var i = 0; i < part.Length; i++)
                mix[offset + i] += part[i];
        }

        return new(mix);
    }

    public static Sound operator +(Sound first, Sound second) => Mix((0, first), (0, second));

    public static Sound operator *(Sound sound, double gain) => new([.. sound.Samples.Select(sample => sample * gain)]);

    public Sound WithPeak(double peak) => this * (peak / Samples.Max(Math.Abs));

    /// <summary>Drops the end of a tail that has become too quiet to hear.</summary>
    public Sound Trimmed()
    {
        var audible = Samples.Max(Math.Abs) / 300;
        var length = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > audible);
        return From((double)length / SampleRate, attack: 0.001, time => Samples[SamplesIn(time)]);
    }

    /// <summary>Folds whatever rings on past the end back onto the start, so that the sound repeats without a seam.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];

        return new(loop);
    }

    private static IEnumerable<double> Times(double seconds) => Enumerable.Range(0, SamplesIn(seconds)).Select(i => (double)i / SampleRate);

    private static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
