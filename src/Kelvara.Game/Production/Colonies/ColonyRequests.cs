/*
 * Fills a planet's basket, that is, which resources it asks for and how many of each, and writes
 * it into the grids of Colonize. NewRequest and Reroll share one path: IngredientsPicker chooses
 * ranges by colony level and unlocks, Draw rolls a resource for each slot, and SetCounts turns the
 * value from ValueTarget into amounts. Picking has to come first, because the counts depend on the
 * number of slots and on what was drawn. Reroll also shifts repeated resources to a neighbour and
 * stamps the time that TimeUntilReroll counts from.
 */
namespace Kelvara.Game;

/// <summary>Makes up the basket that a planet asks for.</summary>
public sealed class ColonyRequests : GameComponent
{
    public static readonly TimeSpan RerollCooldown = TimeSpan.FromHours(12);

    const int LastBeginnerPlanet = 2;

    Colonize colonies => game.Colonize;

    /// <summary>
    /// Zero or less once the cooldown is over: a reroll 5 hours ago leaves 7 hours, one 13 hours
    /// ago gives minus 1.
    /// </summary>
    public TimeSpan TimeUntilReroll(int planet) => colonies.colonyRerollTime[planet] - Clock.Now + RerollCooldown;

    public void NewRequest(int planet)
    {
        game.GalaxyValue.CalculateGalaxyTotalValue();
        IngredientsPicker(planet);
        SetCounts(planet, ValueTarget(planet, discountPerPlanet: 0.004f), rerolled: false);
    }

    /// <summary>Replaces the selected planet's basket.</summary>
    public void Reroll()
    {
        int planet = game.IntSelect.planetSelectInt;
        game.GalaxyValue.CalculateGalaxyTotalValue();
        // Read before the picker overwrites them. Draw gives a basket at least two slots, so slot
        // 1 is in use too.
        var (first, second) = (colonies.ingredient[planet, 0], colonies.ingredient[planet, 1]);
        IngredientsPicker(planet);
        for (int slot = 0; slot < colonies.ingredientsRequired[planet]; slot++)
        {
            ref int resource = ref colonies.ingredient[planet, slot];
            if (resource == first || resource == second) resource = NeighbourOf(resource);
        }
        SetCounts(planet, ValueTarget(planet, discountPerPlanet: 0.006f), rerolled: true);
        colonies.colonyRerollTime[planet] = Clock.Now;
        game.ColonizePanel.ColonyRerollPanelClose();
        game.ColonizePanel.ColonizePanelUpdate();
    }

    /// <summary>
    /// Steps one down, but up from the first alloy or item, which would otherwise change kind.
    /// Resource 0 gives -1 and so becomes 75; resource 100 gives 99 and becomes 94.
    /// </summary>
    static int NeighbourOf(int resource) => (resource is Resource.FirstAlloy or Resource.FirstItem ? resource + 1 : resource - 1) switch
    {
        < 0 => 75,
        > 98 => 94,
        var neighbour => neighbour,
    };

    /// <summary>One above the dearest resource that may be asked for: it follows what the player can make, within the planet's range.</summary>
    static int Bound(int min, int max, int unlocked) => (min <= unlocked ? Math.Min(max, unlocked) : min) + 1;

    // Never fewer than two resources, so that two slots can differ.
    static (int From, int End) RangeOf(int from, int bound) => (from, bound > from + 1 ? bound : from + 3);

    /// <summary>
    /// Planet 10 at level 2 takes the factor 5.4 for its level, then 0.96 for a new request or 0.94
    /// for a reroll. The later cuts multiply: all three projects together leave 0.512 of the
    /// target.
    /// </summary>
    double ValueTarget(int planet, float discountPerPlanet)
    {
        int level = colonies.planetColonyLevel[planet];
        double target = game.Planets.UpgradeCostBase(planet) * 12000 * (1 + 2.2f * level) * (1 - discountPerPlanet * planet);
        if (level == 0) target *= 0.9f;
        foreach (int project in (ReadOnlySpan<int>)[Research.ColonyEfficiency1, Research.ColonyEfficiency2, Research.ColonyEfficiency3])
        {
            if (game.Projects.Has(project)) target *= 0.8f;
        }
        if (game.Prestige.prestigeRewardUnlockedBool[Room.ColonizeDiscount])
            target *= game.Prestige.prestigeRewardBenefit[Room.ColonizeDiscount];
        return target * (1 - game.StationProjects.colonizationCostBonus / 100);
    }

    void SetCounts(int planet, double target, bool rerolled)
    {
        int slots = colonies.ingredientsRequired[planet];
        bool beginner = planet <= LastBeginnerPlanet && game.Prestige.galaxiesSold == 0;
        for (int slot = 0; slot < slots; slot++)
        {
            int resource = colonies.ingredient[planet, slot];
            // Each slot carries an equal share of the value: a target of 60000 over 3 slots, at a
            // base value of 50, gives 400 units. For an item, Thinned then takes 0.7 and 0.65 of
            // that, which leaves 182.
            float count = Math.Max(1, MathF.Round((float)(target / slots / game.Homebase.GetResourceBaseValues()[resource])));
            count = ColonyTables.Thinned(resource, count, rerolled);
            if (beginner && slot < 2) count *= 0.8f;
            colonies.ingredientCountRequired[planet, slot] = MathF.Round(count);
        }
    }

    void IngredientsPicker(int planet)
    {
        var home = game.Homebase;
        int level = colonies.planetColonyLevel[planet];
        var (ceiling, floor) = (ColonyTables.CeilingOf(planet), ColonyTables.FloorOf(planet));
        int itemBound = Bound(ceiling.MinItem, ceiling.MaxItem, home.maxItemUnlocked);
        var alloys = RangeOf(floor.Alloy, Bound(ceiling.MinAlloy, ceiling.MaxAlloy, home.maxAlloyUnlocked));
        var items = RangeOf(floor.Item, level >= 2 ? Math.Max(itemBound, 72) : itemBound);
        // May hold a single ore. That cannot hang Draw, since ore ranges only serve slot 0, which
        // is not compared with anything.
        var ores = (0, home.maxOreUnlocked + 1);
        // One ore ahead of the player, as long as there is a further one.
        var oresAhead = home.GetResourceBaseValues()[home.maxOreUnlocked + 1] > 0 ? (0, home.maxOreUnlocked + 2) : ores;

        // The level 0 cases must stay above those for up to 2, which would match them as well.
        switch (level, Crafts: game.Projects.Has(Research.Crafter))
        {
            case (0, true):
                Draw(planet, 2, alloys, items);
                break;
            case (0, false):
                Draw(planet, 2, ores, alloys);
                break;
            case ( <= 2, true):
                Draw(planet, home.maxItemUnlocked >= 71 ? Chance.Range(2, 4) : 2, alloys, items, items);
                break;
            case ( <= 2, false):
                Draw(planet, 3, oresAhead, alloys, alloys);
                break;
            case (_, true):
                Draw(planet, home.maxItemUnlocked >= 72 ? Chance.Range(3, 5) : 3, alloys, alloys, items, items);
                break;
            default:
                Draw(planet, 3, alloys, items, items);
                break;
        }
    }

    /// <summary>
    /// Needs at least as many ranges as slots, and no more slots than MaxIngredients. Entries past
    /// the new slot count keep their old values, so readers must stop at ingredientsRequired.
    /// </summary>
    void Draw(int planet, int slots, params ReadOnlySpan<(int From, int End)> ranges)
    {
        var resources = colonies.ingredient;
        colonies.ingredientsRequired[planet] = slots;
        for (int slot = 0; slot < slots; slot++)
        {
            // Comparing with the previous slot is enough to keep two of a kind apart, because the
            // picker puts them side by side and never asks for three. It ends because alloy and
            // item ranges hold at least two resources.
            do resources[planet, slot] = Chance.Range(ranges[slot].From, ranges[slot].End);
            while (slot > 0 && resources[planet, slot] == resources[planet, slot - 1]);
        }
    }
}
