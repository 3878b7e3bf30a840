/*
 * Keeps bonus levels per cluster and turns them into one factor per planet for mining, speed and
 * cargo. Upgrade and BeaconRespec change the levels and the token counts, then rebuild the factors
 * with CalculateBonuses before the planet rates are worked out again. Prices are held in a table
 * that CalculateUpgradeCosts fills, and both CanUpgrade and Upgrade read that table, so it has to
 * be filled before a purchase.
 */
namespace Kelvara.Game;

/// <summary>Spends tokens on mining, speed and cargo bonuses for clusters of planets.</summary>
public sealed class Beacon : GameComponent
{
    public const int ClusterCount = 24;
    public const int MaxLevel = 40;
    public const int RespecPrice = 25;

    public int tokens;
    public int tokensSpent;
    public bool beaconUnlockedOnceBool;
    public int maxClusterUnlocked;

    /// <summary>
    /// Upgrade raises this together with one of the three bonus levels, so it counts them all.
    /// Price and cap go by it: 3 mining and 2 speed levels make level 5, whose next level costs 25.
    /// </summary>
    public int[] clusterLevel = new int[ClusterCount];
    public int[] mineBonusLevel = new int[ClusterCount];
    public int[] speedBonusLevel = new int[ClusterCount];
    public int[] cargoBonusLevel = new int[ClusterCount];
    public readonly int[] clusterUpgradeCost = new int[ClusterCount];

    /// <summary>
    /// Factors start at 1, which changes nothing when multiplied, until CalculateBonuses has run.
    /// </summary>
    public readonly float[] planetMineBonus = NeutralFactors();
    public readonly float[] planetSpeedBonus = NeutralFactors();
    public readonly float[] planetCargoBonus = NeutralFactors();

    static ReadOnlySpan<int> PricesFromLevel27 => [140, 150, 175, 200, 225, 250, 300, 350, 400, 500, 600, 700, 800];

    bool Researched => game.Projects.Has(Research.Beacon);

    /// <summary>The first cluster has four planets, and every other has three.</summary>
    public static int ClusterOf(int planet) => Math.Max(0, planet - 1) / 3;

    public static IEnumerable<int> PlanetsOf(int cluster) => Enumerable.Range(0, Planets.Count).Where(planet => ClusterOf(planet) == cluster);

    public static float BonusPerLevel(PlanetStat stat) => stat == PlanetStat.Mining ? 0.02f : 0.04f;

    /// <summary>
    /// Price of going from this level to the next: 4 at level 0, 20 at 4, 25 at 5, 130 at 26, 140
    /// at 27 and 800 at 39. A cluster at the cap is priced like level 39, which keeps the index
    /// inside the table.
    /// </summary>
    public static int PriceAt(int level) => level switch
    {
        <= 4 => 4 + 4 * level,
        <= 26 => 25 + 5 * (level - 5),
        _ => PricesFromLevel27[Math.Min(level, MaxLevel - 1) - 27],
    };

    /// <summary>
    /// Levels add up and do not compound: 10 levels give 1.2 for mining and 1.4 for speed or cargo.
    /// </summary>
    public float FactorOf(int cluster, PlanetStat stat) => 1 + BonusPerLevel(stat) * Levels(stat)[cluster];

    public bool CanUpgrade(int cluster) => tokens >= clusterUpgradeCost[cluster] && clusterLevel[cluster] < MaxLevel;

    public void BeaconInitialization()
    {
        CalculateMaxCluster();
        CalculateBonuses();
        game.Galaxy.beaconObject.Active = Researched;
    }

    public void CalculateMaxCluster()
    {
        // A best planet past the end of the list leaves the old value, because the result bounds
        // loops over the cluster arrays.
        if (game.Planets.bestPlanetUnlockedEver < Planets.Count) maxClusterUnlocked = ClusterOf(game.Planets.bestPlanetUnlockedEver);
    }

    public void CalculateBonuses()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            planetMineBonus[planet] = PlanetFactor(planet, PlanetStat.Mining);
            planetSpeedBonus[planet] = PlanetFactor(planet, PlanetStat.Speed);
            planetCargoBonus[planet] = PlanetFactor(planet, PlanetStat.Cargo);
        }
    }

    public void CalculateUpgradeCosts()
    {
        for (int cluster = 0; cluster <= maxClusterUnlocked; cluster++) clusterUpgradeCost[cluster] = PriceAt(clusterLevel[cluster]);
    }

    /// <summary>Buys a level of the selected kind for the selected cluster.</summary>
    public void Upgrade()
    {
        int cluster = game.IntSelect.beaconSelectInt;
        // The cast is unchecked, and Levels treats any value other than mining or speed as cargo.
        var stat = (PlanetStat)game.IntSelect.beaconUpgradeSelectInt;
        if (!CanUpgrade(cluster)) return;

        int price = clusterUpgradeCost[cluster];
        game.Sounds.Play(Clip.Click);
        clusterLevel[cluster]++;
        Levels(stat)[cluster]++;
        tokens -= price;
        tokensSpent += price;
        game.Tasks.Report(TaskId.SpendTokens1, price);
        game.Tasks.Report(TaskId.SpendTokens2, price);
        // Runs after the levels have risen, since the factors are derived from them.
        CalculateBonuses();
        game.PlanetRates.AllPlanetCalcs();
        game.BeaconPanel.ShowUpgraded(cluster, stat);
    }

    /// <summary>Takes every level back, and returns the tokens.</summary>
    public void BeaconRespec()
    {
        // If the dark matter cannot be deducted, levels and tokens stay as they are.
        if (!game.Homebase.DeductDarkMatter(RespecPrice)) return;
        tokens += tokensSpent;
        tokensSpent = 0;
        foreach (var levels in (ReadOnlySpan<int[]>)[clusterLevel, mineBonusLevel, speedBonusLevel, cargoBonusLevel])
            Array.Clear(levels, 0, maxClusterUnlocked + 1);
        CalculateBonuses();
        game.PlanetRates.AllPlanetCalcs();
        game.BeaconPanel.BeaconRespecPanelClose();
        game.Analytics.BeaconRespecBought();
    }

    public void ShowHelpArrow() => game.BeaconPanel.Tower.helpArrow.Active = true;

    public void TokenEarnedAnimationStart()
    {
        if (Researched) RestartRoutine(TokenEarnedAnimation);
    }

    static float[] NeutralFactors() => [.. Enumerable.Repeat(1f, Planets.Count)];

    int[] Levels(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => mineBonusLevel,
        PlanetStat.Speed => speedBonusLevel,
        _ => cargoBonusLevel,
    };

    /// <summary>
    /// Stored levels have no effect without the research, and a factor never falls below 1.
    /// </summary>
    float PlanetFactor(int planet, PlanetStat stat) => Researched ? Math.Max(1, FactorOf(ClusterOf(planet), stat)) : 1;

    Routine TokenEarnedAnimation()
    {
        yield return Wait.Seconds(1);
        game.BeaconPanel.ShowTokenNote();
        yield return Wait.Seconds(1.5f);
        game.BeaconPanel.TokenNote.Active = false;
    }
}
