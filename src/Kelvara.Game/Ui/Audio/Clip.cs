/*
 * Names the short sounds and composes each from tones. Sounds builds the table once and casts a
 * Clip to an index into it, so the enum and the array in Create must keep the same order. Each
 * Score takes a method and runs it only when its tones are first needed.
 */
using static Kelvara.Game.Instruments;

namespace Kelvara.Game;

/// <summary>The game's short sounds.</summary>
public enum Clip
{
    Click,
    Close,
    Money,
    Arrival,
    Alert,
    AsteroidMined,
    Explosion,
    Upgrade,
    Reward,
}

/// <summary>What each <see cref="Clip"/> sounds like, in the same order.</summary>
public static class ClipTable
{
    /// <summary>
    /// Inside this class the bare names mean the methods below, not the enum's members. A new clip
    /// needs a member, a method and an entry here at the same position.
    /// </summary>
    public static Score[] Create() =>
    [
        new(Click), new(Close), new(Money), new(Arrival), new(Alert), new(AsteroidMined), new(Explosion), new(Upgrade), new(Reward),
    ];

    static IEnumerable<Tone> Click() => [new(0, 0.08, 660, 0.16, Glide: 220), new(0, 0.03, 1320, 0.03)];

    static IEnumerable<Tone> Close() => [new(0, 0.10, 520, 0.15, Glide: -180), new(0, 0.03, 1040, 0.02)];

    static IEnumerable<Tone> Money() => Bells(gap: 0.07, seconds: 0.4, volume: 0.11, 83, 88);

    static IEnumerable<Tone> Arrival() =>
    [
        new(0, 1.1, 130, 0.12, Attack: 0.55, Glide: 200),
        new(0, 1.1, 196, 0.07, Attack: 0.65, Glide: 300),
        .. Bell(0.75, 76, 0.8, 0.08),
        .. Bell(0.85, 83, 0.9, 0.06),
    ];

    static IEnumerable<Tone> Alert() => Bells(gap: 0.15, seconds: 0.7, volume: 0.11, 79, 74, 79);

    static IEnumerable<Tone> AsteroidMined() => [.. Rubble(140, 1600, 0.35, 0.028), .. Bell(0.12, 86, 0.35, 0.05)];

    /// <summary>
    /// The low tone slides from 95 to 40 hertz under the rubble.
    /// </summary>
    static IEnumerable<Tone> Explosion() => [.. Rubble(50, 700, 1.4, 0.035), new(0, 0.9, 95, 0.16, Glide: -55)];

    static IEnumerable<Tone> Upgrade() => Bells(gap: 0.045, seconds: 0.2, volume: 0.11, 72, 79);

    static IEnumerable<Tone> Reward() => [.. Bells(gap: 0.09, seconds: 0.9, volume: 0.09, 72, 76, 79, 84, 88), .. Pad(0, 60, 1.3, 0.04)];
}
