namespace Checkers.Engine;

/// <summary>Adds up the playing sounds into interleaved stereo.</summary>
/// <remarks>The game starts sounds on the main thread; the audio device pulls on its own.</remarks>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Without an audio device nothing ever ends, so the oldest one-shots make room.
    private const int MaxOneShots = 24;

    private readonly Lock _lock = new();
    private readonly List<Voice> _mainVoices = [];
    private readonly List<Voice> _oneShots = [];
    private readonly float[] _scratch = new float[4096];

    public event Action<Sound>? SoundStarted;

    public float MasterVolume { get; set; } = 1;

    internal bool IsPaused { get; set; }

    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused)
            return;

        // Decoding happens outside the lock, so that starting a sound never waits for it.
        foreach (var voice in Voices())
        {
            var channel = voice.Channel;
            voice.AddTo(stereo, _scratch, channel.IsMuted ? 0 : channel.Volume * (channel.IgnoresMasterVolume ? 1 : MasterVolume));
        }

        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice Start(AudioChannel channel, Sound sound, float volume, bool loops)
    {
        var voice = new Voice(channel, sound, volume, loops);
        lock (_lock)
        {
            var voices = loops ? _mainVoices : _oneShots;
            voices.RemoveAll(earlier => earlier.IsOver);
            voices.Add(voice);
            if (_oneShots.Count > MaxOneShots)
                _oneShots[0].IsOver = true;
        }

        SoundStarted?.Invoke(sound);
        return voice;
    }

    internal void Stop(AudioChannel channel)
    {
        foreach (var voice in Voices())
            voice.IsOver |= voice.Channel == channel;
    }

    private Voice[] Voices()
    {
        lock (_lock)
            return [.. _mainVoices, .. _oneShots];
    }
}
