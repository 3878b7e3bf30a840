namespace Kelvara.Game;

/// <summary>The voices that the sounds and the music share. Notes are counted in semitones: 60 is middle C.</summary>
public static class Instruments
{
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>A soft chime, whose overtones die before its note does.</summary>
    public static Tone[] Bell(double start, int note, double seconds, double volume) =>
    [
        new(start, seconds, Hertz(note), volume),
        new(start, seconds * 0.5, Hertz(note) * 2, volume * 0.25),
        new(start, seconds * 0.2, Hertz(note) * 3.01, volume * 0.08),
    ];

    /// <summary>Chimes one after the other.</summary>
    public static IEnumerable<Tone> Bells(double gap, double seconds, double volume, params int[] notes) =>
        notes.SelectMany((note, i) => Bell(i * gap, note, seconds, volume));

    /// <summary>A slow, warm swell. Its two waves are a little out of tune, so that it shimmers.</summary>
    public static Tone[] Pad(double start, int note, double seconds, double volume) =>
    [
        new(start, seconds, Hertz(note), volume, Attack: seconds * 0.4),
        new(start, seconds, Hertz(note) * 1.003, volume * 0.45, Attack: seconds * 0.5),
        new(start, seconds, Hertz(note) * 1.998, volume * 0.2, Attack: seconds * 0.6),
    ];

    /// <summary>A rumble or a crunch: a cloud of unrelated falling tones, of which the high ones are the shortest.</summary>
    public static IEnumerable<Tone> Rubble(double lowest, double highest, double seconds, double volume)
    {
        const int Grains = 28;
        for (int i = 0; i < Grains; i++)
        {
            double height = Scatter(i);
            double hertz = lowest * Math.Pow(highest / lowest, height);
            double start = Scatter(i * i + 3) * seconds * 0.2;
            yield return new Tone(start, seconds * (0.8 - 0.6 * height), hertz, volume * (1 - 0.6 * height), Glide: -0.4 * hertz);
        }
    }

    /// <summary>A number from 0 to 1 that looks like chance and is the same at every run.</summary>
    public static double Scatter(int index) => Math.Abs(Math.Sin(index * 12.9898 + 4.1) * 43758.5453) % 1;
}
