/*
 * Saves the bonuses that probes have gathered, as arrays held by the game's ProbesManager. Pair
 * depends on a table of another section, the unlocked planets, because it decides which entries
 * are read. Upgrade supplies arrays that older files lack, and CheckValues keeps the amounts
 * usable. Load clears the old bonuses, copies the stored ones, and then passes two of them through
 * their setters once more.
 */
namespace Kelvara.Game;

/// <summary>What the probes' scans have added to each bought planet.</summary>
sealed class ProbeBonusesSection(GameScene scene) : SaveSection(scene)
{
    // It lengthens a time that is added to a date. The best probe gives 0.5.
    const float MaxDurationBonus = 100;

    protected override void Pair(PlayerData data, Copier copy)
    {
        // The planets' own table is checked later, but its length decides how much of each array here is read.
        if (copy.Kind == Copier.Pass.Check)
            copy.Table(ref data.planetUnlocked, game.Planets.planetUnlocked);
        // The stored planets are needed in every direction, also when writing, so they must be in
        // the data before this section runs.
        Require.Present(data.planetUnlocked);
        // As with the planets' levels, loading takes the entries of bought planets alone. The rest
        // stay as ResetBonuses left them.
        var bought = copy.LoadingOnly(data.planetUnlocked);
        var probes = game.ProbesManager;
        bought.Entries(ref data.probesMiningBonuses, probes.MiningBonuses);
        bought.Entries(ref data.probesShipSpeedBonuses, probes.ShipSpeedBonuses);
        bought.Entries(ref data.probesCargoBonuses, probes.CargoBonuses);
        bought.Entries(ref data.probesPlanetBonuses, probes.PlanetBonuses);
        bought.Entries(ref data.probesPlanetBoostBonuses, probes.PlanetBoostBonuses);
        bought.Entries(ref data.probesSecondarySkillBonus, probes.SecondarySkillBonus);
        bought.Entries(ref data.probesAsteroidChances, probes.AsteroidChances);
        bought.Entries(ref data.probesAsteroidSizes, probes.AsteroidSizes);
        bought.Entries(ref data.probesPassiveColonizationBonuses, probes.ColonizationBonuses);
        bought.Entries(ref data.probesPrimarySkillBonus, probes.PrimarySkillBonus);
        bought.Entries(ref data.probesPlanetBoostDurationBonuses, probes.PlanetBoostDurationBonuses);
    }

    public override void Upgrade(PlayerData data)
    {
        // Arrays that are missing are made with zeros, which stand for no bonus. Those that the
        // file holds are kept, even when the version test below replaces the three after it.
        data.probesPlanetBonuses ??= new float[Planets.Count];
        data.probesPlanetBoostBonuses ??= new float[Planets.Count];
        data.probesAsteroidChances ??= new float[Planets.Count];
        data.probesAsteroidSizes ??= new float[Planets.Count];
        data.probesPassiveColonizationBonuses ??= new float[Planets.Count];
        data.probesPlanetBoostDurationBonuses ??= new float[Planets.Count];
        data.probesPrimarySkillBonus ??= new float[Managers.RosterSize];
        data.probesSecondarySkillBonus ??= new float[Managers.RosterSize];
        // Up to this version the mining, ship speed and cargo bonuses start again from zero.
        // ProbesSection replaces the probes themselves for the same versions, so probes and their
        // bonuses begin together; the two limits should move together.
        if (data.versionNumber <= 467)
        {
            data.probesMiningBonuses = new float[Planets.Count];
            data.probesShipSpeedBonuses = new float[Planets.Count];
            data.probesCargoBonuses = new float[Planets.Count];
        }
    }

    protected override void CheckValues(PlayerData data)
    {
        // The duration has an upper limit of its own, while the others below are just tested as
        // amounts. A stored 0.5 passes, and 150 is out of range.
        Require.Between(data.probesPlanetBoostDurationBonuses, 0, MaxDurationBonus);
        Require.Amounts(data.probesMiningBonuses);
        Require.Amounts(data.probesShipSpeedBonuses);
        Require.Amounts(data.probesCargoBonuses);
        Require.Amounts(data.probesPlanetBonuses);
        Require.Amounts(data.probesPlanetBoostBonuses);
        Require.Amounts(data.probesSecondarySkillBonus);
        Require.Amounts(data.probesAsteroidChances);
        Require.Amounts(data.probesAsteroidSizes);
        Require.Amounts(data.probesPassiveColonizationBonuses);
        Require.Amounts(data.probesPrimarySkillBonus);
    }

    public override void Load(PlayerData data)
    {
        var probes = game.ProbesManager;
        // Must come before the copying. Entries that are not copied would otherwise keep the
        // bonuses of the game that was running before.
        probes.ResetBonuses();
        base.Load(data);
        // Plain copying bypasses the setters, so each value is read back from where it was just
        // placed and set again. This has to follow base.Load, or the setters would work on the
        // cleared values.
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            // These two have limits, which their setters keep.
            probes.SetPlanetBoostBonus(planet, probes.PlanetBoostBonuses[planet]);
            probes.SetSecondaryManagerSkill(planet, probes.SecondarySkillBonus[planet]);
        }
    }
}
