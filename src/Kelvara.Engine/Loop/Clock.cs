namespace Kelvara.Engine;

/// <summary>The date and time as the game sees them: read once a frame, so that everything in a frame agrees.</summary>
public sealed class Clock
{
    readonly TimeProvider time;

    public Clock(TimeProvider time)
    {
        this.time = time;
        Read();
    }

    public DateTime UtcNow { get; private set; }

    public DateTime Now { get; private set; }

    public TimeZoneInfo Zone => time.LocalTimeZone;

    public DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Local);

    /// <summary>Never throws: an hour that the zone skips or repeats is read as standard time.</summary>
    public DateTime ToUtc(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc) return local;
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    internal void Read()
    {
        UtcNow = time.GetUtcNow().UtcDateTime;
        Now = ToLocal(UtcNow);
    }
}
