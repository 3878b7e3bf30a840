namespace Kelvara.Testing;

/// <summary>The taps that buy a research project.</summary>
public static class ResearchHands
{
    /// <summary>Adds a project's price to the stock.</summary>
    public static Playtest StockFor(this Playtest play, int project)
    {
        var projects = play.Game.Projects;
        for (var slot = 0; slot < projects.resourcesRequired[project]; slot++)
            play.Game.Homebase.resourceCount[projects.resourceNumber[project, slot]] += projects.resourceCountRequired[project, slot];

        return play;
    }

    /// <summary>Hands over the price of a project and puts it on offer, buys it by taps, and leaves the tree.</summary>
    public static Playtest Research(this Playtest play, int project)
    {
        play.Game.Projects.projectAvailableBool[project] = true;
        play.StockFor(project).Tap("tab-research").Tap($"project-{project}").Tap("project-unlock");
        return play.Game.ProjectPanel.projectPanelOpenBool ? play.Tap("tab-research") : play;
    }
}
