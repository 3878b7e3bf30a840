/*
 * Lists the mining event's screens as shots, each a starting game and an arrange step that brings
 * it to the state to be seen. Most go through Small, which starts from Progress.Early, sets the
 * galaxies sold and runs the game before the arrange step. At and WithPass then set the level, the
 * pass and the claimed rewards, so they have to come before the event is opened or closed.
 */
namespace Kelvara.Testing;

/// <summary>A mining event and its pass.</summary>
public sealed class EventShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("event-station", Progress.Late, play => play.Game.PanZoom.MoveTo(GalaxyLayout.EventStation)),
        new("event-rewards", Progress.Late, play => play.OpenEvent()),
        new("event-missions", Progress.Late, play => play.OpenEvent(EventTab.Missions)),
        Small("event-missions-all", play =>
        {
            play.Schedule(("missionCount", 23L)).Run(1.5, frame: 0.25).Game.MiningEvent.Missions.EnterTournament();
            // Single throws unless the list holds exactly one EnterTournament mission, so a
            // changed mission list stops the shot here instead of giving a wrong picture.
            play.Game.MiningEvent.Missions.Missions.OfType<EnterTournament>().Single().ClaimReward();
            play.OpenEvent(EventTab.Missions).Wheel(Vector2.Zero, -5);
        }),
        Small("event-pass-required", play => At(play, level: 2).OpenEvent().Tap("event-pass-1-claim")),
        Small("event-pass-offer", play => play.OpenEvent().Tap("event-pass-open")),
        Small("event-buy-level", play => play.OpenEvent().Tap("event-buy-level-1")),
        Small("event-pass-owned", play => WithPass(play, level: 11, claimed: 9).OpenEvent()),
        Small("event-top-level", play => WithPass(play, level: 22, claimed: 20).OpenEvent()),
        Small("event-perks", play => WithPass(play, level: 12, claimed: 12).OpenEvent(EventTab.Perks)),
        Small("event-end", play => WithPass(play, level: 22, claimed: 0).CloseEvent()),
        Small("event-end-all-claimed", play => WithPass(play, level: 4, claimed: 4).CloseEvent()),
        Small("event-countdown", play => play.Schedule(("open", false)).Tap("hud-event")),
        Small("event-undecided", play => play.Schedule(("nextEventTime", 0L)).Tap("hud-event")),
        Small("event-version", play => play.Schedule(("globalID", "later"), ("versionMin", 494L)).Tap("hud-event")),
        Small("event-offline", play =>
        {
            ((LocalDatabase)play.Services.Database).Unreachable = true;
            // Comes after the database is made unreachable, so that this set-up meets the failure.
            play.Game.MiningEvent.InitializeEmptyOneTime();
            play.Tap("hud-event");
        }),
    ];

    static Shot Small(string name, Action<Playtest> arrange) => new(name, Progress.Early, play =>
    {
        // Set before the run, so that the frames played there already see four galaxies sold.
        play.Game.Prestige.galaxiesSold = 4;
        arrange(play.Run(3.5, frame: 0.25));
    });

    static Playtest At(Playtest play, int level)
    {
        play.Game.MiningEvent.JumpToLevel(level);
        return play;
    }

    static Playtest WithPass(Playtest play, int level, int claimed)
    {
        At(play, level).Game.MiningEvent.ActivateMinerPass();
        // claimed is a count and rungs start at zero: 9 claims rungs 0 to 8 on both tracks, and 0
        // skips the loop, which leaves "event-end" with nothing claimed.
        for (int rung = 0; rung < claimed; rung++)
        {
            play.Game.EventRewards.OnFreeRewardClaimedRequest(rung);
            play.Game.EventRewards.OnMinerRewardClaimedRequest(rung);
        }
        return play;
    }
}
