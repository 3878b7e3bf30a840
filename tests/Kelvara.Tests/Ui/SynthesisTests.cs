/*
 * Checks the mixer and the synthesised clips by mixing into arrays of samples and measuring those,
 * with no audio device. Sound time passes only through Listen, and successive calls return
 * adjoining stretches of one signal, so joining them shows what happens at a cut. SharpestBend and
 * LargestStep turn a click into a number that can be held under a limit. Hum and Drone supply
 * simple tones whose course is known beforehand.
 */
namespace Kelvara.Tests;

public sealed class SynthesisTests
{
    const int Rate = IAudioClip.SampleRate;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test hears what another one
    /// played.
    /// </summary>
    readonly AudioMixer mixer = new();

    [Fact]
    public void Every_sound_and_track_is_audible_soft_and_free_of_clicks()
    {
        Assert.Equal(Enum.GetValues<Clip>().Length, ClipTable.Create().Length);
        var source = mixer.CreateSource();
        foreach (var clip in ClipTable.Create().Concat(TrackTable.Create()))
        {
            source.Play(clip);
            // The extra hundredth of a second runs past the end of the clip, so its last samples
            // are heard and the source must have stopped.
            float[] samples = Listen(clip.Seconds + 0.01);
            Assert.False(source.IsPlaying);
            Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 0.08, 0.45);
            // The two zeros stand for the silence before the clip, so a hard start counts as well:
            // a first sample of 0.3 would give a bend of 0.3.
            Assert.InRange(SharpestBend([0, 0, .. samples]), 0, 0.025);
        }
    }

    [Fact]
    public void A_new_clip_cuts_off_the_old_one_without_a_click()
    {
        var source = mixer.CreateSource();
        source.Play(Hum(0.5));
        // The length is chosen so that the cut falls where the wave stands high, as the check for
        // more than 0.3 confirms; a cut near zero would prove little.
        float[] before = Listen(0.1025);
        // The new clip has volume zero, so what is heard from here on is the old one dying away.
        // It must be gone within Rate / 100 samples, a hundredth of a second.
        source.Play(Hum(0));
        float[] after = Listen(0.1);
        Assert.True(Math.Abs(before[^1]) > 0.3);
        Assert.InRange(SharpestBend([.. before, .. after]), 0, 0.01);
        Assert.All(after[(Rate / 100)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_muted_source_runs_on_in_silence()
    {
        var source = mixer.CreateSource();
        source.Mute = true;
        source.Play(Hum(0.5));
        Assert.Equal(0, Listen(1).Max());
        source.Mute = false;
        // The hum lasts two seconds and one has passed in silence. That it ends within 1.01 more
        // shows that it ran on while muted; a paused clip would still be playing.
        Assert.True(Listen(1.01).Max() > 0.01);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Each_track_passes_into_the_next_without_a_lull()
    {
        var tracks = TrackTable.Create();
        var source = mixer.CreateSource();
        for (int track = 0; track < tracks.Length; track++)
        {
            source.Play(tracks[track]);
            // Stops thirty seconds before the track's end, so that the sixty seconds heard after
            // queueing reach well beyond it.
            Listen(tracks[track].Seconds - 30);
            source.Queue(tracks[(track + 1) % tracks.Length], Music.Overlap);

            // Loudness in tenths of a second, from well before the join to well after it.
            float[] heard = Listen(60);
            double[] loudness = [.. heard.Chunk(Rate / 10).Select(tenth => Math.Sqrt(tenth.Average(sample => sample * sample)))];
            Assert.Same(tracks[(track + 1) % tracks.Length], source.Clip);
            // The quietest tenth is held against the average: at an average of 0.08 none may fall
            // below 0.02.
            Assert.InRange(loudness.Min(), loudness.Average() / 4, 1);
            Assert.InRange(SharpestBend(heard), 0, 0.025);
        }
    }

    [Fact]
    public void A_queued_clip_starts_at_once_after_silence_and_a_new_clip_drops_it()
    {
        var source = mixer.CreateSource();
        source.Queue(Hum(0.5), 1);
        Assert.True(Listen(0.01).Max() > 0);
        source.Queue(Hum(0.4), 1);
        source.Play(Hum(0));
        Assert.Null(source.Queued);
        // The silent clip lasts two seconds, so three seconds of listening would catch the queued
        // clip if it had survived.
        Assert.All(Listen(3)[(Rate / 100)..], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData("a track playing out beneath the next")]
    [InlineData("a sound still dying away")]
    public void A_new_clip_fades_out_every_voice_it_replaces(string left)
    {
        var source = mixer.CreateSource();
        source.Play(new Drone(2, 0.5, 100));
        float[] before;
        if (left == "a track playing out beneath the next")
        {
            // With an overlap of one second the second drone enters at 1 s and the first ends at 2
            // s, so at 1.5025 s both are sounding.
            source.Queue(new Drone(2, 0.4, 150), 1);
            before = Listen(1.5025);
        }
        else
        {
            before = Listen(0.1);
            source.Play(new Drone(2, 0.4, 150));
            // Only a thousandth of a second after the change the first drone is still fading, so
            // the next Play finds two voices to end.
            before = [.. before, .. Listen(0.001)];
        }

        source.Play(Hum(0));
        float[] after = Listen(0.05);
        Assert.True(Math.Abs(before[^1]) > 0.2);
        // The signal sets its own limit: after the cut no step between samples may exceed the
        // largest one before it by more than a twentieth.
        Assert.InRange(LargestStep([.. before, .. after]), 0, LargestStep(before) * 1.05f);
        Assert.All(after[(Rate / 100)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_source_tells_at_once_what_it_was_asked_to_play_and_then_what_the_mix_has_made_of_it()
    {
        var source = mixer.CreateSource();
        IAudioClip first = new Drone(1, 0.1, 100);
        IAudioClip next = new Drone(1, 0.1, 100);
        source.Play(first);
        source.Queue(next, 0.5);
        Assert.Equal<(IAudioClip?, IAudioClip?, bool)>((first, next, true), (source.Clip, source.Queued, source.IsPlaying));

        // The first clip lasts 1 s and the overlap is 0.5 s, so the next takes over at 0.5 s and
        // ends at 1.5 s. The change is over after 0.6 s, and a second later, at 1.6 s, nothing
        // plays.
        Listen(0.6);
        Assert.Equal<(IAudioClip?, IAudioClip?, bool)>((next, null, true), (source.Clip, source.Queued, source.IsPlaying));
        source.Mute = true;
        Assert.Equal<(IAudioClip?, IAudioClip?, bool)>((next, null, true), (source.Clip, source.Queued, source.IsPlaying));

        Listen(1);
        Assert.False(source.IsPlaying);
        source.Queue(first, 0.5);
        Assert.Equal<(IAudioClip?, IAudioClip?, bool)>((first, null, true), (source.Clip, source.Queued, source.IsPlaying));
    }

    [Fact]
    public void The_mix_is_still_only_once_nothing_is_left_to_hear()
    {
        // A mix that is still is no longer fed to the device, so anything it holds back would be lost or cut off sharply.
        Assert.True(mixer.IsStill);
        var source = mixer.CreateSource();
        source.Play(new Drone(0.05, 0.3, 100));
        Assert.False(mixer.IsStill);
        Listen(0.04);
        Assert.False(mixer.IsStill);

        // The first drone, cut off, dies away beside the second, which is over at once.
        source.Play(new Drone(0.001, 0.3, 150));
        Listen(0.002);
        Assert.False(mixer.IsStill);
        Listen(0.01);
        Assert.True(mixer.IsStill);

        source.Queue(new Drone(0.01, 0.3, 100), 0);
        Assert.False(mixer.IsStill);
        Listen(0.02);
        Assert.True(mixer.IsStill);
        // A fade counts as something left to hear even when no clip is playing.
        mixer.FadeOut();
        Assert.False(mixer.IsStill);
        Listen(0.01);
        Assert.True(mixer.IsStill);
    }

    static Score Hum(double volume) => new(() => [new Tone(0, 2, 100, volume)]);

    static float LargestStep(float[] samples)
    {
        float largest = 0;
        for (int i = 1; i < samples.Length; i++) largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>A click is a sudden change of slope.</summary>
    static float SharpestBend(float[] samples)
    {
        // The second difference is zero along a straight line: 0, 0.1, 0.2 gives 0, while 0, 0,
        // 0.1 gives 0.1. Fewer than three samples give 0.
        float sharpest = 0;
        for (int i = 2; i < samples.Length; i++) sharpest = Math.Max(sharpest, Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
        return sharpest;
    }

    float[] Listen(double seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        mixer.Mix(samples);
        return samples;
    }

    /// <summary>A steady sine with no swell or fall of its own, so that only the mixer can soften its stop.</summary>
    sealed class Drone(double seconds, double volume, double hertz) : IAudioClip
    {
        public double Seconds => seconds;

        /// <summary>
        /// Adds to what the buffer holds, as other voices may be in it already. The phase comes
        /// from the position in the clip, so consecutive buffers join without a seam, and nothing
        /// is written past the end.
        /// </summary>
        public void AddSamples(Span<float> buffer, long first)
        {
            for (int i = 0; i < buffer.Length && first + i < seconds * Rate; i++)
                buffer[i] += (float)(volume * Math.Sin(Math.Tau * hertz * (first + i) / Rate));
        }
    }
}
