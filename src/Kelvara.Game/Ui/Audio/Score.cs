namespace Kelvara.Game;

/// <summary>
/// One sine wave. It swells for <paramref name="Attack"/> seconds and has died away to exactly nothing after
/// <paramref name="Seconds"/>, so it neither starts nor ends with a click. Its pitch slides by <paramref name="Glide"/> hertz on the way.
/// </summary>
public readonly record struct Tone(double Start, double Seconds, double Hertz, double Volume, double Attack = 0.006, double Glide = 0)
{
    public double End => Start + Seconds;

    public double LevelAt(double age)
    {
        if (age <= 0 || age >= Seconds)
            return 0;
        if (age < Attack)
            return Volume * Smooth(age / Attack);

        // A struck tone falls fast at first; one that swelled slowly leaves as gently as it came.
        double left = (Seconds - age) / (Seconds - Attack);
        return Volume * (Attack < 0.1 ? left * left * left : Smooth(left));
    }

    public double PhaseAt(double age) => Math.Tau * age * (Hertz + Glide * age / (2 * Seconds));

    static double Smooth(double x) => x * x * (3 - 2 * x);
}

/// <summary>A clip made of tones. The list is drawn up when the clip is first used.</summary>
public sealed class Score(Func<IEnumerable<Tone>> compose) : IAudioClip
{
    /// <summary>Level and pitch are worked out once for this many samples (2 ms), and followed in a straight line between.</summary>
    const int Step = 64;
    const double Rate = IAudioClip.SampleRate;

    readonly Lazy<Tone[]> tones = new(() => [.. compose()]);

    public double Seconds => field > 0 ? field : field = tones.Value.Max(tone => tone.End);

    public void AddSamples(Span<float> buffer, long first)
    {
        double from = first / Rate;
        double to = (first + buffer.Length) / Rate;
        foreach (ref readonly var tone in tones.Value.AsSpan())
        {
            if (tone.Start >= to || tone.End <= from)
                continue;
            for (int at = 0; at < buffer.Length; at += Step)
                AddStep(tone, buffer.Slice(at, Math.Min(Step, buffer.Length - at)), (first + at) / Rate - tone.Start);
        }
    }

    static void AddStep(in Tone tone, Span<float> samples, double age)
    {
        double laterAge = age + samples.Length / Rate;
        double level = tone.LevelAt(age);
        double slope = (tone.LevelAt(laterAge) - level) / samples.Length;
        double phase = tone.PhaseAt(age);
        double turn = (tone.PhaseAt(laterAge) - phase) / samples.Length;

        // Each sample of a sine follows from the two before it, which is far cheaper than a sine for each.
        double factor = 2 * Math.Cos(turn);
        double before = Math.Sin(phase - turn);
        double wave = Math.Sin(phase);
        foreach (ref float sample in samples)
        {
            sample += (float)(wave * level);
            (before, wave) = (wave, factor * wave - before);
            level += slope;
        }
    }
}
