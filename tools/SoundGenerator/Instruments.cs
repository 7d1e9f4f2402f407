namespace Checkers.SoundGenerator;

/// <summary>The voices of the effects and the music, most of them a few sine partials that die away.</summary>
internal static class Instruments
{
    public static Sound Marimba(double hertz) => Struck(hertz, attack: 0.003, new(1, 1, 0.6), new(4, 0.2, 0.15), new(9.2, 0.03, 0.05));

    public static Sound Bell(double hertz) => Struck(hertz, attack: 0.003, new(1, 1, 0.9), new(2, 0.25, 0.5), new(3.01, 0.08, 0.25));

    public static Sound Keys(double hertz) =>
        Struck(hertz, attack: 0.008, new(1, 1, 2.6), new(2, 0.32, 1.6), new(3, 0.1, 0.9), new(4, 0.04, 0.4));

    public static Sound Bass(double hertz) => Struck(hertz, attack: 0.02, new(1, 1, 3.2), new(2, 0.45, 2), new(3, 0.14, 1));

    public static Sound Coin(double hertz) =>
        Struck(hertz, attack: 0.001, new(1, 1, 0.3), new(1.51, 0.4, 0.2), new(2.32, 0.25, 0.12), new(3.1, 0.1, 0.06));

    /// <summary>Wood on wood: short, unharmonious partials under a tick of noise.</summary>
    public static Sound Knock(double hertz) =>
        Struck(hertz, attack: 0.001, new(1, 1, 0.11), new(1.58, 0.7, 0.08), new(2.71, 0.5, 0.05), new(4.3, 0.25, 0.03))
        + Swish(0.025, hertz * 5, hertz * 3) * 0.3;

    /// <summary>A round blip whose pitch rises by half as it dies away.</summary>
    public static Sound Bubble(double hertz)
    {
        const double seconds = 0.09;
        return Sound.From(seconds, attack: 0.003, time => Sine(hertz * (1 + time / seconds / 4), time) * Decay(time, seconds * 1.4));
    }

    /// <summary>Two slightly detuned tones that swell and fade.</summary>
    public static Sound Pad(double hertz, double seconds) => Sound.From(seconds, attack: 0.1, time =>
        (Sine(hertz, time) + 0.4 * Sine(hertz * 1.003, time) + 0.12 * Sine(hertz * 2, time)) * Swell(time / seconds));

    /// <summary>Noise through a resonant filter whose pitch glides.</summary>
    public static Sound Swish(double seconds, double fromHertz, double toHertz)
    {
        // A fixed seed makes every run write the same files.
        var noise = new Random(1);
        double low = 0, band = 0;
        return Sound.From(seconds, attack: 0.001, time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * double.Lerp(fromHertz, toHertz, time / seconds) / Sound.SampleRate);
            low += tuning * band;
            band += tuning * (noise.NextDouble() - 0.5 - low - 0.6 * band);
            return low * Swell(time / seconds);
        }).WithPeak(1);
    }

    private static Sound Struck(double hertz, double attack, params Partial[] partials) =>
        Sound.From(partials.Max(partial => partial.Seconds), attack, time =>
            partials.Sum(partial => partial.Level * Sine(hertz * partial.Ratio, time) * Decay(time, partial.Seconds)));

    private static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>Falls by 60 dB in the given seconds.</summary>
    private static double Decay(double time, double seconds) => Math.Pow(0.001, time / seconds);

    private static double Swell(double progress) => Math.Pow(Math.Sin(Math.PI * progress), 2);

    private readonly record struct Partial(double Ratio, double Level, double Seconds);
}
