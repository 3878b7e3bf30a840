/*
 * Keeps which surge each planet carries and turns it into bonus arrays that other systems read;
 * the arrays live in Prestige and are indexed by planet. A successful roll in SurgeRolls arrives
 * at ApplySurgeOnPlanet, which stores the kind and then calls CalculateSurgeBonusOnPlanet.
 * Enhancement research raises the class of a branch's planets and runs the same calculation again,
 * so ApplyBonus has to bear repetition. Selling the galaxy clears the lot. SurgeEffects uses
 * SurgeOn and ValueOn for finds and asteroids, which have no bonus array.
 */
using static Kelvara.Game.PlanetarySurge;

namespace Kelvara.Game;

/// <summary>The surges that planets carry until the galaxy is sold, and the bonuses that the economy reads from them.</summary>
public sealed class Surges : GameComponent
{
    /// <summary>
    /// Comes to 14, as None takes index 0. A kind numbered after SurfaceInstability has to take its
    /// place here.
    /// </summary>
    public const int KindCount = (int)SurfaceInstability + 1;

    Prestige state => game.Prestige;

    public PlanetarySurge SurgeOn(int planetID) => (PlanetarySurge)state.activeSurgeOnPlanets[planetID];

    public bool IsSurgeActiveOnPlanet(int planetID) => SurgeOn(planetID) != None;

    /// <summary>The strength of a planet's surge at the planet's class.</summary>
    public int ValueOn(int planetID) => SurgeTable.Of(SurgeOn(planetID)).Values[state.currentSurgeClass[planetID]];

    public bool isAnyPlanetarySurgeRoomUnlocked()
    {
        var built = state.prestigeRewardUnlockedBool;
        return built[Room.PlanetarySurge1] || built[Room.PlanetarySurge2] || built[Room.PlanetarySurge3];
    }

    /// <summary>Clears every planet's surge. What the player has discovered stays.</summary>
    public void OnGalaxySold()
    {
        // surgeDiscovered and maxSurgeClassDiscovered are left out on purpose of this list: they
        // are the discoveries that stay. Ore still waiting in smelters is lost.
        Array.Clear(state.activeSurgeOnPlanets);
        Array.Clear(state.currentSurgeClass);
        Array.Clear(state.surgeMiningBonus);
        Array.Clear(state.surgeShipSpeedBonus);
        Array.Clear(state.surgeCargoBonus);
        Array.Clear(state.surgeCreditsFactoryBonus);
        Array.Clear(state.surgePlanetBoostBonus);
        Array.Clear(state.surgeManagerEffeciencyBonus);
        Array.Clear(state.surgeProbeSpeedBonus);
        Array.Clear(state.surgeAbandonedSmelterActiveOnPlanet);
        Array.Clear(state.abandonedSmelterPlanetResourceCount);
        Array.Clear(state.surfaceInstabilityAsteroidCount);
        Array.Clear(state.surfaceInstabilitySpecialAsteroidCount);
        Array.Clear(state.interstellarGateColoniesAddedOnPlanet);
        // These two do not start from zero: dates begin at the present, and special asteroids at a
        // chance of 1 in 100.
        Array.Fill(state.surfaceInstabilityNextAsteroidSpawnDate, Clock.Now);
        Array.Fill(state.surfaceInstabilitySpecialAsteroidPercentage, 1);
        state.surgePanelToShowOnAlreadyUnlockedPlanet.Clear();
        game.SurgeEffects.RestartSurfaceInstability();
    }

    /// <summary>A bought planet's surge waits in the queue to be revealed; any other waits for the purchase.</summary>
    public void ApplySurgeOnPlanet(IReadOnlyList<int> planetsList, PlanetarySurge surge)
    {
        // The list must not be empty; SurgeRolls checks that first. Each planet in it is equally
        // likely.
        int planet = planetsList[Chance.Range(0, planetsList.Count)];
        // Stored first, because the icons and the bonus calculation below read the kind back from
        // here.
        state.activeSurgeOnPlanets[planet] = (int)surge;
        if (game.Planets.planetUnlocked[planet])
        {
            var queue = state.surgePanelToShowOnAlreadyUnlockedPlanet;
            if (!queue.Contains(planet)) queue.Add(planet);
            SurgeSpaceIconUpdate();
        }
        else
        {
            game.Planets.surgePanelToShowOnPlanet[planet] = true;
        }

        // The bonus is worked out at once, before the reveal and even for a planet not yet bought.
        CalculateSurgeBonusOnPlanet(planet);
        // With announcements hidden no panel will mark the discovery, so it is marked here.
        if (game.Planets.doNotShowSurgePanelSelected) state.surgeDiscovered[(int)surge] = true;
    }

    /// <summary>
    /// Call this after any change of a planet's surge or class. It reads both from the state, and
    /// does nothing for a planet without a surge.
    /// </summary>
    public void CalculateSurgeBonusOnPlanet(int planetID)
    {
        var kind = SurgeOn(planetID);
        if (kind == None) return;
        ApplyBonus(kind, planetID, ValueOn(planetID));

        int surgeClass = state.currentSurgeClass[planetID];
        // The record only rises, and holds classes counted from 0. One-time kinds are left out
        // because their strength is the same in each class.
        if (SurgeTable.Of(kind).IsOneTime || state.maxSurgeClassDiscovered[(int)kind] >= surgeClass) return;
        Log.Info($"Increasing surge class of [{kind}] because of [{planetID}]");
        state.maxSurgeClassDiscovered[(int)kind] = surgeClass;
    }

    public void OnSurgeEnhancementProjectUnlocked(int projectID)
    {
        Log.Info($"OnSurgeEnhancementProjectUnlocked: [{projectID}]");
        foreach (var (branch, firstProject) in SurgeTable.FirstClassProjects.Index())
        {
            // A branch's three projects have consecutive ids, so the distance from the first gives
            // the class: the first id plus 1 is class 3. Results outside 2 to 4 belong to another
            // branch. The second branch, index 1, covers telescopes 4 to 7.
            int surgeClass = projectID - firstProject + 2;
            if (surgeClass is < 2 or > SurgeTable.Classes) continue;
            int first = branch * SurgeTable.TelescopesPerBranch, last = first + SurgeTable.TelescopesPerBranch - 1;
            for (int telescope = first; telescope <= last; telescope++)
            {
                Log.Info($"OnSurgeEnhancementProjectUnlocked: Processing Telescope [{projectID}] min: [{first}] max:[{last}]");
                HandleSurgeClassEnhancementOnTelescope(telescope, surgeClass);
            }
            return;
        }
        Log.Error($"ERROR LOG: in calculating surge telescope index/class: [{projectID}]");
    }

    /// <summary>A planet without a surge keeps the class, 1 to 4, for one that comes later.</summary>
    public void HandleSurgeClassEnhancementOnTelescope(int telescopeIndex, int updatedClass)
    {
        foreach (int planet in Planets.GetTelescopePlanets(telescopeIndex))
        {
            // Stored from 0, as an index into SurgeRow.Values: class 3 is kept as 2. It has to be
            // set before the calculation, which reads it.
            state.currentSurgeClass[planet] = updatedClass - 1;
            CalculateSurgeBonusOnPlanet(planet);
        }
    }

    public void SurgeSpaceIconUpdate()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
            game.Galaxy.planetViews[planet].SetSurgeActives(game.Planets.planetUnlocked[planet] && IsSurgeActiveOnPlanet(planet));
    }

    /// <summary>
    /// Both sides have to agree: the manager's post names the planet, and the planet names this
    /// manager. Otherwise the bonus is 0.
    /// </summary>
    public float GetSurgeManagerEffeciencyBonus(int managerID) =>
        PostOf(managerID) is { } planet && game.Planets.managerAssignedInt[planet] == managerID
            ? state.surgeManagerEffeciencyBonus[planet]
            : 0;

    public bool IsManagerOnSurgedPlanet(int managerID) => PostOf(managerID) is { } planet && IsSurgeActiveOnPlanet(planet);

    /// <summary>The percent that the bought planets add to the credits of a sale.</summary>
    public int GetCreditsFactoryCount()
    {
        int percent = 0;
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            // Planets not yet bought may already hold a bonus, so they are skipped. Bought planets
            // at classes 1 and 3 add 1 + 3 = 4 percent.
            if (game.Planets.planetUnlocked[planet]) percent += state.surgeCreditsFactoryBonus[planet];
        }
        Log.Info($"Credits Factory Active count: [{percent}]");
        return percent;
    }

    /// <summary>
    /// Null for an inactive manager or a post outside the planets. Planet 0 is a valid post, which
    /// is why callers test for null and not for zero.
    /// </summary>
    int? PostOf(int manager) =>
        game.Managers.managerActiveBool[manager] && game.Managers.managerPlanetInt[manager] is >= 0 and < Planets.Count and var planet
            ? planet
            : null;

    /// <summary>
    /// Bonuses are assigned, never added, so a repeated call or a higher class replaces the old
    /// figure. The finds and SurfaceInstability have no case, as SurgeEffects handles them.
    /// </summary>
    void ApplyBonus(PlanetarySurge kind, int planet, int value)
    {
        float fraction = value / 100f;
        switch (kind)
        {
            case WormHole or HighPurityOre or LooselyPackedOre:
                var bonuses = kind == WormHole ? state.surgeShipSpeedBonus
                    : kind == HighPurityOre ? state.surgeMiningBonus
                    : state.surgeCargoBonus;
                bonuses[planet] = fraction;
                game.PlanetRates.SinglePlanetCalc(planet);
                break;
            case CreditsFactory:
                // Kept as whole percent, unlike the fractions around it, because
                // GetCreditsFactoryCount sums it as an integer.
                state.surgeCreditsFactoryBonus[planet] = value;
                break;
            case AbandonedSmelter:
                state.surgeAbandonedSmelterActiveOnPlanet[planet] = true;
                break;
            case ElectricalStorms:
                state.surgePlanetBoostBonus[planet] = fraction;
                break;
            case ZiggleZots:
                state.surgeManagerEffeciencyBonus[planet] = fraction;
                game.Managers.CalculateManagerStatsAll();
                game.PlanetRates.AllPlanetCalcs();
                break;
            case UnUsuallySmooth:
                state.surgeProbeSpeedBonus[planet] = fraction;
                break;
            case InterstellarGate:
                // Only the difference arrives. A gate going from class 1 to class 3 has brought 1
                // colony and now brings 2 more; a repeat at the same class brings none.
                int arriving = value - state.interstellarGateColoniesAddedOnPlanet[planet];
                state.interstellarGateColoniesAddedOnPlanet[planet] = value;
                for (int colony = 0; colony < arriving; colony++) game.Colonize.AddRandomColonyOnPlanet(planet);
                game.PlanetRates.AllPlanetCalcs();
                break;
        }
    }
}
