namespace Kelvara.Tests;

/// <summary>A mixer that goes back over what it mixed, as the sounds' mixer does when the device has not yet taken it.</summary>
public sealed class MixAgainTests
{
    const int Rate = IAudioClip.SampleRate;

    /// <summary>Both mixers are asked the same; the second mixes ahead first and goes back to where the first stands.</summary>
    readonly AudioMixer straight = new();
    readonly AudioMixer again = new(history: 4096);

    [Theory]
    [InlineData(1000)] // in the middle of a block
    [InlineData(1024)] // at a block's start
    [InlineData(0)] // at the very beginning
    public void Going_back_and_mixing_on_gives_the_same_sound_as_having_mixed_straight_on(int back)
    {
        var (one, two) = Both(source => source.Play(Drone(2, 0.3)));
        float[] expected = Mix(straight, back + 3000);
        Mix(again, back + 2000);
        Assert.True(again.GoBackTo(back));
        Assert.Equal(back, again.Mixed);
        Assert.Equal(expected[back..], Mix(again, 3000));
        Assert.Equal(one.IsPlaying, two.IsPlaying);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1024)]
    public void What_was_asked_after_the_point_gone_back_to_is_taken_up_there(int back)
    {
        // A clip cut off by another, a second source that joins and one that is muted: each is taken up at the point, none lost.
        var (first, again1) = Both(source => source.Play(Drone(2, 0.3)));
        Mix(straight, back);
        Mix(again, back + 1500);
        var (second, again2) = Both(source => source.Play(Drone(2, 0.2, hertz: 230)));
        first.Mute = true;
        again1.Mute = true;
        first.Play(Drone(1, 0.25, hertz: 310));
        again1.Play(Drone(1, 0.25, hertz: 310));

        float[] expected = Mix(straight, 2500);
        Assert.True(again.GoBackTo(back));
        float[] heard = Mix(again, 2500);
        Assert.Equal(expected, heard);
        Assert.True(expected.Max() > 0.15);
        Assert.Equal((second.IsPlaying, first.Clip?.Seconds), (again2.IsPlaying, again1.Clip?.Seconds));
    }

    [Fact]
    public void Going_back_twice_over_the_same_stretch_takes_nothing_up_twice()
    {
        Both(source => source.Play(Drone(2, 0.3)));
        Mix(straight, 700);
        Mix(again, 2000);
        Both(source => source.Play(Drone(2, 0.2, hertz: 230)));
        Assert.True(again.GoBackTo(700));
        Mix(again, 1800);
        // The second source joined at 700; going back to the same place again must not let it join a second time.
        Assert.True(again.GoBackTo(700));
        Mix(again, 300);
        Assert.True(again.GoBackTo(900));
        Mix(straight, 200);
        Assert.Equal(Mix(straight, 2000), Mix(again, 2000));
    }

    [Fact]
    public void A_second_ask_soon_after_going_back_keeps_what_the_first_took_up()
    {
        // As the feeder goes: well ahead, back to where the device is at a mute, a lead's worth again, and back again
        // for a sound asked before the device has taken a block more. The mute must hold.
        var (one, two) = Both(source => source.Play(Drone(2, 0.3)));
        Mix(straight, 4000);
        Mix(again, 6144);
        (one.Mute, two.Mute) = (true, true);
        Assert.True(again.GoBackTo(4000));
        Mix(again, 2048);
        float[] expected = Mix(straight, 100);
        one.Play(Drone(1, 0.3, hertz: 310));
        two.Play(Drone(1, 0.3, hertz: 310));
        expected = [.. expected, .. Mix(straight, 3000)];
        Assert.True(again.GoBackTo(4100));
        Assert.Equal(expected[100..], Mix(again, 3000));
        Assert.All(expected[(Rate / 100)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Going_back_into_a_fade_goes_on_with_it_from_where_it_was_heard()
    {
        Both(source => source.Play(Drone(2, 0.3)));
        Mix(straight, 2048);
        Mix(again, 2048);
        straight.FadeOut();
        again.FadeOut();
        float[] expected = Mix(straight, 100);
        Mix(again, 1500);
        var (one, two) = Both(source => source.Play(Drone(1, 0.3, hertz: 310)));
        expected = [.. expected, .. Mix(straight, 1000)];
        Assert.True(again.GoBackTo(2148));
        Assert.Equal(expected[100..], Mix(again, 1000));
        Assert.Equal(one.IsPlaying, two.IsPlaying);
    }

    [Fact]
    public void Going_back_again_before_mixing_on_loses_nothing_asked()
    {
        var (one, two) = Both(source => source.Play(Drone(2, 0.3)));
        Mix(straight, 1000);
        Mix(again, 2000);
        one.Play(Drone(1, 0.25, hertz: 310));
        two.Play(Drone(1, 0.25, hertz: 310));
        Mix(again, 1000);
        Assert.True(again.GoBackTo(1500));
        Assert.True(again.GoBackTo(1000));
        Assert.Equal(Mix(straight, 2000), Mix(again, 2000));
    }

    [Fact]
    public void Mixing_ahead_and_going_back_allocate_nothing_once_under_way()
    {
        var source = again.CreateSource();
        source.Play(Drone(60, 0.3));
        float[] chunk = new float[256];
        void Round(int i)
        {
            for (int c = 0; c < 8; c++)
                again.Mix(chunk);
            Assert.True(again.GoBackTo(again.Mixed - 1000 - i % 300));
        }

        for (int i = 0; i < 50; i++)
            Round(i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            Round(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_cut_made_by_going_back_fades_the_old_clip_from_where_it_was_heard()
    {
        var source = again.CreateSource();
        source.Play(Drone(2, 0.5));
        float[] heard = Mix(again, 1000);
        Mix(again, 1200);
        source.Play(Drone(0, 0));
        Assert.True(again.GoBackTo(1000));
        float[] after = Mix(again, 1000);
        Assert.True(Math.Abs(heard[^1]) > 0.2);
        Assert.InRange(SharpestBend([.. heard, .. after]), 0, 0.01);
        Assert.All(after[(Rate / 100)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void The_mix_does_not_go_back_past_its_history_nor_ahead_of_itself()
    {
        var mixer = new AudioMixer(history: 1024);
        mixer.CreateSource().Play(Drone(2, 0.3));
        float[] mixed = Mix(mixer, 5000);
        Assert.False(mixer.GoBackTo(1000));
        Assert.False(mixer.GoBackTo(6000));
        Assert.False(new AudioMixer().GoBackTo(-1));
        // Nothing changed: the mix goes on where it was.
        Assert.Equal(5000, mixer.Mixed);
        Assert.Equal(Drone(2, 0.3).Samples(5000, 10), Mix(mixer, 10));
        _ = mixed;
    }

    (IAudioSource Straight, IAudioSource Again) Both(Action<IAudioSource> ask)
    {
        var pair = (straight.CreateSource(), again.CreateSource());
        ask(pair.Item1);
        ask(pair.Item2);
        return pair;
    }

    static float[] Mix(AudioMixer mixer, int samples)
    {
        float[] mixed = new float[samples];
        mixer.Mix(mixed);
        return mixed;
    }

    static Tone Drone(double seconds, double volume, double hertz = 150) => new(seconds, volume, hertz);

    static float SharpestBend(float[] samples)
    {
        float sharpest = 0;
        for (int i = 2; i < samples.Length; i++) sharpest = Math.Max(sharpest, Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
        return sharpest;
    }

    /// <summary>A steady sine with no swell or fall of its own.</summary>
    sealed class Tone(double seconds, double volume, double hertz) : IAudioClip
    {
        public double Seconds => seconds;

        public float[] Samples(long first, int count)
        {
            float[] samples = new float[count];
            AddSamples(samples, first);
            return samples;
        }

        public void AddSamples(Span<float> buffer, long first)
        {
            for (int i = 0; i < buffer.Length && first + i < seconds * Rate; i++)
                buffer[i] += (float)(volume * Math.Sin(Math.Tau * hertz * (first + i) / Rate));
        }
    }
}
