namespace Kelvara.Game;

/// <summary>What rooms cost in credits. Every product is a float and is rounded before the next: doubles give other prices.</summary>
public static class RoomPrices
{
    static readonly (int First, int Last, int FromLevel, float Factor)[] Surcharges =
    [
        (Room.MiningSpeed, Room.Cargo, 40, 1.15f), (Room.MiningSpeed, Room.Cargo, 45, 1.25f),
        (Room.Smelting, Room.Crafting, 40, 1.4f), (Room.Smelting, Room.Crafting, 45, 1.6f),
        (Room.Lounge, Room.Lounge, 37, 1.2f), (Room.Lounge, Room.Lounge, 45, 1.2f),
        (Room.ResourceValue, Room.ResourceValue, 40, 1.15f), (Room.ResourceValue, Room.ResourceValue, 45, 1.15f),
        (Room.Manager, Room.Manager, 27, 1.25f), (Room.Manager, Room.Manager, 30, 1.25f), (Room.Manager, Room.Manager, 35, 1.2f),
        (Room.Manager, Room.Asteroid, 40, 1.35f), (Room.Manager, Room.Asteroid, 45, 1.55f),
    ];

    /// <summary>The price of raising a room from this level to the next.</summary>
    public static int Upgrade(int room, int level)
    {
        var row = RoomTable.Rows[room];
        int price = Round((row.BaseUpgradeCost + level) * (float)Math.Pow(1.2f, row.CostIncreaseFactor + level));
        foreach (var (first, last, fromLevel, factor) in Surcharges)
        {
            if (room >= first && room <= last && level >= fromLevel) price = Round(price * factor);
        }
        return price;
    }

    /// <summary>The price of the next room. The sixteenth, seventeenth and eighteenth each add 5% for good.</summary>
    public static int Construction(int roomsBuilt)
    {
        int price = PlainConstruction(roomsBuilt);
        for (int step = 15; step <= Math.Min(roomsBuilt, 17); step++) price = Round(price * 1.05f);
        return price;
    }

    public static int PlainConstruction(int roomsBuilt) => Round((roomsBuilt + 2) * (float)Math.Pow(1.35f, roomsBuilt + 2) - 1);

    static int Round(float value) => (int)Math.Round(value);
}
