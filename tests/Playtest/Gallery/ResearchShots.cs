/*
 * Shows the research tree at several zoom levels, single project cards, and the task list. Scripts
 * stock the cost of a project or write unlock flags first, then open the tab, so the screen comes
 * up on the prepared state. OpenTree chooses the zoom for the tree, and OpenSurges adds the surge
 * branch of projects to it.
 */
namespace Kelvara.Testing;

/// <summary>The research tree, its cards and the tasks.</summary>
public sealed class ResearchShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("research-start", Progress.Early, play => play.StockFor(Research.Managers).Tap("tab-research")),
        new("research-mid", Progress.Mid, play => OpenTree(play.StockFor(Research.Cargo1), zoom: 1)),
        new("research-late", Progress.Late, play => OpenTree(play, zoom: 2).Drag("research-map", new(0, 300))),
        new("research-whole", Progress.Mid, play => OpenTree(OpenSurges(play, branches: 5), zoom: 3).Drag("research-map", new(130, 230))) { Width = 1100 },
        new("research-card", Progress.Mid, play => play.StockFor(Research.SmeltEfficiency).Tap("tab-research").Tap($"project-{Research.SmeltEfficiency}")),
        new("research-card-locked", Progress.Mid, play => play.Tap("tab-research").Tap($"project-{Research.Alchemy2}")),
        new("research-card-locked-tooltip", Progress.Mid, play =>
            play.StockFor(Research.Alchemy2).Tap("tab-research").Tap($"project-{Research.Alchemy2}").TapSwitchedOff("project-unlock")),
        new("research-card-done", Progress.Mid, play => play.Tap("tab-research").Tap($"project-{Research.Mining1}")),
        new("research-terraforming", Progress.Mid, play =>
        {
            // The planet choice is written before the research is carried out, and planet 1, the
            // one tapped afterwards, matches it.
            play.Game.Projects.terraformingPlanetFirstChoice = 1;
            play.Research(Research.Terraforming2).Tap("planet-1");
        }),
        new("research-alchemy", Progress.Mid, play => play.Research(Research.Alchemy1)),
        new("tasks-early", Progress.Early, play => play.Tap("hud-tasks")),
        new("tasks-mid", Progress.Mid, play => play.Tap("hud-tasks")),
        new("tasks-claim-tooltip", Progress.Mid, play => play.Tap("hud-tasks").TapSwitchedOff("task-claim-0")),
        new("tasks-all-done", Progress.Late, play =>
        {
            // Marks the entries from 0 up to, but not including, DailyTaskTable.First as complete
            // and clears their ready flags, so that none of them is still waiting to be claimed.
            // Entries from First onwards keep their state.
            Array.Fill(play.Game.Tasks.taskComplete, true, 0, DailyTaskTable.First);
            Array.Clear(play.Game.Tasks.taskReady, 0, DailyTaskTable.First);
            play.Tap("hud-tasks");
        }),
    ];

    /// <summary>As if a surge room, the station's gateway and so many of its branch projects had been bought.</summary>
    public static Playtest OpenSurges(Playtest play, int branches)
    {
        play.Game.Prestige.prestigeRewardUnlockedBool[Room.PlanetarySurge1] = true;
        // The last argument is a count, not an end index: 5 branches give 6 flags, the gateway and
        // the five that follow it. Fill throws if that range runs past the array.
        Array.Fill(play.Game.StationProjects.projectUnlockedBool, true, Projects.SurgeGateway, 1 + branches);
        return play;
    }

    static Playtest OpenTree(Playtest play, int zoom)
    {
        // The zoom is set before the tab is tapped, so that the tree opens with it.
        play.Game.ProjectPanel.projectPanelZoomInt = zoom;
        return play.Tap("tab-research");
    }
}
