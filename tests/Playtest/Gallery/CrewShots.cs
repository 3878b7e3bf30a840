/*
 * Lists shots of the manager and rover screens and holds the helpers that reach them. Roster and
 * Garage each unlock their feature, open its panel and return the same Playtest, so that a shot
 * can chain further taps. State that a panel should show on opening, such as stars or finished
 * missions, is set before the helper is called; state that should change under an open panel is
 * set after it.
 */
namespace Kelvara.Testing;

/// <summary>The managers and the rovers.</summary>
public sealed class CrewShots : IShots
{
    /// <summary>
    /// Shots with the same steps can still differ through their starting progress: the idle and the
    /// out rover both only call Garage, one from Mid and the other from Late. Where TopStars is
    /// nested in Roster, it runs first, as an argument, so the stars are in place when the tab
    /// opens.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("crew-first", Progress.Early, play => FirstVisit(play)),
        new("crew-first-recruit", Progress.Early, play => FirstVisit(play).Tap("manager-recruit")),
        new("crew-first-hire", Progress.Early, play => FirstVisit(play).Tap("manager-recruit").Tap("recruit-0")),
        new("crew-roster", Progress.Mid, play => Roster(play)),
        new("crew-roster-full", Progress.Late, play => Roster(play).Researched(Research.ManagerSlot1)),
        new("crew-filter", Progress.Mid, play => Roster(play).Tap("manager-filter").Tap("manager-filter-1").Tap("manager-filter-10")),
        new("crew-sort", Progress.Mid, play => Roster(play).Tap("manager-sort")),
        new("crew-quick", Progress.Mid, play => Roster(play).Tap("manager-quick")),
        new("crew-bonuses", Progress.Late, play => Roster(play).Tap("manager-bonuses")),
        new("crew-detail", Progress.Late, play => Roster(play).Researched(Research.Leader1, Research.SeniorLeader).Hold("manager-1")),
        new("crew-story", Progress.Mid, play => Roster(play).Hold("manager-1").Tap("manager-flip")),
        new("crew-story-untold", Progress.Mid, play =>
        {
            // Entries - 1 is the highest story index if counting starts at 0; it is set before the
            // roster opens, for the same manager 1 that is held next.
            play.Game.Managers.managerBioInt[1] = ManagerBios.Entries - 1;
            Roster(play).Hold("manager-1").Tap("manager-flip");
        }),
        new("crew-rename", Progress.Mid, play => Roster(play).Hold("manager-1").Tap("manager-rename")),
        new("crew-discard", Progress.Mid, play => Roster(play).Hold("manager-1").Tap("manager-discard")),
        new("crew-promote", Progress.Mid, play => Roster(play).Tap("manager-top-promote").Tap("manager-4")),
        new("crew-promote-tooltip", Progress.Mid, play => Roster(play).Tap("manager-top-promote").TapSwitchedOff("promote-confirm")),
        new("crew-promote-top-tooltip", Progress.Mid, play => Roster(TopStars(play)).TapSwitchedOff("manager-top-promote")),
        new("crew-vacant-tooltip", Progress.Mid, play => Roster(play).Tap("manager-top").TapSwitchedOff("manager-top-detail")),
        new("crew-detail-promote-tooltip", Progress.Mid, play => Roster(TopStars(play)).Hold("manager-top").TapSwitchedOff("manager-promote")),
        new("crew-promote-stars-tooltip", Progress.Mid, play =>
            Roster(play).Tap("manager-top-promote").Tap("manager-filter").TapSwitchedOff("manager-filter-14")),
        new("crew-rename-tooltip", Progress.Mid, play => Roster(play).Hold("manager-1").Tap("manager-rename").Run(0.5).TapSwitchedOff("rename-accept")),
        new("crew-slot", Progress.Mid, play => Roster(play).Tap("manager-slots")),
        new("crew-recruit", Progress.Mid, play => Roster(play).Tap("manager-recruit")),
        new("crew-pack", Progress.Mid, play => Roster(play).Tap("manager-recruit").Tap("recruit-pack").Tap("pack-class-1").Tap("pack-buff-3")),
        new("crew-planet", Progress.Mid, play => play.Researched(Research.Managers).Tap("planet-1")),
        new("crew-rover-idle", Progress.Mid, play => Garage(play)),
        new("crew-rover-out", Progress.Late, play => Garage(play)),
        new("crew-rover-offers", Progress.Mid, play => Garage(play).Tap("rover-0")),
        new("crew-rover-offers-all", Progress.Mid, play =>
        {
            // The research comes first so that the renewed offers are drawn with it in effect, and
            // both come before the panel opens.
            play.Researched(Research.RoverExtraMission, Research.RoverRewardChance).Game.RoverOffers.MissionsRenew();
            Garage(play).Tap("rover-0");
        }),
        new("crew-rover-cancel", Progress.Late, play => Garage(play).Tap("rover-cancel-0")),
        new("crew-rover-reward", Progress.Late, play =>
        {
            // Completes the missions before the garage opens, so that tapping rover 0 leads to its
            // reward; the 7 seconds let that play out.
            play.Game.Rovers.RoverCheatComplete();
            Garage(play).Tap("rover-0").Run(7);
        }),
        new("crew-rover-cover", Progress.Mid, play =>
        {
            // Garage waits for the clock to be verified, so the flag can be cleared only after it
            // returns. The second of play that follows lets the open panel react.
            Garage(play).Game.ServerTime.serverTimeVerified = false;
            play.Run(1);
        }),
        new("crew-rover-locked", Progress.Early, play => play.Game.RoverPanel.RoverPanelOpen()),
    ];

    public static Playtest Roster(Playtest play)
    {
        // The tab is made interactable by hand, besides the research, because the tap below needs
        // it to respond.
        play.Researched(Research.Managers).Game.BottomBar[Tab.Managers].Interactable = true;
        return play.Tap("tab-managers");
    }

    /// <summary>Gives every manager at work all the stars there are.</summary>
    public static Playtest TopStars(Playtest play)
    {
        var (managers, planets) = (play.Game.Managers, play.Game.Planets);
        for (int planet = 0; planet < planets.managerAssignedBool.Length; planet++)
        {
            // managerAssignedInt turns a planet into a manager index: if planet 2 is assigned
            // manager 5, managerLevel[5] is raised. Planets without a manager are skipped, as
            // their stored index need not refer to anyone at work.
            if (planets.managerAssignedBool[planet]) managers.managerLevel[planets.managerAssignedInt[planet]] = Managers.MostStars;
        }
        return play;
    }

    /// <summary>Opens the rover panel once the server has vouched for the clock.</summary>
    public static Playtest Garage(Playtest play)
    {
        // The button is activated directly, so the tap below finds it whatever the starting
        // progress shows.
        play.Researched(Research.Rover).Game.Hud.Rovers.Active = true;
        return play.RunUntil(() => play.Game.ServerTime.serverTimeVerified).Tap("hud-rovers");
    }

    /// <summary>
    /// Sets up one free manager and the tutorial arrows before Roster opens the tab, so the recruit
    /// and hire shots can carry on from the same state.
    /// </summary>
    static Playtest FirstVisit(Playtest play)
    {
        play.Game.Managers.freeManagers[0] = 1;
        play.Game.Managers.ShowTutorialArrows();
        return Roster(play);
    }
}
