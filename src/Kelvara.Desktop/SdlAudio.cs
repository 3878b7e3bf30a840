namespace Kelvara.Desktop;

/// <summary>
/// The sound device, fed from a mixer by a thread of its own. The device plays from a queue that this thread keeps a
/// tenth of a second ahead, and the device's own thread never waits for managed code: neither a slow frame nor a pause of
/// the runtime's garbage collector leaves it without samples.
/// </summary>
public sealed unsafe class SdlAudio : IDisposable
{
    /// <summary>Silence mixed after a fade-out before the device stops: more than the device's own buffers hold.</summary>
    const int SilenceAfterFade = IAudioClip.SampleRate / 10;

    /// <summary>How far ahead of the loudspeaker the queue is kept: longer than the runtime stands still on a busy machine.</summary>
    const int Lead = IAudioClip.SampleRate / 10;

    const int Chunk = 256;

    /// <summary>How long a silent feeder sleeps at a time, in case a wake-up is ever lost.</summary>
    const int RestMilliseconds = 1000;

    readonly Lock closing = new();

    /// <summary>Wakes the feeder from its rest while the device is stopped.</summary>
    readonly AutoResetEvent woken = new(false);

    SDL_AudioStream* stream;
    Thread? feeder;
    volatile bool closed;

    SdlAudio()
    {
    }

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
        audio.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (audio.stream is null)
            return null;

        audio.feeder = new Thread(audio.Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        audio.feeder.Start();
        audio.SetPaused(false);
        return audio;
    }

    /// <summary>Stops the device after the mix has died away, or starts it and lets the mix swell back, so that neither clicks.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;
        if (paused)
        {
            FadeOut();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
            Mixer.FadeIn();
            woken.Set();
        }
    }

    public void Dispose()
    {
        lock (closing)
        {
            if (stream is null)
                return;
            FadeOut();
            closed = true;
            woken.Set();
            feeder!.Join();
            woken.Dispose();
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    /// <summary>Samples put into the stream that the device has not yet taken.</summary>
    int Waiting => SDL_GetAudioStreamQueued(stream) / sizeof(float);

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
        while (!(Mixer.HasFadedOut(SilenceAfterFade) && Waiting <= SilenceAfterFade / 2) && waited.ElapsedMilliseconds < 500)
            Thread.Sleep(2);
    }

    /// <summary>Keeps the queue ahead of the device, until a fade-out and the silence after it have been put in.</summary>
    void Feed()
    {
        float[] samples = new float[Chunk];
        fixed (float* start = samples)
        {
            while (!closed)
            {
                // Once faded out, the mix only adds silence: the feeder rests until the device is started again.
                if (Mixer.HasFadedOut(SilenceAfterFade))
                    woken.WaitOne(RestMilliseconds);
                else if (Waiting is var waiting && waiting >= Lead)
                    // Until the device has taken a chunk's worth from below the lead, rather than checking all the time.
                    Thread.Sleep((waiting - Lead + Chunk) * 1000 / IAudioClip.SampleRate + 1);
                else
                {
                    Mixer.Mix(samples);
                    // A stream that takes nothing would be fed as fast as the mixer can go.
                    if (!SDL_PutAudioStreamData(stream, (nint)start, Chunk * sizeof(float)))
                        Thread.Sleep(10);
                }
            }
        }
    }
}
