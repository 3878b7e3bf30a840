using System.Collections.Immutable;

namespace Kelvara.Game;

/// <summary>Planets are revealed in groups: the first four, then three for each telescope.</summary>
public static class Telescopes
{
    public const int Count = 24;

    static readonly ImmutableArray<int> Projects =
        [0, 1, 4, 9, 10, 11, 26, 27, 28, 29, 37, 38, 39, 40, 41, 42, 43, 44, 45, 82, 83, 84, 85, 107];

    /// <summary>The research project that a telescope is paired with.</summary>
    public static int Project(int telescope) => Projects[telescope];

    /// <summary>The telescope paired with a research project, or -1.</summary>
    public static int OfProject(int project) => Projects.IndexOf(project);

    public static int OfPlanet(int planet) => planet is > 0 and < Planets.Count ? (planet - 1) / 3 : 0;

    public static IReadOnlyList<int> PlanetsOf(int telescope) =>
        telescope == 0 ? [0, 1, 2, 3] : [3 * telescope + 1, 3 * telescope + 2, 3 * telescope + 3];
}
