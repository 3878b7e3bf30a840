/*
 * Pairs a shot name and a starting Progress with a script that drives the game to the screen
 * wanted. Most scripts are chains of taps, while the helpers below first write game state or call
 * game services directly, because their screens depend on values that the taps alone do not set.
 * State has to be prepared before the tap that opens its screen. The signed-out shot builds on the
 * leaderboard helper, which hands back the Playtest for further taps.
 */
namespace Kelvara.Testing;

/// <summary>Achievements, the leaderboard, the game services, the cloud copy and the two balancing tools.</summary>
public sealed class OnlineShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("online-achievements", Progress.Mid, play => play.Tap("hud-achievements")),
        new("online-achievements-late", Progress.Late, play => play.Tap("hud-achievements")),
        new("online-leaderboard", Progress.Mid, play => OpenLeaderboard(play)),
        new("online-leaderboard-top", Progress.Early, ShowTopWhileSignedOut),
        new("online-services", Progress.Early, play => play.OpenServices()),
        new("online-trophies", Progress.Early, ShowTrophies),
        new("online-cloud", Progress.Mid, play => play.SaveToCloud()),
        new("online-cloud-empty", Progress.Early, play => play.OpenCloud()),
        new("online-cloud-load-question", Progress.Early, play => play.SaveToCloud().Tap("cloud-load")),
        new("online-cloud-loaded", Progress.Early, play => play.SaveToCloud().Tap("cloud-load").Tap("confirm-yes")),
        new("online-cloud-offer", Progress.Early, play => play.SaveToCloud().RestartWithoutSaves()),
        new("online-recovered", Progress.Early, play => play.Support(("RecoveryModuleEnabled", 1))),
        new("tool-items", Progress.Mid, play => play.OpenDevTool("item-editor")),
        new("tool-items-time", Progress.Mid, play => play.OpenDevTool("item-editor").Tap("item-1-time")),
        new("tool-items-profit", Progress.Mid, play => play.OpenDevTool("item-editor").Tap("item-1-profit")),
        new("tool-balance-tree", Progress.Early, play => play.OpenDevTool("balancing")),
        new("tool-balance-compare", Progress.Early, play => play.OpenDevTool("balancing").Tap($"balance-node-{Research.Telescope5}")),
        new("tool-balance-new", Progress.Early, play => play.OpenDevTool("balancing").Tap("balance-tab-2").Type("balance-count-0", "250")),
    ];

    /// <summary>
    /// The value is written before the leaderboard is opened, and the short run lets game time pass
    /// so that a caller can go on tapping from the opened screen.
    /// </summary>
    static Playtest OpenLeaderboard(Playtest play)
    {
        play.Game.Prestige.mostValuableGalaxySold = 4.2e11;
        return play.Tap("hud-settings").Tap("settings-leaderboard").Run(0.3);
    }

    /// <summary>
    /// The tap on the sort button needs the leaderboard that OpenLeaderboard has just left open, so
    /// it must come last.
    /// </summary>
    static void ShowTopWhileSignedOut(Playtest play)
    {
        play.Game.GameServices.SignInManual();
        OpenLeaderboard(play).Tap("leaderboard-sort-1");
    }

    /// <summary>
    /// One promotion is recorded before the achievements check runs, so the check sees a count of
    /// 1; the services screen is opened after that.
    /// </summary>
    static void ShowTrophies(Playtest play)
    {
        play.Game.Managers.managersPromoted = 1;
        play.Game.GameServices.GooglePlayAchievementsCheck();
        play.OpenServices().Tap("services-achievements");
    }
}
