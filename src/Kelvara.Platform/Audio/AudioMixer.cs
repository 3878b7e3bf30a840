namespace Kelvara.Platform;

/// <summary>Mixes its sources into the samples that a sound device asks for, on the device's thread.</summary>
public sealed class AudioMixer : IAudio
{
    const int Block = 256;

    /// <summary>A cut or a mute takes 5 ms, since a sudden step is heard as a click.</summary>
    const float FadePerSample = 1 / (0.005f * IAudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Source> sources = [];

    public IAudioSource CreateSource()
    {
        var source = new Source(gate);
        lock (gate)
            sources.Add(source);
        return source;
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        for (int at = 0; at < buffer.Length; at += Block)
        {
            lock (gate)
            {
                foreach (var source in sources)
                    source.AddTo(buffer.Slice(at, Math.Min(Block, buffer.Length - at)));
            }
        }
    }

    sealed class Source(Lock gate) : IAudioSource
    {
        Voice current;
        Voice cutOff;

        public bool Mute { get; set; }

        public bool IsPlaying => current.IsPlaying;

        public IAudioClip? Clip => current.Clip;

        public void Play(IAudioClip clip)
        {
            lock (gate)
            {
                // A clip that is replaced before its first sample has nothing to fade.
                if (current.Position > 0)
                    cutOff = current;
                current = new Voice { Clip = clip, Gain = Mute ? 0 : 1 };
            }
        }

        public void AddTo(Span<float> block)
        {
            current.AddTo(block, Mute ? 0 : 1);
            cutOff.AddTo(block, 0);
        }
    }

    struct Voice
    {
        public IAudioClip? Clip;
        public long Position;
        public float Gain;

        public readonly bool IsPlaying => Clip is not null && Position < Clip.Seconds * IAudioClip.SampleRate;

        public void AddTo(Span<float> block, float wantedGain)
        {
            if (!IsPlaying)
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
