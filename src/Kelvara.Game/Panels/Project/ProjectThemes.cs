/*
 * Gives each project the name and colour of its theme, chosen by its type in ProjectTable.
 * ProjectNode takes the colour as its accent, and the detail card takes the name as its subtitle.
 * Some themes share a colour, such as smelting and rovers, so colour alone does not tell them
 * apart.
 */
using static Kelvara.Game.Projects;

namespace Kelvara.Game;

/// <summary>The name and the colour that make a branch of the research tree read as one theme.</summary>
public static class ProjectThemes
{
    static readonly Color Ember = Color.Lerp(Theme.Cash, Theme.Danger, 0.5f);
    static readonly Color Rose = Color.Lerp(Theme.Danger, Theme.DarkMatter, 0.5f).Lighter(0.2f);

    /// <summary>
    /// A type without an arm of its own falls through to the surge theme.
    /// </summary>
    public static (Term Name, Color Color) Of(int project) => ProjectTable.Rows[project].Type switch
    {
        ProjectType.Telescope => (Terms.Research.KindExploration, Theme.Info.Lighter(0.3f)),
        ProjectType.Smelting => (Terms.Research.KindSmelting, Ember),
        ProjectType.Crafting => (Terms.Research.KindCrafting, Theme.DarkMatter),
        ProjectType.Asteroids => (Terms.Research.KindAsteroid, Theme.Cash),
        ProjectType.Colonize => (Terms.Research.KindColony, Theme.Go.Lighter(0.3f)),
        ProjectType.Managers => (Terms.Research.KindCrew, Rose),
        ProjectType.Rovers => (Terms.Research.KindRover, Ember),
        ProjectType.Market => (Terms.Research.KindMarket, Theme.Go.Lighter(0.3f)),
        ProjectType.OreTargetting => (Terms.Research.KindOre, Theme.Cash),
        ProjectType.LoadBalancing => (Terms.Research.KindLogistics, Theme.Text),
        ProjectType.Beacon => (Terms.Research.KindBeacon, Theme.Cash),
        ProjectType.Misc => (Terms.Research.KindPlanet, StatColor(project)),
        _ => (Terms.Research.KindSurge, Theme.DarkMatter),
    };

    /// <summary>
    /// Reached only for the Misc type; whatever is neither mining nor ship speed gets the cargo
    /// colour.
    /// </summary>
    static Color StatColor(int project) => project switch
    {
        Research.Mining1 or Research.Mining2 => Theme.Mining,
        Research.ShipSpeed1 or Research.ShipSpeed2 => Theme.Speed,
        _ => Theme.Cargo,
    };
}
