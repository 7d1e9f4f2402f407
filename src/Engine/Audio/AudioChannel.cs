namespace Checkers.Engine;

/// <summary>A volume and a mute switch for one main sound and any number of overlapping one-shots.</summary>
public sealed class AudioChannel(Mixer mixer)
{
    private Voice? _main;

    public float Volume { get; set; } = 1;

    /// <summary>Muted sounds play on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IgnoresMasterVolume { get; set; }

    public bool Loops { get; set; }

    /// <summary>The main sound, started by <see cref="Play"/>.</summary>
    public Sound? Sound { get; set; }

    public bool IsPlaying => _main is { IsOver: false, IsPaused: false };

    /// <summary>Resumes the main sound if it is paused, and otherwise plays it from the beginning.</summary>
    public void Play()
    {
        if (_main is { IsPaused: true, IsOver: false })
        {
            _main.IsPaused = false;
            return;
        }

        _main?.IsOver = true;
        _main = Sound is null ? null : mixer.Start(this, Sound, 1, Loops);
    }

    public void PlayOneShot(Sound sound, float volume = 1) => mixer.Start(this, sound, volume, loops: false);

    public void Pause() => _main?.IsPaused = true;

    /// <summary>Stops the main sound and the one-shots.</summary>
    public void Stop() => mixer.Stop(this);
}
