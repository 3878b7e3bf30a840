using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>The sound device, which draws its samples from a mixer.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    /// <summary>Silence mixed after a fade-out before the device stops: more than the device's own buffers hold.</summary>
    const int SilenceAfterFade = IAudioClip.SampleRate / 10;

    readonly GCHandle handle;
    SDL_AudioStream* stream;

    SdlAudio() => handle = GCHandle.Alloc(Mixer);

    public AudioMixer Mixer { get; } = new();

    /// <summary>The rate and the channels that the device plays: the stream converts the mixer's samples to them.</summary>
    public (int Rate, int Channels) DeviceFormat
    {
        get
        {
            SDL_AudioSpec format;
            int frames;
            return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames) ? (format.freq, format.channels) : (0, 0);
        }
    }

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

    /// <summary>Stops the device after the mix has died away, or starts it and lets the mix swell back, so that neither clicks.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
        {
            FadeOut();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
            Mixer.FadeIn();
        }
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        FadeOut();
        SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Free();
    }

    /// <summary>
    /// Waits until the device has taken the fade and a stretch of silence after it, which pushes the fade out of the stream's
    /// buffers and into the loudspeaker before the device stops. A paused or stuck device is not waited for long.
    /// </summary>
    void FadeOut()
    {
        Mixer.FadeOut();
        if (SDL_AudioStreamDevicePaused(stream))
            return;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Mixer.HasFadedOut(SilenceAfterFade) && waited.ElapsedMilliseconds < 500)
            Thread.Sleep(2);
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
