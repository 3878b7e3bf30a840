namespace Kelvara.Game;

/// <summary>The three rates of a planet that are bought in levels.</summary>
public enum PlanetStat
{
    Mining,
    Speed,
    Cargo,
}
