namespace Kelvara.Game;

/// <summary>Where everything stands in the galaxy, in world units with y up. The mothership is at the origin.</summary>
public static class GalaxyLayout
{
    public const float MothershipRadius = 4.4f;

    // The bought ships fly in formation in the gaps between the first four tracks.
    public static readonly Vector2 Daughtership = new(-9.5f, 2);
    public static readonly Vector2 Eldership = new(9.5f, 2);
    public static readonly Vector2 Exodus = new(0, -11);
    public static readonly Vector2 Merchant = new(-14.5f, -3);
    public static readonly Vector2 Aurora = new(14.5f, -3);
    public static readonly Vector2 Thunderhorse = new(-15, 6.5f);
    public static readonly Vector2 Enigma = new(15, 6.5f);

    public static readonly Vector2 Station = new(0, 14);
    public static readonly Vector2 EventStation = new(0, 32);
    public static readonly Vector2 ProbesHangar = new(0.5f, -21);

    // Well inside the opening view: the left column of buttons can run down the whole edge.
    public static readonly Vector2 Beacon = new(-11.5f, -10.5f);

    public static readonly IReadOnlyList<Vector2> Ships = [Daughtership, Eldership, Exodus, Merchant, Aurora, Thunderhorse, Enigma];
    public static readonly IReadOnlyList<Vector2> Asteroids = [new(-18, -10.5f), new(7.5f, -28), new(18, 13.5f)];
    public static readonly IReadOnlyList<Vector2> Debris = [new(1, 24), new(18.5f, -10), new(-4.5f, -28.5f)];

    const float GoldenAngle = 137.508f;

    static readonly Vector2[] FirstPlanets = [new(-12, 20), new(14, 24), new(15, -19), new(-14, -25)];

    /// <summary>The first four planets fill the opening view; the rest wind outwards like the seeds of a sunflower.</summary>
    public static Vector2 Planet(int id)
    {
        if (id < FirstPlanets.Length)
            return FirstPlanets[id];
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(GoldenAngle * id));
        return 24 * MathF.Sqrt(id + 1) * new Vector2(cos, sin);
    }

    /// <summary>A cargo ship's track runs from the mothership's ring to just above the planet's surface.</summary>
    public static (Vector2 Start, Vector2 End) Track(int id)
    {
        var direction = Vector2.Normalize(Planet(id));
        return (direction * (MothershipRadius + 1), Planet(id) - direction * (PlanetArt.RadiusOf(id) + 1));
    }
}
