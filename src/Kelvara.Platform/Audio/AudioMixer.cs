using System.Collections.Concurrent;

namespace Kelvara.Platform;

/// <summary>
/// Mixes its sources into the samples that a sound device asks for. One thread mixes; any other only hands over what it
/// wants played, and reads back what the mix last reported, so a slow frame never holds up the sound.
/// A mixer made with a history can go back over what it mixed lately and mix it again from any sample in it: what the
/// device has not yet played is then mixed anew, so that what was asked since is heard at once rather than after it.
/// </summary>
public sealed class AudioMixer : IAudio
{
    const int Block = 256;

    /// <summary>How many commands the history remembers; older ones are forgotten, and the mix no longer goes back past them.</summary>
    const int Remembered = 64;

    /// <summary>A cut, a mute or a fade of the whole mix takes 5 ms, since a sudden step is heard as a click.</summary>
    const float FadePerSample = 1 / (0.005f * IAudioClip.SampleRate);

    /// <summary>What the sources have been asked to do, in order; the mix takes it up before each block.</summary>
    readonly ConcurrentQueue<Command> commands = new();

    /// <summary>Touched by the mixing thread alone.</summary>
    readonly List<Source> sources = [];

    /// <summary>How much of the whole mix is let through: a device fades out before it stops.</summary>
    float level = 1;

    /// <summary>The latest fade asked for, counted so that the mix can tell a new one: odd for out, even for in.</summary>
    int fadeAsked;
    int fadeTaken;
    long silentSamples;

    /// <summary>Whether the last block mixed had nothing left sounding, fading or waiting to start.</summary>
    volatile bool still = true;

    /// <summary>The state at the start of each of the latest blocks, before it took up what was asked; empty without a history.</summary>
    readonly Mark[] marks;
    int markCount;

    /// <summary>
    /// The oldest mark still kept. After the mix has gone back, the slots past the mark it went to still hold marks of the
    /// stretch it left, until the marks mixed anew have taken their place.
    /// </summary>
    int firstMark;

    /// <summary>What the latest blocks took up, with the sample at which each was taken.</summary>
    readonly (long At, Command Command)[] taken;
    int takenFirst;
    int takenCount;

    /// <summary>Where the oldest command that had to be forgotten was taken: the mix cannot go back to or before it.</summary>
    long forgottenAt = -1;

    /// <summary>Commands taken ahead of the point that the mix went back to, which the next block takes up again.</summary>
    readonly List<Command> retaken = new(Remembered);

    /// <summary>Raised on the asking thread whenever something is asked of the mix, so that a resting mixing thread can start.</summary>
    public event Action? Asked;

    /// <summary>A mixer that can go back over at least <paramref name="history"/> samples of what it mixed.</summary>
    public AudioMixer(int history = 0)
    {
        int blocks = history <= 0 ? 0 : (history + Block - 1) / Block + 2;
        marks = new Mark[blocks];
        taken = new (long, Command)[blocks == 0 ? 0 : Remembered];
    }

    /// <summary>How many samples have been mixed so far, counted along the mix as it is now. Read on the mixing thread.</summary>
    public long Mixed { get; private set; }

    /// <summary>Whether something has been asked of the sources that the mix has not yet taken up.</summary>
    public bool HasNewAsks => !commands.IsEmpty;

    /// <summary>
    /// Whether the mix has nothing to give but silence until it is asked for more: no source sounds, and nothing asked
    /// has yet been taken up. Read from any thread.
    /// </summary>
    public bool IsStill => still && commands.IsEmpty && Volatile.Read(ref fadeAsked) == Volatile.Read(ref fadeTaken);

    public IAudioSource CreateSource(bool prompt = false)
    {
        var source = new Source(this, marks.Length);
        Enqueue(new Command(source, Order.Join));
        return source;
    }

    void Enqueue(in Command command)
    {
        commands.Enqueue(command);
        Asked?.Invoke();
    }

    /// <summary>Lets the whole mix die away over the next 5 ms, and stay silent.</summary>
    public void FadeOut() => AskFade(fadingOut: true);

    /// <summary>Lets the mix swell back over 5 ms.</summary>
    public void FadeIn() => AskFade(fadingOut: false);

    void AskFade(bool fadingOut)
    {
        int asked;
        int wanted;
        do
        {
            asked = Volatile.Read(ref fadeAsked);
            wanted = (asked & 1) == 1 == fadingOut ? asked : asked + 1;
        }
        while (Interlocked.CompareExchange(ref fadeAsked, wanted, asked) != asked);
        Asked?.Invoke();
    }

    /// <summary>Whether a fade-out has run its course and at least this many silent samples have been mixed after it.</summary>
    public bool HasFadedOut(int silentAfter)
    {
        int asked = Volatile.Read(ref fadeAsked);
        return (asked & 1) == 1 && Volatile.Read(ref fadeTaken) == asked && Interlocked.Read(ref silentSamples) >= silentAfter;
    }

    /// <summary>Fills the buffer with the next samples. Only one thread at a time may mix.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        for (int at = 0; at < buffer.Length; at += Block)
        {
            var block = buffer.Slice(at, Math.Min(Block, buffer.Length - at));
            if (marks.Length > 0)
                MarkBlock();
            TakeCommands();
            if (marks.Length > 0)
                marks[(markCount - 1) % marks.Length].FadeAfter = fadeTaken;
            MixBlock(block);
        }
    }

    /// <summary>
    /// Goes back to the given sample, so that the next samples mixed are those from there on, with what was asked since
    /// taken up there. Only the mixing thread may call it. False, and nothing changes, if the history does not reach back
    /// that far, or if the sample has not been mixed yet.
    /// </summary>
    public bool GoBackTo(long sample)
    {
        if (sample >= Mixed)
            return sample == Mixed;
        int first = Math.Max(firstMark, markCount - marks.Length);
        int mark = markCount - 1;
        while (mark >= first && marks[mark % marks.Length].At > sample)
            mark--;
        // Every command taken from the mark on must still be known, to be taken again.
        if (mark < first || marks[mark % marks.Length].At <= forgottenAt)
            return false;

        int slot = mark % marks.Length;
        var kept = marks[slot];
        (level, fadeTaken, still) = (kept.Level, kept.FadeTaken, kept.Still);
        Interlocked.Exchange(ref silentSamples, kept.SilentSamples);
        sources.RemoveRange(kept.Sources, sources.Count - kept.Sources);
        foreach (var source in sources)
            source.Restore(slot);
        Mixed = kept.At;

        // What the marked block took up at its start is taken there again, unless the mix goes back to that very start;
        // what came later is taken up by the next block, at the sample gone back to.
        bool toMark = sample == kept.At;
        // Anything still waiting to be taken again, from going back before, came after all that is in the log.
        int again = 0;
        int keep = 0;
        for (int i = 0; i < takenCount; i++)
        {
            var (at, command) = taken[(takenFirst + i) % taken.Length];
            if (at > kept.At || toMark && at == kept.At)
            {
                retaken.Insert(again++, command);
                continue;
            }

            keep++;
            if (at == kept.At)
                Take(command);
        }

        // So was a fade that the marked block took up.
        if (!toMark && kept.FadeAfter != fadeTaken)
        {
            Interlocked.Exchange(ref silentSamples, 0);
            Volatile.Write(ref fadeTaken, kept.FadeAfter);
        }

        takenCount = keep;
        // The next block marks its own start: over the old mark, when it begins at the same sample.
        markCount = toMark ? mark : mark + 1;
        Span<float> unheard = stackalloc float[Block];
        while (Mixed < sample)
        {
            var block = unheard[..(int)Math.Min(Block, sample - Mixed)];
            block.Clear();
            MixBlock(block);
        }

        return true;
    }

    void MixBlock(Span<float> block)
    {
        foreach (var source in sources)
            source.AddTo(block);
        Fade(block);
        bool sounding = level != ((fadeTaken & 1) == 1 ? 0 : 1);
        foreach (var source in sources)
        {
            source.Report();
            sounding |= source.IsSounding;
        }

        still = !sounding;
        Mixed += block.Length;
    }

    /// <summary>Keeps the state that the next block starts from, so that the mix can come back to it.</summary>
    void MarkBlock()
    {
        int slot = markCount % marks.Length;
        marks[slot] = new Mark(Mixed, level, fadeTaken, Interlocked.Read(ref silentSamples), still, sources.Count);
        foreach (var source in sources)
            source.Keep(slot);
        markCount++;
        firstMark = Math.Max(firstMark, markCount - marks.Length);
        // What was taken before the oldest mark still kept can never be needed again.
        long oldest = marks[firstMark % marks.Length].At;
        while (takenCount > 0 && taken[takenFirst].At < oldest)
        {
            takenFirst = (takenFirst + 1) % taken.Length;
            takenCount--;
        }
    }

    void TakeCommands()
    {
        foreach (var command in retaken)
            TakeAndRemember(command);
        retaken.Clear();
        while (commands.TryDequeue(out var command))
            TakeAndRemember(command);

        int asked = Volatile.Read(ref fadeAsked);
        if (asked != fadeTaken)
        {
            Interlocked.Exchange(ref silentSamples, 0);
            Volatile.Write(ref fadeTaken, asked);
        }
    }

    void TakeAndRemember(in Command command)
    {
        Take(command);
        if (taken.Length == 0)
            return;
        if (takenCount == taken.Length)
        {
            forgottenAt = taken[takenFirst].At;
            takenFirst = (takenFirst + 1) % taken.Length;
            takenCount--;
        }

        taken[(takenFirst + takenCount++) % taken.Length] = (Mixed, command);
    }

    void Take(in Command command)
    {
        if (command.Order == Order.Join)
        {
            // A source that joins again, after the mix went back to before it first joined, starts over as it did then.
            command.Source.Reset();
            sources.Add(command.Source);
        }
        else
            command.Source.Take(command);
    }

    void Fade(Span<float> block)
    {
        float wantedLevel = (fadeTaken & 1) == 1 ? 0 : 1;
        if (level == 1 && wantedLevel == 1)
            return;
        if (level == 0 && wantedLevel == 0)
        {
            block.Clear();
            Interlocked.Add(ref silentSamples, block.Length);
            return;
        }

        for (int i = 0; i < block.Length; i++)
        {
            level += Math.Clamp(wantedLevel - level, -FadePerSample, FadePerSample);
            block[i] *= level;
        }
    }

    enum Order { Join, Play, Queue, Mute }

    /// <summary>The mix's own state at the start of a block; <see cref="FadeAfter"/> is the fade once the block has taken up what was asked.</summary>
    record struct Mark(long At, float Level, int FadeTaken, long SilentSamples, bool Still, int Sources)
    {
        public int FadeAfter = FadeTaken;
    }

    readonly record struct Command(Source Source, Order Order, IAudioClip? Clip = null, double Overlap = 0, bool Mute = false, int Number = 0);

    /// <summary>What the mix last found a source doing, after the command with this number.</summary>
    sealed record Report(IAudioClip? Clip, IAudioClip? Queued, bool Playing, int Number);

    sealed class Source(AudioMixer mixer, int marks) : IAudioSource
    {
        // The caller's side: what it asked for last, and what it expects until the mix has taken that up.
        bool mute;
        int asked;
        IAudioClip? expectedClip;
        IAudioClip? expectedQueued;
        bool expectedPlaying;
        volatile Report reported = new(null, null, false, 0);

        // The mix's side.
        bool muted;
        int taken;
        Voice current;
        Voice queued;
        long queuedOverlap;

        /// <summary>The clip before the current one, playing out beneath it.</summary>
        Voice ending;

        /// <summary>Voices that were cut off and are dying away; each lasts only the length of a fade.</summary>
        Voice[] fading = new Voice[4];
        int fadingCount;

        /// <summary>The mix's side as it stood at each of the mixer's marks.</summary>
        readonly Kept[] kept = [.. Enumerable.Range(0, marks).Select(_ => new Kept { Fading = new Voice[4] })];

        struct Kept
        {
            public bool Muted;
            public int Taken;
            public Voice Current, Queued, Ending;
            public long QueuedOverlap;
            public Voice[] Fading;
            public int FadingCount;
        }

        public void Keep(int slot)
        {
            ref var state = ref kept[slot];
            (state.Muted, state.Taken, state.Current, state.Queued, state.Ending, state.QueuedOverlap) = (muted, taken, current, queued, ending, queuedOverlap);
            if (state.Fading is null || state.Fading.Length < fadingCount)
                state.Fading = new Voice[fading.Length];
            Array.Copy(fading, state.Fading, fadingCount);
            state.FadingCount = fadingCount;
        }

        public void Reset()
        {
            (muted, taken, current, queued, ending, queuedOverlap, fadingCount) = (false, 0, default, default, default, 0, 0);
        }

        public void Restore(int slot)
        {
            ref readonly var state = ref kept[slot];
            (muted, taken, current, queued, ending, queuedOverlap) = (state.Muted, state.Taken, state.Current, state.Queued, state.Ending, state.QueuedOverlap);
            if (fading.Length < state.FadingCount)
                fading = new Voice[state.Fading.Length];
            if (state.FadingCount > 0)
                Array.Copy(state.Fading, fading, state.FadingCount);
            fadingCount = state.FadingCount;
        }

        public bool Mute
        {
            get => mute;
            set
            {
                // A mute changes nothing that the caller reads back, so it is not counted among what the mix has to catch up on.
                mute = value;
                mixer.Enqueue(new Command(this, Order.Mute, Mute: value, Number: asked));
            }
        }

        public bool IsPlaying => Seen.Playing;

        public IAudioClip? Clip => Seen.Clip;

        public IAudioClip? Queued => Seen.Queued;

        /// <summary>What the mix reports once it has taken up every command, and what the caller expects until then.</summary>
        Report Seen
        {
            get
            {
                var report = reported;
                return report.Number == asked ? report : new Report(expectedClip, expectedQueued, expectedPlaying, asked);
            }
        }

        public void Play(IAudioClip clip)
        {
            // Working out a clip's length draws up its notes: better here than on the mixing thread.
            _ = clip.Seconds;
            (expectedClip, expectedQueued, expectedPlaying) = (clip, null, true);
            Ask(new Command(this, Order.Play, clip));
        }

        public void Queue(IAudioClip clip, double overlap)
        {
            _ = clip.Seconds;
            var seen = Seen;
            (expectedClip, expectedQueued, expectedPlaying) = seen.Playing ? (seen.Clip, clip, true) : (clip, null, true);
            Ask(new Command(this, Order.Queue, clip, overlap));
        }

        void Ask(Command command) => mixer.Enqueue(command with { Number = ++asked });

        /// <summary>Whether anything of this source is still to be heard, or waits to begin.</summary>
        public bool IsSounding => current.IsPlaying || ending.IsPlaying || fadingCount > 0 || queued.Clip is not null;

        public void Take(in Command command)
        {
            taken = command.Number;
            switch (command.Order)
            {
                case Order.Mute:
                    muted = command.Mute;
                    break;
                case Order.Queue:
                    queued = new Voice { Clip = command.Clip };
                    queuedOverlap = (long)(command.Overlap * IAudioClip.SampleRate);
                    break;
                case Order.Play:
                    // A clip that is replaced before its first sample has nothing to fade.
                    if (current.Position > 0)
                        Cut(current);
                    Cut(ending);
                    (ending, queued) = (default, default);
                    current = new Voice { Clip = command.Clip, Gain = muted ? 0 : 1 };
                    break;
            }
        }

        /// <summary>Lets a voice die away beside the others, however many are dying already.</summary>
        void Cut(in Voice voice)
        {
            if (!voice.IsPlaying || voice.Gain == 0)
                return;
            if (fadingCount == fading.Length)
                Array.Resize(ref fading, fading.Length * 2);
            fading[fadingCount++] = voice;
        }

        public void AddTo(Span<float> block)
        {
            long wait = SamplesBeforeQueued();
            if (wait < block.Length)
            {
                Sound(block[..(int)wait]);
                block = block[(int)wait..];
                Cut(ending);
                ending = current;
                current = queued with { Gain = muted ? 0 : 1 };
                queued = default;
            }

            Sound(block);
        }

        /// <summary>Tells the callers what the block has left playing.</summary>
        public void Report()
        {
            var report = reported;
            if (report.Number != taken || report.Clip != current.Clip || report.Queued != queued.Clip || report.Playing != current.IsPlaying)
                reported = new Report(current.Clip, queued.Clip, current.IsPlaying, taken);
        }

        long SamplesBeforeQueued()
        {
            if (queued.Clip is null)
                return long.MaxValue;
            return current.IsPlaying ? Math.Max(0, current.Length - queuedOverlap - current.Position) : 0;
        }

        void Sound(Span<float> block)
        {
            float wanted = muted ? 0 : 1;
            current.AddTo(block, wanted);
            ending.AddTo(block, wanted);
            for (int i = fadingCount - 1; i >= 0; i--)
            {
                ref var voice = ref fading[i];
                voice.AddTo(block, 0);
                if (voice.Gain == 0 || !voice.IsPlaying)
                    fading[i] = fading[--fadingCount];
            }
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
