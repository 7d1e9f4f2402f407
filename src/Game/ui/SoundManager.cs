/*
 * Plays music on one channel and effects on another, so that each can be muted by itself.
 * One-shots end in the overload that takes a Sound, where the preference is checked at the moment
 * of playing, even for delayed and repeated ones. Muting goes through SetMusicMuted or
 * SetEffectsMuted, which store the preference, set the channel and then raise the static event.
 */
namespace Checkers;

/// <summary>The one player of the music and the sound effects.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private static readonly Wait _iterateOneShotClips = Wait.Seconds(0.2f);

    private readonly Dictionary<AudioClips, Sound?> _audioClipsMap = [];
    private readonly AudioChannel _musicSource = new(Stage.Current.Mixer) { Loops = true, IgnoresMasterVolume = true, Volume = 0.7f };
    private readonly AudioChannel _sfxSource = new(Stage.Current.Mixer) { IgnoresMasterVolume = true };

    public delegate void OnToggle(bool muted);

    public static event OnToggle? onMusicToggleEvent;
    public static event OnToggle? onFXToggleEvent;

    public float musicVolume { init => _musicSource.Volume = value; }
    public float sfxVolume { init => _sfxSource.Volume = value; }

    public void PlayBGMusic()
    {
        // The clip is set even with music off; ResumeBGMusic decides whether it plays.
        _musicSource.Sound = GameSkinData.current.backgroundMusicClip;
        ResumeBGMusic();
    }

    public void PauseBGMusic() => _musicSource.Pause();

    public void ResumeBGMusic()
    {
        if (PlayerPreference.isMusicEnabled) _musicSource.Play();
    }

    /// <summary>
    /// The preference doubles as the new muted flag: music that is enabled (true) gets muted
    /// (true).
    /// </summary>
    public void ToggleMusic() => SetMusicMuted(PlayerPreference.isMusicEnabled);

    public void MuteMusic() => SetMusicMuted(true);

    public void UnMuteMusic() => SetMusicMuted(false);

    /// <summary>
    /// Loads a clip on first use. A null result is kept too, so a missing clip is not looked up
    /// again.
    /// </summary>
    public Sound? LoadAudioClipWithName(AudioClips clipName) =>
        _audioClipsMap.TryGetValue(clipName, out var clip) ? clip : _audioClipsMap[clipName] = Assets.Sound($"FX/{clipName}.wav");

    public void PlayOneShot(AudioClips clipName, float volume = 1) => PlayOneShot(LoadAudioClipWithName(clipName), volume);

    public void PlayOneShot(Sound? clip, float volume = 1)
    {
        if (clip is not null && PlayerPreference.isSFXEnabled) _sfxSource.PlayOneShot(clip, volume);
    }

    /// <summary>
    /// All three arguments are needed here: PlayOneShot(clip, 3) picks the overload without a count
    /// and takes 3 as the volume.
    /// </summary>
    public void PlayOneShot(AudioClips clipName, int repeatCount, float volume) => Run(Repeat(clipName, repeatCount, volume));

    public void PlayDelayedOneShot(AudioClips clipName, float delay, float volume = 1) =>
        this.InvokeDelayed(() => PlayOneShot(clipName, volume), delay);

    public void PlaySound(AudioClips clipName, float volume) => PlaySound(LoadAudioClipWithName(clipName), volume);

    /// <summary>Plays a clip in place of the last one played this way. Its volume stays for every later effect.</summary>
    public void PlaySound(Sound? clip, float volume)
    {
        if (clip is null || !PlayerPreference.isSFXEnabled) return;

        (_sfxSource.Sound, _sfxSource.Volume) = (clip, volume);
        _sfxSource.Play();
    }

    public void StopAllSFX() => _sfxSource.Stop();

    public void ToggleFX() => SetEffectsMuted(PlayerPreference.isSFXEnabled);

    public void MuteSFX() => SetEffectsMuted(true);

    public void UnMuteSFX() => SetEffectsMuted(false);

    protected override void OnStart() => PlayBGMusic();

    private void SetMusicMuted(bool muted)
    {
        // Must be set before PlayBGMusic, which reads it: unmuting starts music that was off at
        // launch, while muting an idle channel starts nothing.
        PlayerPreference.isMusicEnabled = !muted;
        _musicSource.IsMuted = muted;
        if (!_musicSource.IsPlaying) PlayBGMusic();
        onMusicToggleEvent?.Invoke(muted);
    }

    private void SetEffectsMuted(bool muted)
    {
        PlayerPreference.isSFXEnabled = !muted;
        // The preference stops new effects; muting the channel covers those already playing.
        _sfxSource.IsMuted = muted;
        onFXToggleEvent?.Invoke(muted);
    }

    private IEnumerable<Wait> Repeat(AudioClips clipName, int count, float volume)
    {
        // A count of 3 plays three times, 0.2 seconds apart; zero or less plays nothing.
        for (; count > 0; count--)
        {
            PlayOneShot(clipName, volume);
            yield return _iterateOneShotClips;
        }
    }
}
