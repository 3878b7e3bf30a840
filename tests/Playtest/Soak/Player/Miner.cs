/*
 * Holds four chores that Player runs on each visit: colonies first, then sales, and later planets
 * and levels, which spend the cash. Each starts on the main screen, because Player backs out of
 * open screens before it. Nothing is remembered between calls, so what to do is read from the game
 * anew.
 */
namespace Kelvara.Testing;

/// <summary>Turns what the plan can spare into cash, and cash into planets, levels and colonies.</summary>
public sealed class Miner(Playtest play, Mouse mouse) : Habits(play, mouse)
{
    /// <summary>
    /// Tested against the cash in hand before each tap: with 1000 a level at 110 is bought, and
    /// with 890 left the next must cost less than 106.8.
    /// </summary>
    const double ShareOfCashForALevel = 0.12;

    /// <summary>A slider is not set to the unit, so a little more is kept than the plan asks.</summary>
    const float SliderSlack = 0.03f;

    public void Sell()
    {
        if (!Mouse.Sees("tab-sell")) return;
        var plan = new Plan(Game);
        foreach (int resource in Enumerable.Range(0, Resource.Count).Where(resource => Home.resourceDiscovered[resource]))
        {
            float spare = plan.Spare(resource), stock = Home.resourceCount[resource];
            // A small surplus stays unsold: of 100 in stock with 80 wanted, the spare 20 is under
            // a quarter. The first test also keeps an empty stock out of the division below.
            if (spare < 1 || spare < stock / 4) continue;
            var kind = Resource.IsOre(resource) ? ResourceKind.Ore : Resource.IsAlloy(resource) ? ResourceKind.Alloy : ResourceKind.Item;
            if (!Game.ResourcePanel.resourcePanelOpenBool) Mouse.Tap("tab-sell");
            if (Game.ResourcePanel.ShownKind != kind) Mouse.Tap($"sell-tab-{(int)kind}");
            // With 40 of 100 to spare, the slider goes to 0.37.
            Mouse.Tap($"resource-{resource}").Slide("sell-slider", spare == stock ? 1 : spare / stock - SliderSlack).Tap("sell-button");
        }
    }

    public void BuyPlanets()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            if (Game.Planets.planetUnlocked[planet]) continue;
            // Stops at the first planet out of reach, so planets are bought in index order.
            if (Home.cash < Game.Planets.planetUnlockPrice[planet] || !Mouse.Sees($"planet-{planet}")) return;
            Mouse.Tap($"planet-{planet}").BackOut();
        }
    }

    /// <summary>The farthest planets first, whose ore is worth most.</summary>
    public void BuyLevels()
    {
        if (!OwnedPlanets.Any()) return;
        Mouse.Tap($"planet-{OwnedPlanets.Last()}");
        foreach (int planet in OwnedPlanets.Reverse())
        {
            if (planet != Game.IntSelect.planetSelectInt) Mouse.Tap("planet-left");
            while (Bottleneck(planet) is var stat && Game.PlanetUpgrades.PriceToPay(stat, planet) < Home.cash * ShareOfCashForALevel)
                Mouse.Tap($"upgrade-{stat.ToString().ToLowerInvariant()}");
        }
    }

    public void Colonise()
    {
        var colonies = Game.Colonize;
        foreach (int planet in OwnedPlanets.Where(planet => colonies.requestReady[planet]))
        {
            if (!Enumerable.Range(0, colonies.ingredientsRequired[planet]).All(slot => colonies.IsCovered(planet, slot))) continue;
            Mouse.Tap($"planet-colonize-{planet}");
            if (!colonies.rewardReady[planet]) Mouse.Tap("colony-deliver");
            Mouse.Tap("colony-mining").BackOut();
        }
    }

    /// <summary>
    /// Asked again after each level bought. A tie goes to cargo, so from levels 3 and 3 cargo rises
    /// first and then speed.
    /// </summary>
    PlanetStat Bottleneck(int planet)
    {
        var planets = Game.Planets;
        if (planets.planetMineLimited[planet]) return PlanetStat.Mining;
        return planets.speedLevel[planet] < planets.cargoLevel[planet] ? PlanetStat.Speed : PlanetStat.Cargo;
    }
}
