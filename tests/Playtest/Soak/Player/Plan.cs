namespace Kelvara.Testing;

/// <summary>What the player is saving up for: the next projects, a first colony, and the ingredients of both.</summary>
public sealed class Plan
{
    /// <summary>What is researched in every galaxy.</summary>
    public static readonly IReadOnlyList<int> Projects =
    [
        Research.Managers, Research.AsteroidMiner, Research.Smelter, Research.Telescope1, Research.Crafter,
        Research.Colonization, Research.Beacon, Research.Rover, Research.Telescope2, Research.Telescope3,
    ];

    readonly GameScene game;
    readonly float[] wanted = new float[Resource.Count];

    public Plan(GameScene game)
    {
        this.game = game;
        WantProjects();
        if (game.Colonize.colonizeUpgradeThisGalaxyCount == 0) WantColony();
        WantIngredients(game.Crafting);
        WantIngredients(game.Smelting);
    }

    public static bool IsDone(GameScene game) => Projects.All(game.Projects.Has) && game.Colonize.colonizeUpgradeThisGalaxyCount > 0;

    public float Spare(int resource) => Math.Max(0, game.Homebase.resourceCount[resource] - wanted[resource]);

    /// <summary>The recipes whose products are short, simplest first.</summary>
    public IEnumerable<int> RecipesToRun(Workshop workshop) => Recipes(workshop).Where(recipe => Lacking(workshop.product[recipe]) > 0);

    static IEnumerable<int> Recipes(Workshop workshop) =>
        Enumerable.Range(0, workshop.product.Length).Where(recipe => workshop.ingredientsRequired[recipe] > 0);

    float Lacking(int resource) => Math.Max(0, wanted[resource] - game.Homebase.resourceCount[resource]);

    void WantProjects()
    {
        var projects = game.Projects;
        foreach (int project in Projects.Where(project => projects.projectAvailableBool[project] && !projects.Has(project)))
        {
            for (int slot = 0; slot < projects.resourcesRequired[project]; slot++)
                wanted[projects.resourceNumber[project, slot]] += projects.resourceCountRequired[project, slot];
        }
    }

    void WantColony()
    {
        var colonies = game.Colonize;
        int planet = Array.IndexOf(colonies.requestReady, true);
        for (int slot = 0; planet >= 0 && slot < colonies.ingredientsRequired[planet]; slot++)
            wanted[colonies.ingredient[planet, slot]] += colonies.ingredientCountRequired[planet, slot];
    }

    // Dearest first, since a recipe takes only products that come before it. Ore is not kept back for the smelters:
    // an absence brings far more of it than there is at the end of a visit.
    void WantIngredients(Workshop workshop)
    {
        foreach (int recipe in Recipes(workshop).Reverse())
        {
            for (int column = 0; column < workshop.ingredientsRequired[recipe]; column++)
            {
                int ingredient = workshop.ingredient[recipe, column];
                if (!Resource.IsOre(ingredient))
                    wanted[ingredient] += Lacking(workshop.product[recipe]) * workshop.ingredientCountRequired[recipe, column];
            }
        }
    }
}
