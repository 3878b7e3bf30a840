namespace Kelvara.Game;

/// <summary>The ore that a planet ships first. The yield won by research always sits on that ore.</summary>
public sealed class OrePriority : GameComponent
{
    const int YieldPerProject = 15;

    Planets planets => game.Planets;

    int ResearchedYield =>
        (game.Projects.Has(Research.OreTargetYield1) ? YieldPerProject : 0)
        + (game.Projects.Has(Research.OreTargetYield2) ? YieldPerProject : 0);

    /// <summary>A planet just bought ships its most valuable ore first.</summary>
    public void SetDefault(int planet)
    {
        game.Shipping.SetDefaultPriority(planet);
        AddToFirstOre(planet, ResearchedYield);
    }

    public void PutFirst(int planet, int slot)
    {
        AddToFirstOre(planet, -ResearchedYield);
        planets.planetResourcePriority1[planet] = slot;
        game.Shipping.SetNewPriorities(planet);
        AddToFirstOre(planet, ResearchedYield);
    }

    void AddToFirstOre(int planet, int percent) => planets.planetResourceYield[planet, planets.planetResourcePriority1[planet]] += percent;
}
