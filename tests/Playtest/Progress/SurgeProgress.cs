/*
 * Writes a challenge record and two badges for the middle and the late game, then goes on for the
 * late game alone with more badges and one surge for each row of SurgeTable.
 */
namespace Kelvara.Testing;

/// <summary>The late game's surges and stars, and the challenges behind the middle and the late game.</summary>
public sealed class SurgeProgress : IPreparation
{
    public int Order => 20;

    public void Prepare(Playtest play, Progress progress)
    {
        if (progress < Progress.Mid) return;
        var (game, late) = (play.Game, progress == Progress.Late);
        var challenge = game.Challenge;
        (challenge.challengesCompleted, challenge.bestChallengeTier, challenge.bestChallengeValue) = late ? (9, 21, 4.2e26) : (1, 3, 6.1e8);
        challenge.lastChallengeFinishedTime = play.Stage.Clock.Now.AddHours(late ? -80 : -20);
        (challenge.resourceBadges[4], challenge.resourceBadges[33]) = (2, 1);
        if (!late) return;

        // Gives the even resources from 8 to 22 between 4 and 10 badges: 8 gets 5, 14 gets 4 and
        // 20 gets 10.
        for (int resource = 8; resource < 24; resource += 2) challenge.resourceBadges[resource] = 4 + resource % 7;
        foreach (var (index, row) in SurgeTable.Rows.Index())
        {
            // Row 0 lands on planet 14 and row 1 on 18, so no two rows share a planet.
            int planet = 14 + 4 * index;
            (game.Prestige.activeSurgeOnPlanets[planet], game.Prestige.surgeDiscovered[(int)row.Kind]) = ((int)row.Kind, true);
            game.Prestige.maxSurgeClassDiscovered[(int)row.Kind] = row.IsOneTime ? 0 : index % SurgeTable.Classes;
            game.Prestige.surfaceInstabilityNextAsteroidSpawnDate[planet] = play.Stage.Clock.Now.AddMinutes(20);
            game.Surges.CalculateSurgeBonusOnPlanet(planet);
        }
    }
}
