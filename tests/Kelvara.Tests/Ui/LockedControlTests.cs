namespace Kelvara.Tests;

public sealed class LockedControlTests
{
    [Fact]
    public void The_boosts_tab_opens_its_lock_when_the_mining_video_opens_the_boosts()
    {
        using var play = Playtest.Early();
        var game = play.Game;
        game.BottomBar[Tab.Boosts].Interactable = false;
        Array.Clear(game.Boosts.freeBoostsRemaining);
        game.Hud.AdBoostOffer.Active = true;

        play.Tap("hud-boost-offer").Tap("boost-offer-watch").WatchVideo();

        Assert.True(game.BoostPanel.boostPanelOpenBool && play.CanTap("tab-boosts"));
    }

    public static TheoryData<string, string, string> Locks => new()
    {
        { "tab-production", "ENGLISH", "Research Smelter to open" },
        { "tab-production", "GERMAN", "Erforsche Schmelzofen, um das zu öffnen" },
        { "tab-managers", "JAPANESE", "マネージャーを研究すると開きます" },
        { "tab-rooms", "ENGLISH", "Reach a galaxy value of $2.50M to open" },
        { "tab-rooms", "GERMAN", "Erreiche einen Galaxiewert von 2,50M $, um das zu öffnen" },
        { "tab-rooms", "RUSSIAN", "Поднимите цену галактики до $2,50M, чтобы открыть" },
        { "sell-tab-1", "ENGLISH", "Research Smelter to open" },
        { "sell-tab-2", "FRENCH", "Recherchez Assembleur pour l’ouvrir" },
        { "skin-1", "ENGLISH", "Win it in a mining event" },
        { "recipe-buy-1", "ENGLISH", "Not enough cash" },
        { "upgrade-mining", "SPANISH", "No tienes suficiente dinero" },
        { "stats-tab-2", "ENGLISH", "Sell a galaxy to open" },
        { "stats-tab-2", "JAPANESE", "銀河を売却すると開きます" },
        { "terms-accept", "ENGLISH", "Tick the box first" },
    };

    // Each is reached as a player reaches it; a press on it then says what opens it, and does nothing else.
    [Theory, MemberData(nameof(Locks))]
    public void A_control_that_is_off_says_what_opens_it(string id, string language, string says)
    {
        using var play = Reach(id);
        play.Stage.Texts.CurrentLanguage = language;
        string place = play.Place;

        play.TapSwitchedOff(id);

        Assert.Equal((says, place), (play.TextOf("tooltip"), play.Place));
        Assert.False(play.Run(3.5).IsShown("tooltip"));
    }

    [Fact]
    public void The_terms_are_accepted_once_the_box_is_ticked()
    {
        using var play = Reach("terms-accept");
        play.TapSwitchedOff("terms-accept").Tap("terms-check").Tap("terms-accept");
        Assert.True(play.Game.Homebase.gdprAcceptedBool);
    }

    static Playtest Reach(string id) => id switch
    {
        "terms-accept" => Playtest.NewGame(),
        "skin-1" => Playtest.Late().Tap("tab-rooms").Tap("rooms-skins"),
        "recipe-buy-1" => Broke(Foundry.Open().Tap("building-0")),
        "upgrade-mining" => Broke(Playtest.Early().Tap("planet-0")),
        "stats-tab-2" => Playtest.Early().Tap("hud-stats"),
        "sell-tab-1" or "sell-tab-2" => Playtest.Early().Tap("tab-sell"),
        _ => Playtest.Early(),
    };

    static Playtest Broke(Playtest play)
    {
        play.Game.Homebase.cash = 0;
        return play.Run(0.1);
    }
}
