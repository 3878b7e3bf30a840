namespace Kelvara.Game;

/// <summary>How long one smelter worked during the time away, and whether it still does.</summary>
public sealed class SmelterIdleData
{
    public double DurationActiveMax;
    public bool IsActive;

    public override string ToString() => $"DurationActiveMax: {DurationActiveMax}, IsActive: {IsActive}";
}
