/*
 * Turns the unlocked flags and levels in Prestige into benefits, texts, prices and counts, using
 * the figures of RoomTable and RoomPrices. NewReward and RewardUpgrade follow one path: take the
 * credits, change the level, recalculate the benefits, then call SpreadBenefit so that the systems
 * depending on the room recalculate. PrestigeInitialization rebuilds the derived values from the
 * flags and levels without spending anything. The results are stored in Prestige, so a change to a
 * flag or level must be followed by these calculations.
 */
namespace Kelvara.Game;

/// <summary>Builds and upgrades the station rooms, and works out what each gives.</summary>
public sealed class Rooms : GameComponent
{
    const float FirstDiscount = 0.9f, IdleSecondsWithoutRoom = 7200;

    Prestige prestige => game.Prestige;

    /// <summary>
    /// Fetched from Prestige at each use, so an array that is replaced there is picked up.
    /// </summary>
    bool[] built => prestige.prestigeRewardUnlockedBool;

    int[] levels => prestige.prestigeRewardLevel;

    public void PrestigeInitialization()
    {
        CalculateRewardBenefits();
        RewardUpgradeCostCalcAll();
        PrestigeRewardUpgradesPurchasedCalc();
        RoomsBuiltCalc();
        game.SurgeEffects.RestartSurfaceInstability();
    }

    public void CalculateRewardBenefits()
    {
        for (int room = 0; room < Room.Count; room++)
        {
            // The benefit is stored first because Describe reads it back for a built room.
            prestige.prestigeRewardBenefit[room] = BenefitOf(room);
            prestige.prestigeRewardBenefitString[room] = Describe(room);
        }

        // These follow the loop so that they work with the new benefits. They run whichever room
        // has changed, so SpreadBenefit has no case for smelting, crafting or idle time.
        if (built[Room.Smelting]) Retime(game.Smelting);
        if (built[Room.Crafting]) Retime(game.Crafting);
        if (built[Room.IdleTime]) game.TimeAway.CalculateMaxIdleTime();
        else game.TimeAway.maxIdleTime = IdleSecondsWithoutRoom;
    }

    public void RewardUpgradeCostCalc(int room) => prestige.prestigeRewardUpgradeCost[room] = RoomPrices.Upgrade(room, levels[room]);

    public void RewardUpgradeCostCalcAll()
    {
        foreach (int room in BuiltRooms()) RewardUpgradeCostCalc(room);
    }

    /// <summary>
    /// Depends on prestigeRoomsUnlocked being current. With no rooms the price is 2 * 1.35^2 - 1 =
    /// 2.645, rounded to 3.
    /// </summary>
    public void CalculateNewRewardCost() => prestige.prestigeNewRoomCost = RoomPrices.Construction(prestige.prestigeRoomsUnlocked);

    public void RewardsUnlockedCalc() => prestige.prestigeRoomsUnlocked = built.AsSpan().Count(true);

    public void RoomsBuiltCalc() => prestige.roomsBuilt = built.AsSpan().Count(true);

    public void RoomHighestLevelCalc() => prestige.roomHighestLevel = levels.Max();

    /// <summary>
    /// Level 1 comes with the building, so a room at level 4 counts as three upgrades.
    /// </summary>
    public void PrestigeRewardUpgradesPurchasedCalc() =>
        prestige.prestigeRewardUpgradesPurchased = BuiltRooms().Sum(room => levels[room] - 1);

    public IEnumerable<int> BuiltRooms() => Enumerable.Range(0, Room.Count).Where(room => built[room]);

    /// <summary>Builds the room on the chosen offer tile. The button has checked the price.</summary>
    public void NewReward()
    {
        // The deduction decides: if it fails, nothing has been changed yet.
        if (!game.Homebase.DeductPrestigeCurrency(prestige.prestigeNewRoomCost)) return;
        // Here the selection is an offer tile, which this array turns into a room number.
        int room = game.ConstructRoomPanel.prestigeConstructRoomInt[game.IntSelect.prestigeRewardSelectInt];
        (built[room], levels[room]) = (true, 1);
        prestige.prestigeRoomsUnlocked++;
        // Must come after the flag and level are set and before SpreadBenefit, or the other
        // systems would recalculate with the old benefit.
        CalculateRewardBenefits();
        RewardUpgradeCostCalc(room);
        game.ConstructRoomPanel.PrestigeConstructRoomPanelClose();
        RoomsBuiltCalc();
        SpreadBenefit(room, isNew: true);
        game.Analytics.PrestigeRewardUnlocked(room);
        game.PrestigeRewardPanel.PrestigeRewardPanelUpdate();
    }

    /// <summary>Raises the selected room by a level. The button has checked the price and the highest level.</summary>
    public void RewardUpgrade()
    {
        game.Sounds.Play(Clip.Click);
        // Here the selection is the room number itself, unlike in NewReward.
        int room = game.IntSelect.prestigeRewardSelectInt;
        if (!game.Homebase.DeductPrestigeCurrency(prestige.prestigeRewardUpgradeCost[room])) return;
        levels[room]++;
        CalculateRewardBenefits();
        RewardUpgradeCostCalc(room);
        PrestigeRewardUpgradesPurchasedCalc();
        SpreadBenefit(room, isNew: false);
        game.PrestigeRewardPanel.PrestigeRewardPanelUpdate();
    }

    static void Retime(Workshop workshop)
    {
        workshop.SmelterSpeedBonusTotalCalc();
        workshop.CalculateAllRecipeTimes();
    }

    /// <summary>
    /// Level 1 gives the base, and each further level one step. The lounge at level 3 gives 1.15 +
    /// 2 * 0.05 = 1.25, while a discount with step 0.04 gives 0.9 - 0.08 = 0.82, a factor that
    /// shrinks as the level grows. An unbuilt room gives the neutral value: 0 seconds, otherwise 1.
    /// </summary>
    float BenefitOf(int room)
    {
        var row = RoomTable.Rows[room];
        if (!built[room]) return row.Kind == RoomKind.Seconds ? 0 : 1;
        float gained = row.PerLevel * (levels[room] - 1);
        return row.Kind is RoomKind.Discount or RoomKind.SignedDiscount ? FirstDiscount - gained : row.BenefitBase + gained;
    }

    /// <summary>A room that is not built tells what its first level gives.</summary>
    Words Describe(int room)
    {
        var row = RoomTable.Rows[room];
        float value = built[room] ? prestige.prestigeRewardBenefit[room] : row.BenefitBase;
        // For a Discount this counts upwards from the table's base: at level 3, 1.1 + 0.08 - 1 is
        // shown as 18%, which matches the factor 0.82.
        float gained = built[room] ? row.PerLevel * (levels[room] - 1) : 0;
        // Written when shown, so that a change of language rewrites them.
        return row.Kind switch
        {
            RoomKind.Factor => row.Benefit.With(new Figure(value, "f2")),
            RoomKind.Discount => row.Benefit.With(new Percentage(100 * (row.BenefitBase + gained - 1))),
            RoomKind.SignedDiscount => row.Benefit.With(new Percentage(100 * (value - 1))),
            RoomKind.Seconds => row.Benefit.With(Terms.Rooms.Minutes.With(new Figure(Math.Round(value / 60), "f0"))),
            _ when built[room] => row.Benefit.With(new Percentage(RoomTable.SurgeChance(room)), new Figure(value, "f0")),
            _ => Terms.Surges.surge_info_5.With(new Percentage(RoomTable.SurgeChance(room))),
        };
    }

    void RefreshPlanets()
    {
        game.Managers.CalculateManagerStatsAll();
        game.PlanetRates.AllPlanetCalcs();
        game.Trips.CalculateAllSecondsToCompleteTrips();
        game.PlanetRates.PlanetMaxSpeedCheckAll();
    }

    /// <summary>Has everything that reads the room's benefit read it again.</summary>
    void SpreadBenefit(int room, bool isNew)
    {
        // Done for every room; the cases below add what a particular room needs besides.
        RefreshPlanets();
        switch (room)
        {
            // The guarded case must stand before the plain one, which would otherwise take new
            // rooms too.
            case Room.Rover when isNew:
                game.RoverOffers.RoverMissionTimesRecalculateOnPrestigeUnlock();
                break;
            case Room.Rover:
                game.RoverOffers.RoverMissionTimesRecalculateOnPrestigeUpgrade();
                break;
            case Room.ColonizeDiscount when isNew:
                game.Colonize.PrestigePriceDecreaseUnlockedCalc();
                break;
            case Room.ColonizeDiscount:
                game.Colonize.PrestigePriceDecreaseUpgradedCalc();
                break;
            case Room.SmelterRecipe:
                game.Smelting.CalculateAllIngredientCountRequired();
                break;
            case Room.CrafterRecipe:
                game.Crafting.CalculateAllIngredientCountRequired();
                break;
            case Room.ResourceValue:
                game.ResourceValues.CalculateResourceActualValueAllActiveEver();
                break;
            case Room.Manager:
                RefreshPlanets();
                break;
            case Room.Market:
                // The amounts are worked out before they are applied.
                game.Market.CalculateMarketBonusAmounts();
                game.Market.ApplyMarketBonuses();
                break;
            case Room.ColonyBonus:
                game.Colonize.CalculateBonuses();
                game.PlanetRates.AllPlanetCalcs();
                break;
            case Room.Asteroid:
                game.PlanetRates.AllPlanetCalcs();
                game.Asteroid.RecalculateBaseRewardValue();
                game.AsteroidDebris.RecalculateBaseRewardValue();
                break;
            // Matches numbers 18 to 20, and would also take any room numbered after them.
            case >= Room.PlanetarySurge1:
                if (!isNew) Log.Info($"SURGE: room upgrade: tmpInt: [{room}] .. [{levels[room]}]");
                // Level - 1 equals the surge room's benefit: 0 when just built, 1 after the first
                // upgrade.
                game.SurgeRolls.HandleSurgeCalculationForUnlockedPlanets(room, levels[room] - 1);
                break;
        }
    }
}
