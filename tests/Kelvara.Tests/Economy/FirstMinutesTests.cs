/*
 * Plays the opening of the game as a new player would, using taps and no direct changes to the
 * balance. FollowTheGuide waits for each tutorial line before making the tap it asks for, and
 * EarnAndBuy then mines and sells until the next planet can be paid for. The order is fixed, since
 * the guide keeps the sell tab locked until it has asked for the first purchases.
 */
namespace Kelvara.Tests;

public sealed class FirstMinutesTests
{
    [Fact]
    public void A_new_player_gets_from_the_terms_to_the_third_planet_by_taps_alone()
    {
        using var play = Playtest.NewGame().Run(1);
        Assert.False(play.CanTap("planet-0") || play.CanTap("terms-accept"));
        // Behind the terms the tabs are drawn as they will be once they are accepted.
        Assert.False(play.Find<Button>("tab-sell").Interactable);

        play.AcceptTerms();
        FollowTheGuide(play);
        EarnAndBuy(play, planet: 1);
        EarnAndBuy(play, planet: 2);

        Assert.True(play.Says("3. ANADIUS"));
        // Stage time is game time in seconds, so the three planets must be reached within ten
        // minutes of play.
        Assert.InRange(play.Stage.Time, 0, 10 * 60);
        Assert.Equal(3, play.Restart().Game.Homebase.planetsUnlocked);
    }

    [Fact]
    public void Accepting_the_terms_in_a_game_in_progress_does_not_restart_the_tutorial()
    {
        using var play = Playtest.Early();
        play.Game.Homebase.gdprAcceptedBool = false;
        play.Restart().AcceptTerms().Run(3);
        Assert.True(play.Game.Homebase.gdprAcceptedBool && play.CanTap("tab-sell"));
    }

    internal static void FollowTheGuide(Playtest play)
    {
        Await(play, GuideLine.BuyFirstPlanet);
        Assert.False(play.CanTap("tab-sell"));
        play.Tap("planet-0");
        Assert.Equal(80, play.Game.Homebase.cash);

        Await(play, GuideLine.BuyUpgrade).Tap("upgrade-mining");
        Await(play, GuideLine.OpenSell).Tap("tab-sell");
        Await(play, GuideLine.SellOre).Tap("sell-button");
        Await(play, GuideLine.BuyNextPlanet);
        Assert.True(play.Game.Homebase.oresSoldValueTotal > 0);

        play.Tap("sell-close").Tap("planet-0");
        for (var level = 0; level < 3; level++)
            play.Tap("upgrade-mining").Run(0.3).Tap("upgrade-cargo").Run(0.3);

        // Both levels start at 1. Mining gets one upgrade from the guide and three here, cargo
        // only the three.
        Assert.Equal((5, 4), (play.Game.Planets.miningSpeedLevel[0], play.Game.Planets.cargoLevel[0]));
        play.Tap("planet-close");
    }

    static void EarnAndBuy(Playtest play, int planet)
    {
        var home = play.Game.Homebase;
        play.Tap("tab-sell");
        // The cap of 30 rounds keeps a broken economy from looping forever; the check on
        // planetUnlocked then fails instead.
        for (var sales = 0; sales < 30 && home.cash < play.Game.Planets.planetUnlockPrice[planet]; sales++)
        {
            play.Run(15);
            for (var ore = 0; ore <= home.maxOreUnlocked; ore++)
                play.Tap($"resource-{ore}").Tap("sell-button");
        }

        play.Tap("sell-close").Tap($"planet-{planet}");
        Assert.True(play.Game.Planets.planetUnlocked[planet]);
    }

    static Playtest Await(Playtest play, int line) => play.RunUntil(() => play.Game.Dialogue.LineOnScreen == line);
}
