/*
 * Measures mixed sound as numbers. Each test plays through an AudioChannel on the shared _mixer,
 * and Peak pulls the samples itself, so sound moves on only as far as a test mixes it.
 */
namespace Checkers.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void One_shots_add_up_and_a_muted_channel_is_silent()
    {
        var channel = new AudioChannel(_mixer);
        var sound = Assets.Sound("CoinJingle.wav")!;

        channel.PlayOneShot(sound, 0.5f);
        // These five seconds must also outlast the sound, or its tail would add to the two shots
        // below.
        var single = Peak(seconds: 5);
        channel.PlayOneShot(sound, 0.5f);
        channel.PlayOneShot(sound, 0.5f);
        Assert.True(single > 0);
        Assert.Equal(2 * single, Peak(seconds: 5), tolerance: 1e-5);

        channel.IsMuted = true;
        channel.PlayOneShot(sound);
        Assert.Equal(0, Peak(seconds: 5));
    }

    [Fact]
    public void Music_plays_on_past_its_end()
    {
        var channel = new AudioChannel(_mixer) { Sound = Assets.Sound("theme.ogg"), Loops = true };
        channel.Play();
        Peak(seconds: 60);

        Assert.True(channel.IsPlaying);
        Assert.True(Peak(seconds: 1) > 0);
    }

    private float Peak(int seconds)
    {
        // Two floats for each sample step, so 5 seconds take 10 * SampleRate floats.
        var samples = new float[2 * Mixer.SampleRate * seconds];
        _mixer.Mix(samples);
        return samples.Max();
    }
}
