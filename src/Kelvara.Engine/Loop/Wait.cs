namespace Kelvara.Engine;

/// <summary>What a routine yields: when its next step is due.</summary>
public readonly struct Wait
{
    internal enum Kinds { NextFrame, Scaled, Real, EndOfFrame }

    // Far beyond any run of the game, and far from overflowing when added to the time so far.
    const double LongestSeconds = 1e10;

    Wait(Kinds kind, long ticks) => (Kind, Ticks) = (kind, ticks);

    internal Kinds Kind { get; }

    internal long Ticks { get; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kinds.EndOfFrame, 0);

    /// <summary>Game time, which follows <see cref="Stage.TimeScale"/>. No time at all lasts one frame.</summary>
    public static Wait Seconds(double seconds) => For(Kinds.Scaled, seconds);

    public static Wait RealSeconds(double seconds) => For(Kinds.Real, seconds);

    static Wait For(Kinds kind, double seconds) =>
        seconds >= 1e-4 ? new(kind, (long)Math.Round(Math.Min(seconds, LongestSeconds) * TimeSpan.TicksPerSecond)) : NextFrame;
}
