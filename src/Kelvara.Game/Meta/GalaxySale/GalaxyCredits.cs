/*
 * Prices the current galaxy in credits and derives totals and records from the sales history.
 * CalculateGalaxyValue refreshes the galaxy's value, finds its tier, takes base credits from
 * BaseCredits and lets AddBonuses store each share and the final sum. The results are written to
 * Prestige, which holds the state that these methods share.
 */
namespace Kelvara.Game;

/// <summary>Turns the value of a galaxy into credits, and keeps the records of past sales.</summary>
public sealed class GalaxyCredits : GameComponent
{
    Prestige prestige => game.Prestige;

    /// <summary>
    /// The sales count can exceed the stored history, so the slice is clamped to the array.
    /// </summary>
    ReadOnlySpan<double> StoredValues => prestige.previousGalaxyValue.AsSpan(0, Math.Clamp(prestige.galaxiesSold, 0, Prestige.HistoryLength));

    /// <summary>Works out what a sale would pay. The next sale pays this, however much later it comes.</summary>
    public void CalculateGalaxyValue()
    {
        game.GalaxyValue.CalculateGalaxyTotalValue();
        double value = game.Homebase.galaxyTotalValue;
        prestige.prestigeTier = CreditTiers.TierOf(value);
        if (prestige.prestigeTier == 0)
        {
            // Passing zero through the bonuses overwrites the shares left by an earlier
            // calculation.
            AddBonuses(0);
            return;
        }

        AddBonuses(BaseCredits(value, prestige.prestigeTier));
        Log.Info($"prestige bonus reward = {prestige.prestigeRewardBenefit[Room.Lounge]}");
        Log.Info($"prestige points total = {prestige.prestigePointsGalaxyCurrent}");
        Log.Info($"prestigePointsCreditPerk = {prestige.prestigePointsCreditPerk}");
    }

    /// <summary>The credits held and those that the rooms stand for, without the surcharge on the last rooms.</summary>
    public void CalculateTotalCreditsEarned()
    {
        int total = game.Homebase.prestigeCurrency;
        foreach (int room in game.Rooms.BuiltRooms())
        {
            // A room at level 3 counts the upgrades from 1 to 2 and from 2 to 3.
            for (int level = 1; level < prestige.prestigeRewardLevel[room]; level++) total += RoomPrices.Upgrade(room, level);
        }
        for (int built = 0; built < prestige.roomsBuilt; built++) total += RoomPrices.PlainConstruction(built);
        prestige.prestigePointsEarned = total;
    }

    public void AllGalaxiesValueCalc()
    {
        // Before the first sale the current galaxy stands in for the total.
        prestige.allGalaxiesValue = prestige.galaxiesSold <= 0 ? game.Homebase.galaxyTotalValue : 0;
        foreach (double value in StoredValues) prestige.allGalaxiesValue += value;
    }

    public void MostValuableGalaxySoldCalc()
    {
        // Once the history is full, later sales live on only in the record itself.
        double record = prestige.galaxiesSold >= Prestige.HistoryLength ? prestige.mostValuableGalaxySold : 0;
        foreach (double value in StoredValues)
        {
            if (value > record) record = value;
        }

        bool beaten = record < game.Homebase.galaxyTotalValue;
        prestige.mostValuableGalaxySold = beaten ? game.Homebase.galaxyTotalValue : record;
        // No banner for the first galaxy, and none while newHighGalaxyBool is still set, though
        // the record itself is updated either way.
        if (!beaten || prestige.galaxiesSold < 1 || prestige.newHighGalaxyBool) return;
        game.RecordBanner.NewHighGalaxyRecordStart();
        prestige.newHighGalaxyBool = true;
    }

    /// <summary>
    /// Math.Round sends halves to the even neighbour, so 2.5 becomes 2.
    /// </summary>
    static int Round(float value) => (int)Math.Round(value);

    int BaseCredits(double value, int tier)
    {
        var curve = CreditTiers.prestigeTierValueBase;
        var (lower, upper) = (CreditTiers.valueMin[tier], CreditTiers.valueMax[tier]);
        // The top tier has no next entry in the curve and an upper bound of 0, so it pays its base
        // alone.
        float difference = tier == CreditTiers.Top ? 0 : curve[tier + 1] - curve[tier];
        double partialRatio = tier == CreditTiers.Top ? 0 : (value - lower) / upper;
        Log.Info($"value difference = {upper - lower}");
        Log.Info($"prestige points different = {difference}");
        Log.Info($"partial ratio = {partialRatio}");
        // A value of 5.5e7 is in tier 1, with bounds 1e7 and 1e8 and a base of 10 against 30 for
        // tier 2. The ratio is 0.45, which gives 20 * 0.45 + 10 = 19.
        return Round(difference * (float)partialRatio + curve[tier]);
    }

    /// <summary>Each bonus works on the sum of all before it.</summary>
    void AddBonuses(int credits)
    {
        prestige.prestigePointsBase = credits;
        // With 100 credits, a lounge factor of 1.2 adds 20, and a perk factor of 1.1 then adds 12
        // to the 120.
        credits += prestige.prestigePointsLounge = Round(prestige.prestigeRewardBenefit[Room.Lounge] * credits - credits);
        credits += prestige.prestigePointsCreditPerk = Round(game.PerksManager.GetPerksBonus(Perk.CreditsReward) * credits - credits);
        credits += prestige.prestigePointsStation = Round(game.StationProjects.creditsBonuses * credits - credits);
        // This count is a percentage, not a factor: 5 adds 5% of the sum so far.
        credits += prestige.prestigePointsSurgeCredits = Round(game.Surges.GetCreditsFactoryCount() / 100f * credits);
        prestige.prestigePointsGalaxyCurrent = Round(game.Homebase.exodusBundleUnlockedBool ? credits * 2f : credits);
        // The amount that the bundle's doubling adds, stored whether or not the bundle is
        // unlocked.
        prestige.prestigePointsExodus = Round(credits);
    }
}
