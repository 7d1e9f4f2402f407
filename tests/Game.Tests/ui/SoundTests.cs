/*
 * Checks the SoundManager through two windows: Sounds, the names of what was started, and
 * IsAudible, which inspects the mixed output. Player reads the singleton anew on each use, so it
 * follows a replaced manager.
 */
namespace Checkers.Tests;

public sealed class SoundTests : GameTest
{
    private static SoundManager Player => SoundManager.instance;

    [Fact]
    public void Every_effect_has_a_clip() =>
        Assert.All(Enum.GetValues<AudioClips>(), clip => Assert.NotNull(Player.LoadAudioClipWithName(clip)));

    [Fact]
    public void The_effects_switch_counts_when_a_sound_is_due()
    {
        Player.PlayDelayedOneShot(AudioClips.Win, 0.3f);
        Player.PlayOneShot(AudioClips.CoinTick, repeatCount: 4, volume: 1);
        Run(0.25f);
        // Effects are off from 0.25 to 0.5 seconds. Win falls due at 0.3 and is lost, as is one of
        // the four ticks, so the switch counts at the due time and not at the request.
        Player.ToggleFX();
        Run(0.25f);
        Player.ToggleFX();
        Run(1);

        Assert.Equal(["CoinTick", "CoinTick", "CoinTick"], Sounds);
    }

    [Fact]
    public void Muted_music_plays_on_unheard_and_is_not_restarted()
    {
        Player.ToggleMusic();
        Assert.False(PlayerPreference.isMusicEnabled || IsAudible());

        Player.ToggleMusic();
        Assert.True(PlayerPreference.isMusicEnabled && IsAudible());
        // A restart would have added "theme" to Sounds.
        Assert.Empty(Sounds);
    }

    [Fact]
    public void Music_that_was_off_at_launch_starts_when_it_is_switched_on()
    {
        Player.MuteMusic();
        Player.Owner.Destroy();
        Show(new SoundManager());
        Run();
        Assert.Empty(Sounds);

        Player.UnMuteMusic();
        Assert.Equal(["theme"], Sounds);
    }

    private bool IsAudible()
    {
        // One second of sound with two channels, hence twice the sample rate.
        var second = new float[2 * Mixer.SampleRate];
        Stage.Mixer.Mix(second);
        return second.Any(sample => sample != 0);
    }
}
