namespace Checkers.SoundGenerator;

/// <summary>Places a sound in a warm room made of damped echoes.</summary>
internal static class Reverb
{
    // Primes, so that the echoes never line up into a ringing tone.
    private static readonly int[] EchoDelays = [1321, 1559, 1787, 1999, 2237, 2503, 2791, 3089];

    private const double Brightness = 0.4;

    public static Sound InRoom(this Sound sound, double seconds, double level) =>
        EchoDelays.Aggregate(sound, (mix, delay) => mix + Echo(sound.Samples, delay, seconds) * (level / EchoDelays.Length));

    private static Sound Echo(double[] dry, int delay, double seconds)
    {
        var echo = new double[dry.Length + Sound.SamplesIn(seconds)];
        var feedback = Math.Pow(0.001, (double)delay / Sound.SamplesIn(seconds));
        var damped = 0.0;
        for (var i = 0; i + delay < echo.Length; i++)
        {
            damped = double.Lerp(damped, echo[i] + (i < dry.Length ? dry[i] : 0), Brightness);
            echo[i + delay] = damped * feedback;
        }

        return new(echo);
    }
}
