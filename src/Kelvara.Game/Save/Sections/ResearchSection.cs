/*
 * Pairs the project tables and the terraforming choices with the live Projects object, for saving
 * and loading alike. CheckValues keeps the two tables consistent in length and the planet choices
 * in range.
 */
namespace Kelvara.Game;

/// <summary>The research tree and terraforming.</summary>
sealed class ResearchSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var projects = game.Projects;
        copy.Table(ref data.projectAvailableBool, projects.projectAvailableBool);
        copy.Table(ref data.projectUnlockedBool, projects.projectUnlockedBool);
        copy.Value(ref data.terraformingUpgradesLeft, ref projects.terraformingUpgradesLeft);
        copy.Value(ref data.terraformingPlanetInt, ref projects.terraformingPlanetInt);
        copy.Value(ref data.terraformingPlanetFirstChoice, ref projects.terraformingPlanetFirstChoice);
    }

    protected override void CheckValues(PlayerData data)
    {
        // Each unlocked entry needs an available entry beside it. With 40 available and 50
        // unlocked, a mender is asked to reshape the first table to 50; without a mender the next
        // line rejects the record. A longer available table is accepted.
        if (Require.Mender is { } mender && data.projectAvailableBool.Length < data.projectUnlockedBool.Length)
            mender.Reshape(ref data.projectAvailableBool, data.projectUnlockedBool.Length, nameof(data.projectAvailableBool));
        Require.That(data.projectAvailableBool.Length >= data.projectUnlockedBool.Length, "projectAvailableBool is too short");
        // NoPlanet is a valid answer, so it bypasses the range test.
        if (data.terraformingPlanetInt != Projects.NoPlanet)
            Require.Between(ref data.terraformingPlanetInt, 0, Planets.Count - 1);
        if (data.terraformingPlanetFirstChoice != Projects.NoPlanet)
            Require.Between(ref data.terraformingPlanetFirstChoice, 0, Planets.Count - 1);
    }
}
