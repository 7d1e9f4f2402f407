/*
 * Adds a sound's samples onto a mix, one scratch buffer at a time, until the mix is full or the
 * voice is paused or over; a looping voice reopens its sound at the end.
 */
namespace Checkers.Engine;

/// <summary>One playing of a sound.</summary>
internal sealed class Voice(AudioChannel channel, Sound sound, float volume, bool loops)
{
    private SampleReader _read = sound.Open();

    public AudioChannel Channel { get; } = channel;

    public bool IsPaused { get; set; }

    public bool IsOver { get; set; }

    public void AddTo(Span<float> mix, Span<float> scratch, float gain)
    {
        // Two empty reads in a row mean that the sound holds no samples; without this check a
        // looping one would spin here forever.
        var justRestarted = false;
        while (!mix.IsEmpty && !IsOver && !IsPaused)
        {
            var count = _read(scratch[..Math.Min(scratch.Length, mix.Length)]);
            for (var i = 0; i < count; i++)
                mix[i] += scratch[i] * gain * volume;
            mix = mix[count..];

            if (count == 0 && loops && !justRestarted)
                _read = sound.Open();
            else if (count == 0)
                IsOver = true;
            justRestarted = count == 0;
        }
    }
}
