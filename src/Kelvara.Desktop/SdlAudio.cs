using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>The sound device, which draws its samples from a mixer.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    readonly GCHandle handle;
    SDL_AudioStream* stream;

    SdlAudio() => handle = GCHandle.Alloc(Mixer);

    public AudioMixer Mixer { get; } = new();

    /// <summary>The system's default device, or null if it has none.</summary>
    public static SdlAudio? TryOpen()
    {
        // With no sound card, ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var audio = new SdlAudio();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = IAudioClip.SampleRate };
        audio.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(audio.handle));
        if (audio.stream is null)
        {
            audio.handle.Free();
            return null;
        }

        audio.SetPaused(false);
        return audio;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Block = 512;
        var mixer = (AudioMixer)GCHandle.FromIntPtr(state).Target!;
        float* samples = stackalloc float[Block];
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
