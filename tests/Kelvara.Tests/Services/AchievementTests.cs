/*
 * Checks an achievement's way from progress to reward: a goal that is reached lights the dot, a
 * claim pays dark matter and raises the tier, and both survive a restart. The tests set the game's
 * counters directly and then work the panel by node ids. The last one covers the trophies of the
 * platform's game service, which depend on the sign-in.
 */
namespace Kelvara.Tests;

public sealed class AchievementTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    /// <summary>
    /// Read through play at each use, so after a restart it is the game that play holds then.
    /// </summary>
    GameScene game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void All_tiers_together_pay_683_dark_matter() => Assert.Equal(683, AchievementTable.Rows.Sum(row => row.Rewards.Sum()));

    [Fact]
    public void A_tier_is_earned_claimed_once_and_kept()
    {
        // With its tiers all done, achievement 1 cannot light the dot in place of achievement 2.
        game.Achievements.achievementTier[1] = Achievements.Tiers;
        game.Asteroid.asteroidsMined = 4;
        Assert.False(play.Run(5.1, 0.25).Game.Hud.Achievements.Dot);
        // Debris counts along with asteroids: 4 and 1 make the 5 of the first goal. After the
        // claim the row goes on to the next goal and reads 5 / 25.
        game.AsteroidDebris.debrisMined = 1;
        Assert.True(play.Run(5.1, 0.25).Game.Hud.Achievements.Dot);

        int before = game.Homebase.darkMatter;
        play.Tap("hud-achievements").Tap("achievement-claim-2");
        Assert.Contains("5 / 25", play.TextOf("achievement-2"));
        Assert.False(play.CanTap("achievement-claim-2") || game.Hud.Achievements.Dot);
        play.Restart();
        Assert.Equal((before + 5, 5, 1),
            (game.Homebase.darkMatter, game.Homebase.darkMatterEarnedFromAchievements, game.Achievements.achievementTier[2]));
    }

    /// <summary>
    /// Progress is capped at the goal, so 34 reads 5 / 5. It is cut and not rounded, so 1999 reads
    /// 1.99E+03 and never looks like the 2E+03 that would be claimable.
    /// </summary>
    [Theory]
    [InlineData(0, 34, false, true, "5 / 5")]
    [InlineData(6, 1999, true, false, "1.99E+03 / 2E+03")]
    [InlineData(6, 2000, true, true, "2E+03 / 2E+03")]
    public void A_row_reads_its_goal_once_reached_and_never_before(int tier, int mined, bool scientific, bool claimable, string reads)
    {
        (game.Achievements.achievementTier[2], game.Asteroid.asteroidsMined, game.UIManager.engNotationBool) = (tier, mined, scientific);
        AssertRow();
        play.Tap("achievements-close").Restart();
        AssertRow();

        void AssertRow()
        {
            Assert.Contains(reads, play.Tap("hud-achievements").TextOf("achievement-2"));
            Assert.Equal(claimable, play.CanTap("achievement-claim-2"));
        }
    }

    [Fact]
    public void The_last_tier_lights_the_dot_and_a_new_game_takes_its_look_away()
    {
        (game.Achievements.achievementTier[0], game.Achievements.achievementTier[1], game.Planets.bestPlanetUnlockedEver) = (7, 8, 69);
        int before = game.Homebase.darkMatter;
        // Tier 7 is the last one open to achievement 0: the claim below pays 15 and turns the row
        // to COMPLETE.
        Assert.True(play.Tap("hud-achievements").Game.Hud.Achievements.Dot);
        Assert.Contains("COMPLETE", play.Tap("achievement-claim-0").TextOf("achievement-0"));
        Assert.Equal(before + 15, game.Homebase.darkMatter);

        play.Tap("achievements-close").Game.NewGame.Reset();
        game.AchievementsPanel.AchievementsPanelOpen();
        Assert.Contains("x 5", play.TextOf("achievement-0"));
        Assert.Equal(Skins.Card, play.Find<AchievementCard>("achievement-0").Skin);
    }

    [Fact]
    public void Trophies_are_reported_only_while_signed_in()
    {
        game.Managers.managersPromoted = 1;
        // The game starts signed in, so this tap signs out, and the one after the check signs in
        // again.
        play.OpenServices().Tap("services-sign-in");
        game.GameServices.GooglePlayAchievementsCheck();
        Assert.False(play.Tap("services-sign-in").Run(0.2).Tap("services-achievements").IsShown("platform-earned"));

        // The check made while signed out was not kept for later, so it has to be made again.
        game.GameServices.GooglePlayAchievementsCheck();
        play.Restart().OpenServices().Tap("services-achievements");
        Assert.Single(play.ShownNodes, node => node.Id == "platform-earned");
    }
}
