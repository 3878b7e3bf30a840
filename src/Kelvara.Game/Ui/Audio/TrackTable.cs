using static Kelvara.Game.Instruments;

namespace Kelvara.Game;

/// <summary>The ambient music: slow chords that melt into each other, under chimes that wander through each chord's notes.</summary>
public static class TrackTable
{
    const int Rounds = 3;
    const int BeatsPerChord = 8;

    /// <summary>How likely a beat is to have a chime: a track starts sparse, fills and thins out again.</summary>
    static readonly double[] ChimeOdds = [0.3, 0.6, 0.35];

    static readonly Track[] Tracks =
    [
        //  seconds a beat, then the chords, each with its bass note first
        new(1.0, [[48, 55, 62, 64], [45, 52, 60, 67], [41, 53, 57, 64], [43, 55, 60, 62], [48, 55, 59, 64]]),
        new(1.3, [[50, 57, 60, 65], [46, 53, 57, 62], [41, 53, 60, 67], [48, 55, 62, 64]]),
        new(0.8, [[51, 58, 62, 67], [53, 57, 60, 67], [43, 55, 58, 65], [46, 53, 60, 62], [48, 55, 58, 63], [46, 53, 58, 62]]),
    ];

    public static Score[] Create() => [.. Tracks.Select((track, number) => new Score(() => Compose(track, number)))];

    static List<Tone> Compose(Track track, int number)
    {
        var tones = new List<Tone>();
        double chordSeconds = track.Beat * BeatsPerChord;
        for (int bar = 0; bar < Rounds * track.Chords.Length; bar++)
        {
            int[] chord = track.Chords[bar % track.Chords.Length];
            foreach (int note in chord)
                tones.AddRange(Pad(bar * chordSeconds, note, chordSeconds * 1.6, note == chord[0] ? 0.03 : 0.018));

            // The chimes come in once their chord has swelled past the one before.
            for (int beat = 0; beat < BeatsPerChord; beat++)
            {
                int draw = 2 * (number * 1000 + bar * BeatsPerChord + beat);
                if (Scatter(draw) < ChimeOdds[bar / track.Chords.Length])
                    AddChime(tones, bar * chordSeconds + (beat + 2) * track.Beat, chord, Scatter(draw + 1), track.Beat);
            }
        }

        return tones;
    }

    /// <summary>One of the chord's upper notes, one or two octaves up, and its two echoes.</summary>
    static void AddChime(List<Tone> tones, double start, int[] chord, double pick, double beat)
    {
        int[] notes = [chord[1] + 12, chord[2] + 12, chord[3] + 12, chord[1] + 24, chord[2] + 24];
        int note = notes[(int)(pick * notes.Length)];
        tones.AddRange(Bell(start, note, 3.5, 0.026));
        tones.Add(new Tone(start + beat * 0.75, 3, Hertz(note), 0.009, Attack: 0.03));
        tones.Add(new Tone(start + beat * 1.5, 3, Hertz(note), 0.004, Attack: 0.06));
    }

    sealed record Track(double Beat, int[][] Chords);
}
