using Kelvara.Desktop;
using SDL;
using static SDL.SDL3;

namespace Kelvara.Tests;

/// <summary>
/// The sound device writes what it plays to a file here, as a loudspeaker would hear it. These tests run on their own,
/// since a device's timing is what they measure and the other tests would load the machine and the collector under them.
/// </summary>
[Collection(nameof(SoundDeviceTests))]
[CollectionDefinition(nameof(SoundDeviceTests), DisableParallelization = true)]
public sealed unsafe class SoundDeviceTests : IDisposable
{
    const int Rate = IAudioClip.SampleRate;

    readonly string file = Path.Combine(Path.GetTempPath(), $"kelvara-sound-{Guid.NewGuid():N}.raw");

    [SkippableFact]
    public void A_pause_a_resume_and_a_close_leave_no_step_larger_than_the_musics_own()
    {
        // A minute in, the first track is at full strength.
        var music = new Excerpt(TrackTable.Create()[0], from: 60);
        float[] mixed = new float[Rate * 6 / 5];
        music.AddSamples(mixed, 0);

        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        float[] own;
        (int Rate, int Channels) device;
        var opened = SdlAudio.TryOpen();
        using (var audio = opened)
        {
            Skip.If(audio is null, "This machine's sound library has no file device.");
            device = audio.DeviceFormat;
            own = Convert(mixed, device);
            audio.CreateSource().Play(music);
            HearFor(audio.Mixer, 0.4);
            // A sound that is cut off by the pause fades with the music.
            audio.CreateSource(prompt: true).Play(new Excerpt(TrackTable.Create()[1], from: 60));
            HearFor(audio.Mixer, 0.2);
            audio.SetPaused(true);
            WaitForSilence(device, 0.1);
            audio.SetPaused(false);
            HearFor(audio.Mixer, 0.4);
        }
        // A second close, as a quit that comes while the window is closing makes, has nothing left to do.
        opened!.Dispose();

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Before the device starts and after it is gone, the loudspeaker is silent.
        float[] heard = [0, .. Read(file, device.Channels), 0];
        Assert.InRange(Loudest(heard), 0.05, 1);
        Assert.InRange(LargestStep(heard), 0, LargestStep(own));
    }

    [SkippableFact]
    public void The_loudspeaker_is_kept_fed_while_the_frames_or_the_mixing_stand_still()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        (int Rate, int Channels) device;
        long grownWhileStuck;
        using (var audio = SdlAudio.TryOpen())
        {
            Skip.If(audio is null, "This machine's sound library has no file device.");
            device = audio.DeviceFormat;
            audio.CreateSource().Play(new Excerpt(TrackTable.Create()[0], from: 60));
            HearFor(audio.Mixer, 0.3);

            // A frame that takes a fifth of a second between two sounds.
            var sounds = audio.CreateSource(prompt: true);
            sounds.Play(ClipTable.Create()[0]);
            Thread.Sleep(200);
            sounds.Play(ClipTable.Create()[1]);

            // The mixing itself stands still for 60 ms, as it does while the runtime collects its garbage.
            using var entered = new ManualResetEventSlim();
            using var released = new ManualResetEventSlim();
            sounds.Play(new Stuck(entered, released));
            Assert.True(entered.Wait(2000));
            long before = new FileInfo(file).Length;
            Thread.Sleep(60);
            grownWhileStuck = new FileInfo(file).Length - before;
            released.Set();
            HearFor(audio.Mixer, 0.3);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Assert.InRange(grownWhileStuck / (sizeof(float) * device.Channels) * 1000 / device.Rate, 30, 1000);
        float[] heard = Read(file, device.Channels);
        int first = Array.FindIndex(heard, sample => sample != 0);
        int last = Array.FindLastIndex(heard, sample => sample != 0);
        Assert.InRange(LongestSilence(heard[first..last]), 0, device.Rate / 500);
    }

    [SkippableFact]
    public void A_sound_is_heard_at_the_devices_next_buffer_and_whole_however_far_ahead_the_music_is() =>
        EachSoundIsHeardAtTheDevicesNextBufferAndWhole(
            ClipTable.Create().Length,
            // Music of exact silence, so that each sound's first sample shows where it begins.
            started: audio =>
            {
                audio.CreateSource().Play(Silence());
                HearFor(audio.Mixer, 0.3);
            },
            beforeEach: (_, _) => { });

    [SkippableFact]
    public void A_sound_that_cuts_off_one_still_sounding_is_heard_at_the_devices_next_buffer_and_whole() =>
        EachSoundIsHeardAtTheDevicesNextBufferAndWhole(
            3,
            started: _ => { },
            // A sound of exact silence still sounds, and keeps the sounds' stream ahead of the device as any other does.
            beforeEach: (audio, source) =>
            {
                source.Play(Silence());
                HearFor(audio.Mixer, 0.3);
            });

    /// <summary>
    /// Plays the first sounds in turn through a source of the sounds that answer the player, each once <paramref name="beforeEach"/>
    /// has run, and checks that each begins within one of the device's buffers of being asked for, with no hole in it.
    /// </summary>
    void EachSoundIsHeardAtTheDevicesNextBufferAndWhole(int count, Action<SdlAudio> started, Action<SdlAudio, IAudioSource> beforeEach)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        (int Rate, int Channels) device;
        int buffer;
        var sounds = ClipTable.Create()[..count];
        long[] asked = new long[count];
        using (var audio = SdlAudio.TryOpen())
        {
            Skip.If(audio is null, "This machine's sound library has no file device.");
            (device, buffer) = (audio.DeviceFormat, audio.DeviceBuffer);
            started(audio);
            var source = audio.CreateSource(prompt: true);
            for (int i = 0; i < count; i++)
            {
                beforeEach(audio, source);
                // What the device has written by now it has played, or is playing.
                asked[i] = new FileInfo(file).Length / (sizeof(float) * device.Channels);
                source.Play(sounds[i]);
                HearFor(audio.Mixer, sounds[i].Seconds + 0.2);
            }
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        float[] heard = Read(file, device.Channels);
        for (int i = 0; i < count; i++)
        {
            int begins = Array.FindIndex(heard, (int)asked[i], sample => sample != 0);
            Assert.InRange(begins - asked[i], 0, buffer + device.Rate / 100);
            // A sound that the device's buffer found short would have a hole in it.
            int length = (int)(sounds[i].Seconds * device.Rate * 0.9);
            Assert.InRange(LongestSilence(heard[begins..(begins + length)]), 0, 2);
        }
    }

    static Score Silence() => new(() => [new Tone(0, 10, 1, 0)]);

    public void Dispose() => File.Delete(file);

    /// <summary>The longest run of samples that are exactly zero, which only a starved device plays in the middle of music.</summary>
    static int LongestSilence(float[] samples)
    {
        int longest = 0;
        for (int i = 0, run = 0; i < samples.Length; i++) longest = Math.Max(longest, run = samples[i] == 0 ? run + 1 : 0);
        return longest;
    }

    /// <summary>A paused device goes on writing silence.</summary>
    void WaitForSilence((int Rate, int Channels) device, double seconds)
    {
        long grown = new FileInfo(file).Length + (long)(seconds * device.Rate * device.Channels * sizeof(float));
        for (int i = 0; i < 2000 && new FileInfo(file).Length < grown; i++) Thread.Sleep(5);
    }

    static void HearFor(AudioMixer mixer, double seconds)
    {
        // A silent clip of that length, on a source of its own, shows how far the device has got.
        var source = mixer.CreateSource();
        var marker = new Score(() => [new Tone(seconds, 0.001, 1, 0)]);
        source.Play(marker);
        for (int i = 0; i < 2000 && source.IsPlaying; i++) Thread.Sleep(5);
    }

    static float LargestStep(float[] samples)
    {
        float largest = 0;
        for (int i = 1; i < samples.Length; i++) largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    static float Loudest(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The first channel of what the device wrote.</summary>
    static float[] Read(string path, int channels)
    {
        float[] samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();
        return [.. Enumerable.Range(0, samples.Length / channels).Select(i => samples[i * channels])];
    }

    /// <summary>The mixer's samples as the device's stream turns them into the device's rate, first channel only.</summary>
    static float[] Convert(float[] mixed, (int Rate, int Channels) device)
    {
        var from = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Rate };
        var to = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = device.Channels, freq = device.Rate };
        var stream = SDL_CreateAudioStream(&from, &to);
        float[] converted = new float[(mixed.Length * (long)device.Rate / Rate + 1024) * device.Channels];
        fixed (float* input = mixed)
        fixed (float* output = converted)
        {
            SDL_PutAudioStreamData(stream, (nint)input, mixed.Length * sizeof(float));
            SDL_FlushAudioStream(stream);
            int bytes = SDL_GetAudioStreamData(stream, (nint)output, converted.Length * sizeof(float));
            SDL_DestroyAudioStream(stream);
            return [.. Enumerable.Range(0, bytes / sizeof(float) / device.Channels).Select(i => converted[i * device.Channels])];
        }
    }

    /// <summary>A clip heard from a point in its middle, swelling in over a tenth of a second so that its own start is smooth.</summary>
    sealed class Excerpt(IAudioClip whole, double from) : IAudioClip
    {
        const int Swell = Rate / 10;

        public double Seconds => whole.Seconds - from;

        public void AddSamples(Span<float> buffer, long first)
        {
            float[] own = new float[buffer.Length];
            whole.AddSamples(own, first + (long)(from * Rate));
            for (int i = 0; i < own.Length; i++)
                buffer[i] += own[i] * Math.Min(1f, (first + i) / (float)Swell);
        }
    }

    /// <summary>A silent clip whose first samples hold up the mixing until it is released.</summary>
    sealed class Stuck(ManualResetEventSlim entered, ManualResetEventSlim released) : IAudioClip
    {
        public double Seconds => 0.1;

        public void AddSamples(Span<float> buffer, long first)
        {
            entered.Set();
            released.Wait(2000);
        }
    }
}
