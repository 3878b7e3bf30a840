/*
 * Lists gallery shots of colonies, boosts, the market, the beacon and the return after an absence.
 * Private helpers prepare the state that a screen shows, such as stock, free warps, a market event
 * or research, and the shots then tap their way in. Supplied, Boosting and Trader return the play
 * for chaining, while Terraformed and TokenEarned end their shots and return nothing. Because the
 * helpers overwrite values, a shot that wants a different value sets it after the helper and
 * before opening the screen.
 */
namespace Kelvara.Testing;

/// <summary>Colonies, boosts, the market, the beacon and the welcome back.</summary>
public sealed class TradeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("trade-colony-request", Progress.Late, play => Supplied(play, slots: 2).Tap("planet-colonize-0")),
        new("trade-colony-choice", Progress.Mid, play => Supplied(play, slots: 4).Tap("planet-colonize-0").Tap("colony-deliver")),
        new("trade-colony-short-tooltip", Progress.Late, play => Supplied(play, slots: 2).Tap("planet-colonize-0").TapSwitchedOff("colony-deliver")),
        new("trade-colony-waiting", Progress.Mid, play => play.Tap("planet-4").Tap("planet-colonize")),
        new("trade-colony-reroll", Progress.Mid, play => play.Researched(Research.ColonyReroll).Tap("planet-colonize-0").Tap("colony-reroll")),
        new("trade-colony-terraformed", Progress.Mid, Terraformed),
        new("trade-boosts", Progress.Early, play => Boosting(play, freeWarps: 2).Tap("tab-boosts")),
        new("trade-boosts-running", Progress.Mid, play =>
            Boosting(play).Tap("tab-boosts").Tap("boost-2").Tap("planet-1").Run(3).Tap("tab-boosts").Tap("boost-3")),
        new("trade-boosts-pick", Progress.Mid, play => Boosting(play).Tap("tab-boosts").Tap("boost-2")),
        new("trade-boosts-warp", Progress.Early, play => Boosting(play).Tap("tab-boosts").Tap("boost-0").Run(0.6)),
        new("trade-offer-credit", Progress.Early, play => play.Game.OfferwallCredit.TapjoyCompletePanelOpen(25)),
        new("trade-welcome", Progress.Early, play => play.Leave(TimeSpan.FromMinutes(47))),
        new("trade-market", Progress.Mid, play => play.Tap("hud-market")),
        new("trade-market-researched", Progress.Mid, play => Trader(play).Tap("hud-market")),
        new("trade-market-none-left-tooltip", Progress.Mid, play =>
        {
            // Has to follow Trader, which sets one acceleration; with none left the button is
            // switched off, as the tap below expects.
            Trader(play).Game.Market.accelerationsLeftInt = 0;
            play.Tap("hud-market").TapSwitchedOff("market-accelerate");
        }),
        new("trade-sell-nothing-tooltip", Progress.Early, play => play.Stock(1, 0).Tap("tab-sell").Tap("resource-1").TapSwitchedOff("sell-button")),
        new("trade-market-tooltip", Progress.Mid, play => TapIcon(Trader(play).Tap("hud-market"), $"market-tile-{Market.Upcoming}-0")),
        new("trade-market-odds", Progress.Mid, play => Trader(play).Tap("hud-market").Tap("market-odds")),
        new("trade-beacon", Progress.Late, play => play.Tap("beacon")),
        new("trade-beacon-choice", Progress.Mid, play => play.Tap("beacon").Tap("beacon-upgrade-4")),
        new("trade-beacon-respec", Progress.Mid, play => play.Tap("beacon").Tap("beacon-respec")),
        new("trade-beacon-token", Progress.Mid, TokenEarned),
        new("trade-beacon-token-over-stats", Progress.Late, play => TokenEarned(play.Tap("hud-stats"))),
        new("trade-beacon-stats-over-token", Progress.Late, play =>
        {
            // The token comes first here and the statistics open over it, the reverse of the shot
            // before.
            TokenEarned(play);
            play.Tap("hud-stats").Run(0.5);
        }),
    ];

    /// <summary>
    /// Stocks the ingredients for planet 0's colony so that the first few slots are amply covered
    /// and the others fall short.
    /// </summary>
    static Playtest Supplied(Playtest play, int slots)
    {
        var colonies = play.Researched(Research.ColonyReroll).Game.Colonize;
        // A covered slot gets three times its need and the others 0.6 of it, rounded down. With
        // two slots covered and 100 needed of each ingredient, the first two get 300 and the rest
        // 60; a need of 1 leaves an uncovered slot with 0. Stock sets the count rather than adding
        // to it, so what the game already held does not matter.
        for (int slot = 0; slot < colonies.ingredientsRequired[0]; slot++)
            play.Stock(colonies.ingredient[0, slot], MathF.Floor(colonies.ingredientCountRequired[0, slot] * (slot < slots ? 3 : 0.6f)));
        return play;
    }

    /// <summary>
    /// Makes planet 1 the one being terraformed, with one upgrade left, and then rerolls the colony
    /// of that same planet as far as the confirmation.
    /// </summary>
    static void Terraformed(Playtest play)
    {
        (play.Game.Projects.terraformingPlanetInt, play.Game.Projects.terraformingUpgradesLeft) = (1, 1);
        play.Researched(Research.ColonyReroll).Tap("planet-colonize-1").Tap("colony-reroll").Tap("colony-reroll-confirm");
    }

    static Playtest Boosting(Playtest play, int freeWarps = 0)
    {
        // The tab is made tappable by hand, since each shot that uses this taps it next.
        play.Game.BottomBar[Tab.Boosts].Interactable = true;
        // Written even when it is 0, so a free warp held by the prepared game does not show up in
        // shots that ask for none.
        play.Game.Boosts.freeBoostsRemaining[BoostIndex.TimeWarp] = freeWarps;
        return play;
    }

    /// <summary>Taps a market tile on its picture, at its left end, where a player's eye goes first.</summary>
    static Playtest TapIcon(Playtest play, string tile)
    {
        // The tap lands 30 inside the left edge: on a tile 200 wide that is 70 left of the centre.
        var node = play.Find(tile);
        return play.TapAt(play.Stage.Screen.CenterOf(node) - new Vector2(node.Size.X / 2 - 30, 0));
    }

    /// <summary>
    /// Gives the market one acceleration, a fixed upcoming event and the research for its extra
    /// features, so that its shots do not depend on what the prepared game had.
    /// </summary>
    static Playtest Trader(Playtest play)
    {
        play.Game.Market.accelerationsLeftInt = 1;
        // Stored under Market.Upcoming, the same value from which the tooltip shot builds the id
        // of the tile it taps.
        TradeProgress.SetEvent(play.Game.Market, Market.Upcoming, (6, -2), (35, 4), (72, 3), (1, 1));
        return play.Researched(
            Research.MarketForecast, Research.MarketOdds, Research.MarketDemand4x, Research.MarketDemand5x, Research.MarketAcceleration1);
    }

    static void TokenEarned(Playtest play)
    {
        // The help arrow is shown only when no screen is open, so the shot that opens the
        // statistics first goes without it.
        if (!play.OpenScreens.Any()) play.Game.Beacon.ShowHelpArrow();
        play.Game.Beacon.TokenEarnedAnimationStart();
        play.Run(1.2);
    }
}
