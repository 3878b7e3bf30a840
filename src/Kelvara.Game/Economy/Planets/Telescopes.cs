namespace Kelvara.Game;

/// <summary>Planets are revealed in groups: the first four, then three for each telescope.</summary>
public static class Telescopes
{
    public const int Count = 24;

    /// <summary>The research project that a telescope is paired with.</summary>
    public static int Project(int telescope) => telescope == 0 ? Research.Smelter : Research.Telescopes[telescope - 1];

    /// <summary>The telescope paired with a research project, or -1.</summary>
    public static int OfProject(int project) => project == Research.Smelter ? 0
        : Research.Telescopes.Contains(project) ? Research.Telescopes.IndexOf(project) + 1
        : -1;

    public static int OfPlanet(int planet) => planet is > 0 and < Planets.Count ? (planet - 1) / 3 : 0;

    public static IReadOnlyList<int> PlanetsOf(int telescope) =>
        telescope == 0 ? [0, 1, 2, 3] : [3 * telescope + 1, 3 * telescope + 2, 3 * telescope + 3];
}
