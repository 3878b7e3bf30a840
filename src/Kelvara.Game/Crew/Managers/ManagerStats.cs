/*
 * Turns a manager's stars, class and second bonus into rates, card texts and a uniform, all
 * written back into the arrays of Managers. Compute runs the steps in a fixed order: the planet
 * bonus comes before its text, which reads it, and the second bonus comes last, because its text
 * replaces a line that the earlier step resets. Both bonuses pass through WithCommonFactors, so
 * what strengthens the whole crew is multiplied in at one place.
 */
namespace Kelvara.Game;

/// <summary>Works out one manager's bonuses, their texts and the manager's uniform.</summary>
public sealed class ManagerStats : GameComponent
{
    const float TrainingStep = 1.1f, SecondBonusStep = 1.05f;

    Managers managers => game.Managers;

    public bool LeadersResearched => RoleFactor > 1;

    /// <summary>What either leader's bonuses are multiplied by.</summary>
    public float RoleFactor =>
        game.Projects.Has(Research.Leader3) ? 4 : game.Projects.Has(Research.Leader2) ? 3 : game.Projects.Has(Research.Leader1) ? 2 : 1;

    public void Compute(int manager)
    {
        var planet = managers.managerPlanetInt[manager];
        // Planet and manager must name each other. An outdated managerPlanetInt would otherwise
        // lend this manager the probe bonus of a planet where somebody else works.
        var onPlanet = planet is >= 0 and < Planets.Count
            && game.Planets.managerAssignedBool[planet] && game.Planets.managerAssignedInt[planet] == manager;
        var probePrimary = onPlanet ? 1 + game.ProbesManager.PrimarySkillBonus[planet] : 1;
        var probeSecondary = onPlanet ? 1 + game.ProbesManager.SecondarySkillBonus[planet] : 1;
        var surge = 1 + game.Surges.GetSurgeManagerEffeciencyBonus(manager);

        SetPlanetBonus(manager, WithCommonFactors(surge * probePrimary, manager));
        DescribePlanetBonus(manager, FormatFor(probePrimary));
        Dress(manager);
        SetSecondBuff(manager, surge, probeSecondary);
    }

    /// <summary>A probe's small gains need a third decimal to show.</summary>
    static string FormatFor(float probeFactor) => probeFactor > 1 ? "f3" : "f2";

    float WithCommonFactors(float value, int manager)
    {
        var aurora = game.Homebase.auroraBundleUnlockedBool ? 2f : 1f;
        // The steps multiply: with all three projects the factor is 1.1 x 1.1 x 1.1 = 1.331.
        var training = PerProject(TrainingStep, Research.ManagerTraining1, Research.ManagerTraining2, Research.ManagerTraining3);
        // Either role gives the same factor, and it is applied once.
        var role = manager == managers.leaderInt || manager == managers.seniorLeaderInt ? RoleFactor : 1;
        return value * aurora * game.PerksManager.GetPerksBonus(Perk.ManagerBonuses) * training
            * game.Prestige.prestigeRewardBenefit[Room.Manager] * game.StationProjects.managerBonusBonuses * role;
    }

    float PerProject(float step, params ReadOnlySpan<int> projects)
    {
        // Starts at 1, so without any finished project the value it is multiplied with stays
        // unchanged.
        var factor = 1f;
        foreach (var project in projects)
        {
            if (game.Projects.Has(project)) factor *= step;
        }

        return factor;
    }

    void SetPlanetBonus(int manager, float strength)
    {
        var stars = managers.managerLevel[manager];
        var top = stars >= Managers.MostStars;
        // At strength 1 a three-star miner adds 0.75. At seven stars it is 1.75 plus the extra
        // 0.2, so 1.95. Pilots and packagers get twice these figures.
        var mining = strength * (0.25f * stars + (top ? 0.2f : 0));
        var shipping = strength * (0.5f * stars + (top ? 0.4f : 0));
        (managers.mineRate[manager], managers.shipSpeed[manager], managers.cargo[manager]) = managers.managerClass[manager] switch
        {
            ManagerClass.Miner => (mining, 0f, 0f),
            ManagerClass.Pilot => (0f, shipping, 0f),
            ManagerClass.Packaging => (0f, 0f, shipping),
            ManagerClass.Leader => (strength * (0.1f * stars), strength * (0.2f * stars), strength * (0.2f * stars)),
            _ => (0f, 0f, 0f),
        };
    }

    void DescribePlanetBonus(int manager, string format)
    {
        string Line(Term term, float[] bonus) => Tr(term, Factor(bonus[manager], format));

        var kind = managers.managerClass[manager];
        // Miners, leaders and unknown classes all take the mining line; a leader's other two rates
        // fill the next two strings.
        managers.managerStatString0[manager] = kind switch
        {
            ManagerClass.Pilot => Line(Terms.Managers.ShipSpeedFactor, managers.shipSpeed),
            ManagerClass.Packaging => Line(Terms.Managers.CargoFactor, managers.cargo),
            _ => Line(Terms.Managers.MiningRateFactor, managers.mineRate),
        };
        // Emptied for everybody but leaders, which also removes an old second bonus text before
        // SetSecondBuff writes a new one.
        managers.managerStatString1[manager] = kind == ManagerClass.Leader ? Line(Terms.Managers.ShipSpeedFactor, managers.shipSpeed) : "";
        managers.managerStatString2[manager] = kind == ManagerClass.Leader ? Line(Terms.Managers.CargoFactor, managers.cargo) : "";
    }

    void Dress(int manager)
    {
        // The robot is tested first because it also has an ordinary class, which would dress it
        // like the others. A class outside 0 to 3 leaves the uniform as it was.
        var kind = managers.managerClass[manager];
        if (managers.IsPackManager(manager))
            (managers.managerHeadInt[manager], managers.managerClothesInt[manager]) = (CrewArt.RobotHat, ManagerClass.Miner);
        else if (kind is >= 0 and <= ManagerClass.Leader)
            managers.managerHeadInt[manager] = managers.managerClothesInt[manager] = kind;
    }

    void SetSecondBuff(int manager, float surge, float probe)
    {
        // All kinds are zeroed before the early return, so that a place whose manager has no
        // second bonus keeps nothing from before.
        for (var other = 0; other < SecondBuff.Count; other++)
            managers.managerGlobalBonus[manager, other] = 0;
        if (!managers.HasSecondBuff(manager))
            return;

        var kind = managers.manager2ndBuffInt[manager];
        var research = PerProject(SecondBonusStep, Research.SecondBonus1, Research.SecondBonus2, Research.SecondBonus3);
        // With every factor at 1, a five-star cargo manager gets 0.4. Two finished projects make
        // it 1.05 x 1.05 x 0.4 = 0.441, shown as 1.44. Math.Max keeps a probe factor below 1 from
        // lowering the bonus.
        var value = WithCommonFactors(research * Math.Max(probe, 1) * surge, manager) * SecondBuff.Step(kind, managers.managerLevel[manager]);
        managers.managerGlobalBonus[manager, kind] = value;
        // The blank after the sign does not break, so that a narrow card never leaves the factor on a line of its own.
        managers.managerStatString1[manager] = Tr(SecondBuff.Labels[kind]) + " x\u00A0" + Factor(value, FormatFor(probe));
    }

    /// <summary>
    /// Bonuses are stored as the part above 1, so 0.75 is shown as 1.75, with the decimal sign of
    /// the player's language.
    /// </summary>
    string Factor(float bonus, string format) => (1 + bonus).ToString(format, game.LocalisationUtils.Culture);
}
