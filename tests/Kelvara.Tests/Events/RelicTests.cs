/*
 * Follows relics from locked to claimed, through the relic screens and through the rates they
 * raise on planets. The tests share a started event as their setup, but xUnit builds a new
 * instance for each test, so claims made in one never reach another. Claims come either from an
 * event reward tapped on screen or straight from ClaimRelic, and a restart or a load then shows
 * which of them were kept.
 */
namespace Kelvara.Tests;

public sealed class RelicTests : IDisposable
{
    readonly Playtest play = EventPlay.Start().Run(3.5, frame: 0.25);

    RelicsManager Relics => play.Game.RelicsManager;

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_events_relics_are_locked_until_claimed_and_stay_claimed()
    {
        Assert.StartsWith("0 of 3", play.Tap("hud-relics").TextOf("relics-count"));
        Assert.False(play.Says("Epic"));
        play.Tap("relic-0");
        Assert.Equal(("CHRONO MENHIR", "Ship speed x1.04 on BALOR (P1)"), (play.TextOf("relic-name"), play.TextOf("relic-bonus")));
        Assert.True(play.IsShown("relic-locked") && play.Says("Discovered in the Sunforge event"));

        // FindIndex counts from 0 and levels from 1, hence the added 1; with no relic among the
        // rewards the level would be 0.
        int level = play.Game.MiningEvent.FreeRewards.ToList().FindIndex(reward => reward.Type == RewardType.Relic) + 1;
        play.Tap("relic-close").Tap("relics-close").Game.MiningEvent.JumpToLevel(level);
        play.OpenEvent().Tap($"event-free-{level}-claim").Run(1.5, frame: 0.25);
        Assert.Equal("CHRONO MENHIR", play.TextOf("relic-name"));

        // The restart shows that the claim was saved and does not live in memory alone.
        play.Restart().Run(7, frame: 0.25);
        Assert.StartsWith("1 of 3", play.Tap("hud-relics").TextOf("relics-count"));
        Assert.False(play.Tap("relic-0").IsShown("relic-locked"));
        Assert.Equal(0.04f, Relics.relicsShipSpeedBonus[0]);
    }

    [Fact]
    public void Each_relic_raises_one_rate_of_its_planet_once()
    {
        var planets = play.Game.Planets;
        var (mining, speed, cargo) = (planets.miningSpeed[0], planets.speed[0], planets.cargo[0]);
        // The 24 claims go through ids 0 to 11 twice. The second round must add nothing, or the
        // mining bonus would read 0.16 instead of 0.08.
        for (int claim = 0; claim < 24; claim++) Relics.ClaimRelic(claim % 12, 26);
        Assert.Equal([0.04f, 0.04f, 0.04f, 0.04f, 0], Relics.relicsShipSpeedBonus[..5]);
        Assert.Equal([0.04f, 0.04f, 0.04f, 0.04f, 0], Relics.relicsCargoBonus[..5]);
        Assert.Equal([0.08f, 0.08f, 0.08f, 0.08f, 0], Relics.relicsMiningBonus[..5]);
        Assert.Equal(1.08, planets.miningSpeed[0] / mining, 3);
        Assert.Equal(1.04, planets.speed[0] / speed, 3);
        Assert.Equal(1.04, planets.cargo[0] / cargo, 3);
    }

    [Fact]
    public void Later_events_draw_from_all_the_sets()
    {
        Assert.Equal([9, 10, 11], Relics.GetMiningEventSelectedRelics(29));
        // Range takes a start and a count, so this covers events 30 to 69, whose relics together
        // must include all twelve ids.
        Assert.Equal(Enumerable.Range(0, 12), Enumerable.Range(30, 40).SelectMany(Relics.GetMiningEventSelectedRelics).Distinct().Order());
    }

    [Fact]
    public void A_load_in_mid_run_shows_the_loaded_games_relics()
    {
        play.Game.SaveLoad.Save();
        // Claimed after the save, so the load below has to take relic 7 away again.
        Relics.ClaimRelic(7, 28);
        Assert.True(play.Tap("hud-relics").IsShown("relic-7"));
        play.Tap("relics-close").Game.SaveLoad.Load();
        Assert.False(play.Run(7, frame: 0.25).Tap("hud-relics").IsShown("relic-7"));
    }
}
