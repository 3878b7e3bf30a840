namespace Kelvara.Desktop;

/// <summary>
/// The sound device, fed by a thread of its own from two mixers, each through a stream of its own that the device mixes
/// itself. The music's stream is kept a tenth of a second ahead, so that neither a slow frame nor a pause of the runtime's
/// garbage collector leaves the device without it. The sounds that answer the player have a stream that holds only what is
/// sounding, a few hundredths of a second ahead at most, so a new sound starts at the device's next buffer and never waits
/// behind the music. When a sound is asked for while another still sounds, what the device has not yet taken of the
/// sounds is mixed anew from where the device is, so that the new one cuts off the old at once rather than after what was
/// already put in. The device's own thread never waits for managed code.
/// </summary>
public sealed unsafe class SdlAudio : IAudio, IDisposable
{
    /// <summary>Silence mixed after a fade-out before the device stops: more than the device's own buffers hold.</summary>
    const int SilenceAfterFade = IAudioClip.SampleRate / 10;

    /// <summary>How far ahead of the loudspeaker the music is kept: longer than the runtime stands still on a busy machine.</summary>
    const int MusicLead = IAudioClip.SampleRate / 10;

    /// <summary>
    /// How far beyond one of the device's buffers a sound is kept ahead: the device takes a whole buffer at a time, and a
    /// sound short of one would be heard with a hole in it. Little enough that a sound that cuts off another is heard at once.
    /// </summary>
    const int SoundMargin = 2 * Chunk;

    /// <summary>
    /// The device's buffer, in its own frames (46 ms at 44.1 kHz). SDL's threads must hand over each buffer before the system's
    /// mixer runs out, so this is how late they may be, and most of it is heard in every sound's delay. They share one lock,
    /// one of them runs at the lowest priority, and on a busy machine they wait 10 to 20 ms for a processor: SDL's default of
    /// 768 frames (17 ms) let the loudspeaker fall silent several times a minute.
    /// </summary>
    const string DeviceFrames = "2048";

    const int Chunk = 256;

    /// <summary>How long a silent feeder sleeps at a time, in case a wake-up is ever lost.</summary>
    const int RestMilliseconds = 1000;

    readonly Lock closing = new();

    /// <summary>Wakes the feeder from its rest, when a sound is asked for or the device is started.</summary>
    readonly AutoResetEvent woken = new(false);

    static readonly SDL_AudioSpec MixFormat = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = IAudioClip.SampleRate };

    SDL_AudioDeviceID device;
    Lane music = null!;
    Lane sounds = null!;
    Thread? feeder;
    volatile bool closed;

    SdlAudio()
    {
    }

    /// <summary>Mixes the music and any other source that keeps going on its own.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>Mixes the sounds that answer the player, and can go back over what the device has not yet taken of them.</summary>
    public AudioMixer Prompt { get; private set; } = null!;

    /// <summary>The rate and the channels that the device plays: the streams convert the mixers' samples to them.</summary>
    public (int Rate, int Channels) DeviceFormat
    {
        get
        {
            SDL_AudioSpec format;
            int frames;
            return SDL_GetAudioDeviceFormat(device, &format, &frames) ? (format.freq, format.channels) : (0, 0);
        }
    }

    /// <summary>What became of the sound library's threads' priorities, for the log; null if nothing needed doing.</summary>
    public string? ThreadsRaised { get; private set; }

    /// <summary>The frames of the device's buffer.</summary>
    public int DeviceBuffer
    {
        get
        {
            SDL_AudioSpec format;
            int frames;
            return SDL_GetAudioDeviceFormat(device, &format, &frames) ? frames : 0;
        }
    }

    /// <summary>The system's default device, or null if it has none.</summary>
    public static SdlAudio? TryOpen()
    {
        // With no sound card, ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        // A size set in the environment still wins.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        // The mixers' format is only what the device is asked for; the streams convert to whatever it plays.
        var format = MixFormat;
        var audio = new SdlAudio { device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) };
        if (audio.device == 0)
            return null;
        if (Lane.Open(audio.device, audio.Mixer, MusicLead, steady: true) is not { } music)
        {
            SDL_CloseAudioDevice(audio.device);
            return null;
        }

        int buffer = (int)((long)audio.DeviceBuffer * IAudioClip.SampleRate / Math.Max(1, audio.DeviceFormat.Rate));
        // The stream never holds more than its lead and one chunk more; the device may have taken a chunk of that meanwhile.
        audio.Prompt = new AudioMixer(history: buffer + SoundMargin + 2 * Chunk);
        if (Lane.Open(audio.device, audio.Prompt, buffer + SoundMargin, steady: false) is not { } sounds)
        {
            music.Dispose();
            SDL_CloseAudioDevice(audio.device);
            return null;
        }

        (audio.music, audio.sounds) = (music, sounds);
        // Waking costs the asking frame a few microseconds; a sound that waited for the feeder's next round would be late.
        audio.Prompt.Asked += () => audio.woken.Set();
        audio.feeder = new Thread(audio.Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        audio.feeder.Start();
        audio.SetPaused(false);
        audio.ThreadsRaised = SoundThreads.Raise();
        return audio;
    }

    public IAudioSource CreateSource(bool prompt = false) => (prompt ? Prompt : Mixer).CreateSource();

    /// <summary>Stops the device after the mix has died away, or starts it and lets the mix swell back, so that neither clicks.</summary>
    public void SetPaused(bool paused)
    {
        if (device == 0)
            return;
        if (paused)
        {
            FadeOut();
            SDL_PauseAudioDevice(device);
        }
        else
        {
            SDL_ResumeAudioDevice(device);
            Mixer.FadeIn();
            Prompt.FadeIn();
            woken.Set();
        }
    }

    public void Dispose()
    {
        lock (closing)
        {
            if (device == 0)
                return;
            FadeOut();
            closed = true;
            woken.Set();
            feeder!.Join();
            woken.Dispose();
            SDL_CloseAudioDevice(device);
            music.Dispose();
            sounds.Dispose();
            device = 0;
        }
    }

    /// <summary>
    /// Waits until the device has taken the fade and a stretch of silence after it, which pushes the fade out of the streams'
    /// buffers and into the loudspeaker before the device stops. A paused or stuck device is not waited for long.
    /// </summary>
    void FadeOut()
    {
        Mixer.FadeOut();
        Prompt.FadeOut();
        if (SDL_AudioDevicePaused(device))
            return;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!(music.HasFadedOut && sounds.HasFadedOut) && waited.ElapsedMilliseconds < 500)
            Thread.Sleep(2);
    }

    /// <summary>Keeps each stream ahead of the device, until a fade-out and the silence after it have been put in.</summary>
    void Feed()
    {
        // Where the system lets it, the feeder runs ahead of the game's threads, as the device's own thread does.
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);
        float[] samples = new float[Chunk];
        fixed (float* start = samples)
        {
            while (!closed)
            {
                int rest = Math.Min(music.Feed(start, Chunk), sounds.Feed(start, Chunk));
                if (rest > 0)
                    woken.WaitOne(rest);
            }
        }
    }

    /// <summary>One mixer and the stream through which the device hears it.</summary>
    sealed class Lane(SDL_AudioStream* stream, AudioMixer mixer, int lead, bool steady) : IDisposable
    {
        /// <summary>Whether the stream has been told that nothing follows what it holds, so that it lets all of it through.</summary>
        bool flushed = true;

        /// <summary>What is mixed anew when the mix goes back to where the device is: as much as the stream is kept ahead.</summary>
        readonly float[] again = steady ? [] : new float[(lead + Chunk - 1) / Chunk * Chunk];

        /// <summary>Samples put into the stream that the device has not yet taken.</summary>
        int Waiting => SDL_GetAudioStreamQueued(stream) / sizeof(float);

        /// <summary>Whether the fade has reached the loudspeaker, or there was nothing to fade.</summary>
        public bool HasFadedOut => (mixer.HasFadedOut(SilenceAfterFade) || !steady && mixer.IsStill) && Waiting <= SilenceAfterFade / 2;

        public static Lane? Open(SDL_AudioDeviceID device, AudioMixer mixer, int lead, bool steady)
        {
            var format = MixFormat;
            var stream = SDL_CreateAudioStream(&format, null);
            if (stream is null)
                return null;
            if (SDL_BindAudioStream(device, stream))
                return new Lane(stream, mixer, lead, steady);
            SDL_DestroyAudioStream(stream);
            return null;
        }

        /// <summary>Puts in the next chunk if the stream wants one; else says how many milliseconds it can wait.</summary>
        public int Feed(float* samples, int count)
        {
            // Once faded out, the mix only adds silence: the feeder rests until the device is started again.
            if (mixer.HasFadedOut(SilenceAfterFade))
                return RestMilliseconds;
            // Sounds are mixed only while there is something to hear, so that the stream holds nothing a new one would wait behind.
            if (!steady && mixer.IsStill)
            {
                // The stream holds back the last few samples to convert them smoothly, until it is told that none follow.
                if (!flushed)
                    flushed = SDL_FlushAudioStream(stream);
                return RestMilliseconds;
            }

            int waiting = Waiting;
            if (!steady && waiting > 0 && mixer.HasNewAsks && MixAgain(waiting) is { } again)
                return again;
            if (waiting >= lead)
                // Until the device has taken a chunk's worth from below the lead, rather than checking all the time.
                return (waiting - lead + Chunk) * 1000 / IAudioClip.SampleRate + 1;

            mixer.Mix(new Span<float>(samples, count));
            flushed = false;
            // A stream that takes nothing would be fed as fast as the mixer can go.
            return SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float)) ? 0 : 10;
        }

        /// <summary>
        /// Goes back to the sample that the device will take next and puts in, from there, the mix with what was asked taken
        /// up. The stream is locked only to swap what it holds, so the device waits for no mixing.
        /// </summary>
        int? MixAgain(int waiting)
        {
            // A history too short is only ever a longer buffer than the device said: what was asked is then heard after the rest.
            if (!mixer.GoBackTo(mixer.Mixed - waiting))
                return null;
            mixer.Mix(again);
            fixed (float* mixed = again)
            {
                SDL_LockAudioStream(stream);
                // The device may have taken some of the old mix meanwhile: it has been heard, and the new mix goes on from there.
                int taken = Math.Clamp(waiting - Waiting, 0, again.Length);
                SDL_ClearAudioStream(stream);
                bool put = SDL_PutAudioStreamData(stream, (nint)(mixed + taken), (again.Length - taken) * sizeof(float));
                SDL_UnlockAudioStream(stream);
                flushed = false;
                return put ? 0 : 10;
            }
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
