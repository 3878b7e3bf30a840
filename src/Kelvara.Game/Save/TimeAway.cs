namespace Kelvara.Game;

/// <summary>Turns the time that the game was closed into production.</summary>
[NotBuilt]
public sealed class TimeAway : GameComponent
{
    public DateTime oldDate;
    public float secondsSinceClose;
    public readonly float[] idleProgressRemainder = new float[Planets.Count];
}
