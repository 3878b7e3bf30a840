/*
 * Turns a resource's numeric id into the term that names it. Of picks a block by range and
 * subtracts that block's first id to get an array index: ores start at 0, alloys at 30, items at
 * 70, and 103 stands alone. Id 75, for example, is Items[5], the ServoMotor. Since position is the
 * only link between id and name, inserting or reordering an entry renames every resource after it,
 * and a longer array also needs its range in Of widened.
 */
namespace Kelvara.Game;

/// <summary>The name of each resource: the ores, the alloys and the items, each block in the order of its ids.</summary>
public static class ResourceNames
{
    /// <summary>
    /// 26 entries for ids 0 to 25. Ids 26 to 29 fall between the blocks and get the default term.
    /// </summary>
    static readonly Term[] Ores =
    [
        Terms.Resources.Ferrox, Terms.Resources.Palite, Terms.Resources.Azurine, Terms.Resources.Vitrel, Terms.Resources.Mossite, Terms.Resources.Sulvane, Terms.Resources.Carmite, Terms.Resources.Rimespar, Terms.Resources.Violane, Terms.Resources.Nocturite, Terms.Resources.Coralith,
        Terms.Resources.Tidalite, Terms.Resources.Melzar, Terms.Resources.Zestrite, Terms.Resources.Orchane, Terms.Resources.Cindrite, Terms.Resources.Halcyte, Terms.Resources.Ivorax, Terms.Resources.Indrium, Terms.Resources.Rosavel, Terms.Resources.Jadrex, Terms.Resources.Fulgane,
        Terms.Resources.Pyrelith, Terms.Resources.Borealine, Terms.Resources.Voidspar, Terms.Resources.Astralume
    ];

    /// <summary>
    /// 27 entries for ids 30 to 56. They do not run parallel to the ores throughout: the first
    /// seven match, then Sunbrass and Cloudsteel take the place of Rimespar, and the rest sit one
    /// further on. Violane is ore 8, but its alloy is id 39, not 38.
    /// </summary>
    static readonly Term[] Alloys =
    [
        Terms.Resources.FerroxIngot, Terms.Resources.PaliteIngot, Terms.Resources.AzurineIngot, Terms.Resources.VitrelIngot, Terms.Resources.MossiteIngot, Terms.Resources.SulvaneIngot, Terms.Resources.CarmiteIngot, Terms.Resources.Sunbrass, Terms.Resources.Cloudsteel, Terms.Resources.ViolaneAlloy, Terms.Resources.NocturiteAlloy,
        Terms.Resources.CoralithAlloy, Terms.Resources.TidaliteAlloy, Terms.Resources.MelzarAlloy, Terms.Resources.ZestriteAlloy, Terms.Resources.OrchaneAlloy, Terms.Resources.CindriteAlloy, Terms.Resources.HalcyteAlloy, Terms.Resources.IvoraxAlloy, Terms.Resources.IndriumAlloy, Terms.Resources.RosavelAlloy, Terms.Resources.JadrexAlloy,
        Terms.Resources.FulganeAlloy, Terms.Resources.PyrelithAlloy, Terms.Resources.BorealineAlloy, Terms.Resources.VoidsparAlloy, Terms.Resources.AstralumeAlloy
    ];

    /// <summary>
    /// 33 entries for ids 70 to 102. The next id, 103, is already taken by WorldSeed in Of, so this
    /// block cannot simply grow at its end.
    /// </summary>
    static readonly Term[] Items =
    [
        Terms.Resources.FieldCoil, Terms.Resources.Gearwheel, Terms.Resources.Electromagnet, Terms.Resources.RockDrill, Terms.Resources.VacuumFlask, Terms.Resources.ServoMotor, Terms.Resources.GlowLamp, Terms.Resources.ArcWelder, Terms.Resources.Gyroscope, Terms.Resources.AirRecycler, Terms.Resources.IonThruster,
        Terms.Resources.TractorClaw, Terms.Resources.CryoCapsule, Terms.Resources.StarCompass, Terms.Resources.EscapePod, Terms.Resources.PulseEngine, Terms.Resources.HullGirder, Terms.Resources.HoloMap, Terms.Resources.SolarSail, Terms.Resources.TunnelBorer, Terms.Resources.GravityAnchor, Terms.Resources.CargoTug,
        Terms.Resources.CoreHarvester, Terms.Resources.DriftGarden, Terms.Resources.OreFreighter, Terms.Resources.StarMirror, Terms.Resources.SurveyCruiser, Terms.Resources.OrbitalLift, Terms.Resources.OrbitalDock, Terms.Resources.ColonyLiner, Terms.Resources.RingHabitat, Terms.Resources.JumpGate, Terms.Resources.StarCradle
    ];

    /// <summary>An id between the blocks, which no resource has, gets an empty text.</summary>
    public static Term Of(int resource) => resource switch
    {
        >= 0 and <= 25 => Ores[resource],
        >= 30 and <= 56 => Alloys[resource - 30],
        >= 70 and <= 102 => Items[resource - 70],
        103 => Terms.Resources.WorldSeed,
        _ => default,
    };
}
