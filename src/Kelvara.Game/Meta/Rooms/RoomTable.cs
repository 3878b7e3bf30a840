/*
 * Describes each room in one row of fixed figures, from which its benefit, text and price are
 * worked out for any level. Rooms combines the kind, base and step with the current level, and
 * RoomPrices uses the two price figures. A row's position in Rows is its room number, while Rank
 * only decides where ConstructionOrder places it, so a room can be offered earlier or later
 * without being renumbered.
 */
namespace Kelvara.Game;

/// <summary>How a room's benefit grows with its level, and how it is worded.</summary>
public enum RoomKind { Factor, Discount, SignedDiscount, Seconds, Surge }

/// <param name="BenefitBase">The benefit at level 1. For a discount it only serves the text.</param>
/// <param name="Rank">Its place in the order of construction.</param>
public sealed record RoomRow(
    Term Name, Term Benefit, RoomKind Kind, float BenefitBase, float PerLevel, int MaxLevel,
    float BaseUpgradeCost, float CostIncreaseFactor, int Rank, Words PerUpgrade);

/// <summary>The rooms, by their number.</summary>
public static class RoomTable
{
    /// <summary>
    /// Short names for the kind column; Signed stands for SignedDiscount.
    /// </summary>
    const RoomKind Factor = RoomKind.Factor, Discount = RoomKind.Discount, Signed = RoomKind.SignedDiscount;
    const RoomKind Seconds = RoomKind.Seconds, Surge = RoomKind.Surge;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stand above Rows, and Rows
    /// above ConstructionOrder, which reads it.
    /// </summary>
    static readonly Term Watches = Terms.Surges.surge_info_3;

    /// <summary>
    /// The rows must follow the numbers in Room, as they carry none of their own. The drill bay
    /// gives 1.25 at level 1 and 1.25 + 59 * 0.15 = 10.1 at level 60; its first upgrade costs (2 +
    /// 1) * 1.2^(2 + 1) = 5.18, rounded to 5. A discount with step 0.04 runs from 10% at level 1 to
    /// 50% at level 11. The last column is written by hand, so a changed step needs a changed text.
    /// </summary>
    public static readonly IReadOnlyList<RoomRow> Rows =
    [
        //  name                          benefit                                 kind      base   step   max price terms rank per upgrade
        new(Terms.Rooms.DrillBay,         Terms.Managers.MiningRateFactor,        Factor,   1.25f, 0.15f, 60, 2,    2,    0,   "+.15"),
        new(Terms.Rooms.EngineRoom,       Terms.Managers.ShipSpeedFactor,         Factor,   1.5f,  0.25f, 60, 2,    2,    2,   "+.25"),
        new(Terms.Rooms.CargoHold,        Terms.Managers.CargoFactor,             Factor,   1.5f,  0.25f, 60, 2,    2,    4,   "+.25"),
        new(Terms.Rooms.Foundry,          Terms.Managers.SmeltingSpeedFactor,     Factor,   1.2f,  0.1f,  60, 2,    2,    1,   "+.10"),
        new(Terms.Rooms.MachineShop,      Terms.Managers.CraftingSpeedFactor,     Factor,   1.2f,  0.1f,  60, 2,    2,    5,   "+.10"),
        new(Terms.Rooms.PartsDepot,       Terms.Rooms.PlanetUpgradeDiscount,      Discount, 1.1f,  0.04f, 11, 1,    13,   3,   "-4%"),
        new(Terms.Rooms.ScienceDeck,      Terms.Rooms.ResearchDiscount,           Discount, 1.1f,  0.04f, 11, 1,    13,   6,   "-4%"),
        new(Terms.Rooms.Lounge,           Terms.Rooms.SaleCreditsFactor,          Factor,   1.15f, 0.05f, 60, 3,    3,    8,   "+.05"),
        new(Terms.Rooms.RoverGarage,      Terms.Rooms.RoverTimeDiscount,          Discount, 1.1f,  0.04f, 11, 5,    11,   7,   "-4%"),
        new(Terms.Rooms.NightWatch,       Terms.Rooms.IdleTimeBonus,              Seconds,  1800,  1800,  44, 6,    5,    9,   Terms.Rooms.MoreMinutes),
        new(Terms.Rooms.SeedVault,        Terms.Rooms.ColonyRequestDiscount,      Discount, 1.1f,  0.04f, 11, 5,    5,    10,  "-.04"),
        new(Terms.Rooms.OreWashery,       Terms.Rooms.SmeltingIngredientDiscount, Signed,   1.1f,  0.04f, 11, 5,    5,    11,  "-.04"),
        new(Terms.Rooms.PatternLoft,      Terms.Rooms.CraftingIngredientDiscount, Signed,   1.1f,  0.04f, 11, 6,    5,    12,  "-.04"),
        new(Terms.Rooms.Showroom,         Terms.Rooms.AlloyItemValueFactor,       Factor,   1.15f, 0.05f, 60, 9,    5.1f, 14,  "+.05"),
        new(Terms.Rooms.TrainingDeck,     Terms.Rooms.ManagerBonusFactor,         Factor,   1.15f, 0.05f, 60, 28,   5.6f, 15,  "+.05"),
        new(Terms.Rooms.TradingFloor,     Terms.Rooms.MarketBonusFactor,          Factor,   1.3f,  0.1f,  60, 22,   5,    16,  "+.10"),
        new(Terms.Rooms.Embassy,          Terms.Rooms.ColonyBonusFactor,          Factor,   1.25f, 0.1f,  60, 40,   5.7f, 17,  "+.10"),
        new(Terms.Rooms.AssayOffice,      Terms.Rooms.AsteroidDebrisValueFactor,  Factor,   1.25f, 0.1f,  60, 40,   6,    18,  "+.10"),
        new(Terms.Rooms.SurgeLookout,     Watches,                                Surge,    0,     1,     24, 1,    35,   13,  Terms.Rooms.MoreTelescopes),
        new(Terms.Rooms.SurgeArray,       Watches,                                Surge,    0,     1,     24, 1.5f, 40,   19,  Terms.Rooms.MoreTelescopes),
        new(Terms.Rooms.SurgeObservatory, Watches,                                Surge,    0,     1,     24, 2,    45,   20,  Terms.Rooms.MoreTelescopes),
    ];

    /// <summary>The rooms in the order in which they are offered.</summary>
    public static readonly IReadOnlyList<int> ConstructionOrder = [.. Enumerable.Range(0, Room.Count).OrderBy(room => Rows[room].Rank)];

    /// <summary>The chance, in percent, with which a surge room finds a surge.</summary>
    public static int SurgeChance(int room) => room switch
    {
        Room.PlanetarySurge1 => 50,
        Room.PlanetarySurge2 => 20,
        _ => 10,
    };
}
