/*
 * Plays the beacon screen of an early game with the beacon researched: tokens buy cluster levels,
 * levels raise planet bonuses, and a respec undoes both. Each test starts with 13 tokens, and
 * reads the beacon through the running game so that it sees the current one after a restart. The
 * last test is about layout, and keeps the note for a new token clear of an open screen.
 */
namespace Kelvara.Tests;

public sealed class BeaconTests : IDisposable
{
    readonly Playtest play = Playtest.Early().Researched(Research.Beacon);

    public BeaconTests()
    {
        Beacon.tokens = 13;
        Beacon.BeaconInitialization();
    }

    Beacon Beacon => play.Game.Beacon;

    float Rate => play.Game.Planets.planetResourcePerSec[2, 0];

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Two levels cost 12 of the 13 tokens, and the one left buys no third. Planet 3 gains the
    /// cargo bonus and planet 4, outside the cluster, does not. A respec costs 25 dark matter: at
    /// 24 the 12 tokens stay spent, at 25 they come back and the rate is plain again.
    /// </summary>
    [Fact]
    public void Levels_raise_their_cluster_until_a_respec_returns_the_tokens()
    {
        float plain = Rate;
        play.Tap("beacon").Tap("beacon-upgrade-0").Tap("beacon-mining").Tap("beacon-upgrade-0").Tap("beacon-cargo");
        Assert.False(play.CanTap("beacon-upgrade-0") || play.IsShown("beacon-cluster-1"));
        Assert.Contains("x1.02 x1.00 x1.04 x 12", play.Restart().Tap("beacon").TextOf("beacon-cluster-0"));
        Assert.Equal(plain * 1.02, Rate, 3);
        Assert.Equal((1, 1.04f, 1f), (Beacon.tokens, Beacon.planetCargoBonus[3], Beacon.planetCargoBonus[4]));

        play.Tap("beacon-respec").Game.Homebase.darkMatter = 24;
        Assert.Equal(12, play.Tap("beacon-respec-confirm").Game.Beacon.tokensSpent);
        play.Game.Homebase.darkMatter = 25;
        play.Tap("beacon-respec-confirm");
        Assert.Equal((13, 0, plain), (Beacon.tokens, play.Game.Homebase.darkMatter, Rate));
        Assert.False(play.CanTap("beacon-respec"));
    }

    /// <summary>
    /// Starting at level 39, the last level costs 800 of the 2000 tokens. Forty speed levels of
    /// 0.04 each give 1 + 1.6 = 2.6. Without the research the bonus falls back to 1, but the level
    /// is kept.
    /// </summary>
    [Fact]
    public void A_cluster_ends_at_level_forty_and_rests_without_the_research()
    {
        Assert.Equal(6555, Enumerable.Range(0, Beacon.MaxLevel).Sum(Beacon.PriceAt));
        (Beacon.clusterLevel[0], Beacon.speedBonusLevel[0], Beacon.tokens) = (39, 39, 2000);
        play.Tap("beacon").Tap("beacon-upgrade-0").Tap("beacon-speed");
        Assert.Equal(("Max", false, 1200), (play.TextOf("beacon-upgrade-0"), play.CanTap("beacon-upgrade-0"), Beacon.tokens));
        Assert.Equal(2.6, Beacon.planetSpeedBonus[0], 4);

        play.Game.Projects.projectUnlockedBool[Research.Beacon] = false;
        Assert.Equal((false, 1f, 40), (play.Restart().IsShown("beacon"), Beacon.planetSpeedBonus[0], Beacon.clusterLevel[0]));
    }

    // A token can come in while a screen is open, as from an ark's reward claimed just before the statistics were opened, or
    // the screen can open while the note shows: either way the note must find a height where it hides none of that screen's
    // controls and words, and still go after its moment.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_token_note_stays_clear_of_an_open_screen(bool openedFirst)
    {
        if (openedFirst) play.Tap("hud-stats").Run(0.5);
        Beacon.TokenEarnedAnimationStart();
        play.Run(1.2);
        if (!openedFirst) play.Tap("hud-stats").Run(0.5);

        var screen = play.Stage.Screen;
        var note = screen.BoundsOf(play.Game.BeaconPanel.TokenNote);
        Assert.True(play.IsShown("token-earned"));
        var stats = play.ShownNodes.Where(node => node.IsWithin(play.Game.Layers.Front!)).ToList();
        // Labels are measured by their ink and not their box, and empty ones are left out, as they
        // have nothing to hide.
        var seen = stats.OfType<Button>().Select(screen.BoundsOf)
            .Concat(stats.OfType<Label>().Where(label => label.Value != "").Select(label => LayoutAudit.InkOf(label, screen))).ToList();
        // Assert.All passes on an empty list, so there must be something to check.
        Assert.NotEmpty(seen);
        Assert.All(seen, place => Assert.False(place.IntersectsWith(note), $"{place} lies under the token note {note}"));
        // Both orders come to 2.7 seconds after the token: 1.2 + 1.5, or 1.2 + 0.5 + 1.
        Assert.False(play.Run(openedFirst ? 1.5 : 1).IsShown("token-earned"));
    }
}
