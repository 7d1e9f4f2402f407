using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Checkers.Desktop;

/// <summary>The default audio device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private AudioOutput(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        _mixer = new GCHandle<Mixer>(mixer);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    /// <summary>Starts playing, or returns null on a computer without sound.</summary>
    public static AudioOutput? TryOpen(Mixer mixer)
    {
        // Without a sound card ALSA has nothing to offer but a screenful of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var output = new AudioOutput(mixer);
        if (output._stream is not null && SDL_ResumeAudioStreamDevice(output._stream))
            return output;
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var needed = bytesNeeded / sizeof(float); needed > 0; needed -= SamplesAtOnce)
        {
            var count = Math.Min(needed, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
