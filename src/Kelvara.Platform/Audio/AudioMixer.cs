namespace Kelvara.Platform;

/// <summary>Mixes its sources into the samples that a sound device asks for, on the device's thread.</summary>
public sealed class AudioMixer : IAudio
{
    const int Block = 256;

    /// <summary>A cut or a mute takes 5 ms, since a sudden step is heard as a click.</summary>
    const float FadePerSample = 1 / (0.005f * IAudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Source> sources = [];

    /// <summary>How much of the whole mix is let through, and how much is wanted: a device fades out before it stops.</summary>
    float level = 1;
    float wantedLevel = 1;
    long silentSamples;

    public IAudioSource CreateSource()
    {
        var source = new Source(gate);
        lock (gate)
            sources.Add(source);
        return source;
    }

    /// <summary>Lets the whole mix die away over the next 5 ms, and stay silent.</summary>
    public void FadeOut()
    {
        lock (gate)
            wantedLevel = 0;
    }

    /// <summary>Lets the mix swell back over 5 ms.</summary>
    public void FadeIn()
    {
        lock (gate)
        {
            wantedLevel = 1;
            silentSamples = 0;
        }
    }

    /// <summary>Whether a fade-out has run its course and at least this many silent samples have been mixed after it.</summary>
    public bool HasFadedOut(int silentAfter)
    {
        lock (gate)
            return wantedLevel == 0 && silentSamples >= silentAfter;
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        for (int at = 0; at < buffer.Length; at += Block)
        {
            var block = buffer.Slice(at, Math.Min(Block, buffer.Length - at));
            lock (gate)
            {
                foreach (var source in sources)
                    source.AddTo(block);
                Fade(block);
            }
        }
    }

    void Fade(Span<float> block)
    {
        if (level == 1 && wantedLevel == 1)
            return;
        if (level == 0 && wantedLevel == 0)
        {
            block.Clear();
            silentSamples += block.Length;
            return;
        }

        for (int i = 0; i < block.Length; i++)
        {
            level += Math.Clamp(wantedLevel - level, -FadePerSample, FadePerSample);
            block[i] *= level;
        }
    }

    sealed class Source(Lock gate) : IAudioSource
    {
        Voice current;
        Voice queued;
        long queuedOverlap;

        /// <summary>The clip before the current one, playing out beneath it.</summary>
        Voice ending;
        Voice cutOff;

        public bool Mute { get; set; }

        public bool IsPlaying => current.IsPlaying;

        public IAudioClip? Clip => current.Clip;

        public IAudioClip? Queued => queued.Clip;

        public void Play(IAudioClip clip)
        {
            lock (gate)
            {
                // A clip that is replaced before its first sample has nothing to fade.
                if (current.Position > 0)
                    cutOff = current;
                else if (ending.IsPlaying)
                    cutOff = ending;
                (ending, queued) = (default, default);
                current = new Voice { Clip = clip, Gain = Mute ? 0 : 1 };
            }
        }

        public void Queue(IAudioClip clip, double overlap)
        {
            lock (gate)
            {
                queued = new Voice { Clip = clip };
                queuedOverlap = (long)(overlap * IAudioClip.SampleRate);
            }
        }

        public void AddTo(Span<float> block)
        {
            long wait = SamplesBeforeQueued();
            if (wait < block.Length)
            {
                Sound(block[..(int)wait]);
                block = block[(int)wait..];
                if (ending.IsPlaying)
                    cutOff = ending;
                ending = current;
                current = queued with { Gain = Mute ? 0 : 1 };
                queued = default;
            }

            Sound(block);
        }

        long SamplesBeforeQueued()
        {
            if (queued.Clip is null)
                return long.MaxValue;
            return current.IsPlaying ? Math.Max(0, current.Length - queuedOverlap - current.Position) : 0;
        }

        void Sound(Span<float> block)
        {
            float wanted = Mute ? 0 : 1;
            current.AddTo(block, wanted);
            ending.AddTo(block, wanted);
            cutOff.AddTo(block, 0);
        }
    }

    struct Voice
    {
        public IAudioClip? Clip;
        public long Position;
        public float Gain;

        public readonly long Length => Clip is null ? 0 : (long)Math.Ceiling(Clip.Seconds * IAudioClip.SampleRate);

        public readonly bool IsPlaying => Clip is not null && Position < Length;

        public void AddTo(Span<float> block, float wantedGain)
        {
            if (!IsPlaying || block.IsEmpty)
                return;

            if (Gain > 0 || wantedGain > 0)
            {
                Span<float> samples = stackalloc float[block.Length];
                Clip!.AddSamples(samples, Position);
                for (int i = 0; i < block.Length; i++)
                {
                    Gain += Math.Clamp(wantedGain - Gain, -FadePerSample, FadePerSample);
                    block[i] += samples[i] * Gain;
                }
            }

            Position += block.Length;
        }
    }
}
