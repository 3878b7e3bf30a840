/*
 * Plays the game through its interface to check that a switched-off control answers a press with a
 * note saying what opens it. Each row of Locks gives a control, a language and the exact answer.
 * Reach turns the row's id into a session standing where that control is in sight and off, and the
 * theory presses it there. The helpers below Reach write straight into the game's state, and those
 * that also open a screen do so after the writing. The other tests follow a lock until it opens,
 * or a refusal that is shown in another way.
 */
using static Kelvara.Testing.CrewProgress;
using static Kelvara.Testing.CrewShots;

namespace Kelvara.Tests;

public sealed class LockedControlTests
{
    [Fact]
    public void The_boosts_tab_opens_its_lock_when_the_mining_video_opens_the_boosts()
    {
        using var play = Playtest.Early();
        var game = play.Game;
        // The tab is locked by hand, so that it can only be tapped at the end if taking the offer
        // opened it.
        game.BottomBar[Tab.Boosts].Interactable = false;
        Array.Clear(game.Boosts.freeBoostsRemaining);
        game.Hud.AdBoostOffer.Active = true;

        play.Tap("hud-boost-offer").Tap("boost-offer-watch").WatchVideo();

        // Both halves count: the panel must have opened, and the tab must answer again. An open
        // panel behind a tab that is still locked would fail.
        Assert.True(game.BoostPanel.boostPanelOpenBool && play.CanTap("tab-boosts"));
    }

    /// <summary>
    /// The id must be known to Reach, the language is assigned to CurrentLanguage as written, and
    /// the answer is compared letter for letter, with numbers in that language's form: $2.50M in
    /// English, 2,50M $ in German. The answers pass through string.Format, so a {0} takes the
    /// station prerequisite's name, and a literal brace would have to be doubled.
    /// </summary>
    public static TheoryData<string, string, string> Locks => new()
    {
        { "tab-production", "ENGLISH", "Research Smelter to open" },
        { "tab-production", "GERMAN", "Erforsche Schmelzofen, um das zu öffnen" },
        { "tab-managers", "JAPANESE", "マネージャーを研究すると開きます" },
        { "tab-rooms", "ENGLISH", "Reach a galaxy value of $2.50M to open" },
        { "tab-rooms", "GERMAN", "Erreiche einen Galaxiewert von 2,50M $, um das zu öffnen" },
        { "tab-rooms", "RUSSIAN", "Поднимите цену галактики до $2,50M, чтобы открыть" },
        { "sell-tab-1", "ENGLISH", "Research Smelter to open" },
        { "sell-button", "JAPANESE", "売れるものがありません" },
        { "sell-tab-2", "FRENCH", "Recherchez Assembleur pour l’ouvrir" },
        { "skin-1", "ENGLISH", "Win it in a mining event" },
        { "recipe-buy-1", "ENGLISH", "Not enough cash" },
        { "upgrade-mining", "SPANISH", "No tienes suficiente dinero" },
        { "stats-tab-2", "ENGLISH", "Sell a galaxy to open" },
        { "stats-tab-2", "JAPANESE", "銀河を売却すると開きます" },
        { "terms-accept", "ENGLISH", "Tick the box first" },
        { "room-upgrade-0", "ENGLISH", "Not enough credits" },
        { "room-upgrade-0", "RUSSIAN", "Не хватает кредитов" },
        { "room-upgrade-1", "ENGLISH", "Already at the highest level" },
        { "room-upgrade-1", "GERMAN", "Schon auf der höchsten Stufe" },
        { "promote-confirm", "ENGLISH", "Choose three managers first" },
        { "promote-confirm", "Simplified CHINESE", "请先选择三名经理" },
        { "manager-top-promote", "ENGLISH", "Already at the highest level" },
        { "manager-top-promote", "JAPANESE", "すでに最高レベルです" },
        { "manager-top-promote vacant", "ENGLISH", "Assign a manager first" },
        { "manager-top-promote vacant", "FRENCH", "Affectez d’abord un manager" },
        { "manager-top-detail vacant", "ENGLISH", "Assign a manager first" },
        { "manager-top-detail vacant", "KOREAN", "먼저 매니저를 배치하세요" },
        { "manager-promote", "ENGLISH", "Already at the highest level" },
        { "manager-promote", "GERMAN", "Schon auf der höchsten Stufe" },
        { "manager-discard", "ENGLISH", "The pack's manager cannot be discarded" },
        { "manager-discard", "RUSSIAN", "Менеджера из набора уволить нельзя" },
        { "manager-filter-14", "ENGLISH", "Only 4-star managers can join this promotion" },
        { "manager-filter-14", "JAPANESE", "この昇進に加われるのは星4のマネージャーだけです" },
        { "recruit-2", "ENGLISH", "Not enough dark matter" },
        { "recruit-2", "ITALIAN", "Materia oscura insufficiente" },
        { "slot-buy", "Traditional CHINESE", "暗物質不足" },
        { "rename-accept", "ENGLISH", "1 to 12 characters." },
        { "rename-accept", "SPANISH", "De 1 a 12 caracteres." },
        { "pack-manager-buy", "ENGLISH", "Pick both bonuses first" },
        { "pack-manager-buy", "PORTUGUESE - BRAZIL", "Escolha os dois bônus primeiro" },
        { "pack-manager-buy full", "ENGLISH", "You can only own 110 managers at a time. Discard managers to recruit new ones" },
        { "pack-manager-buy full", "JAPANESE", "マネージャーは110人までです。新たに雇用するには誰かを解雇してください" },
        { "colony-deliver", "ENGLISH", "Not enough supplies" },
        { "colony-deliver", "FRENCH", "Pas assez de ravitaillement" },
        { "colony-reroll", "ENGLISH", "Ready again when the timer runs out" },
        { "colony-reroll", "JAPANESE", "タイマーが終わると再び使えます" },
        { "market-accelerate", "ENGLISH", "No accelerations left until the next change" },
        { "market-accelerate", "KOREAN", "다음 변동까지 남은 가속이 없어요" },
        { "building-buy-1", "ENGLISH", "Not enough cash" },
        { "building-buy-1", "KOREAN", "돈이 부족해요" },
        { "project-unlock", "ENGLISH", "Not enough resources" },
        { "project-unlock", "GERMAN", "Nicht genug Rohstoffe" },
        { "project-unlock locked", "ENGLISH", "Research Alchemy to open" },
        { "project-unlock locked", "JAPANESE", "錬金術を研究すると開きます" },
        { "task-claim-0", "ENGLISH", "Reach the goal first" },
        { "task-claim-0", "KOREAN", "먼저 목표를 달성하세요" },
        { "achievement-claim-1", "FRENCH", "Atteignez d’abord l’objectif" },
        { "rover-0", "ENGLISH", "Ready when the mission is over" },
        { "rover-0", "JAPANESE", "ミッションが終わると受け取れます" },
        { "tournament-join", "ENGLISH", "No tournament to join right now" },
        { "tournament-join", "GERMAN", "Gerade gibt es kein Turnier" },
        { "tournament-join challenge", "ENGLISH", "Finish your galaxy challenge before you join." },
        { "station-buy", "ENGLISH", "Not enough energy cells" },
        { "station-buy", "Simplified CHINESE", "能量电池不足" },
        { "station-buy locked", "ENGLISH", "Buy a level of {0} first." },
    };

    // Each is reached as a player reaches it; a press on it then says what opens it, and does nothing else.
    // A word after the id names the state that switches it off, where it has more than one.
    [Theory, MemberData(nameof(Locks))]
    public void A_control_that_is_off_says_what_opens_it(string id, string language, string says)
    {
        // Reach gets the whole id, state word included, because that word chooses between sessions
        // for the same control.
        using var play = Reach(id);
        // The language changes only after the way there has been played, and before the press that
        // asks for the answer.
        play.Stage.Texts.CurrentLanguage = language;
        // Noted before the press, so that the comparison below shows the press led nowhere else.
        string place = play.Place;

        // Only the part before the space is a control's id: "station-buy locked" presses
        // station-buy, while "tab-rooms" has no space and stays whole.
        play.TapSwitchedOff(id.Split(' ')[0]);

        // The prerequisite's name is looked up here, once the language is set, so that it can
        // match the language of the answer. It is looked up for every row; where the text has no
        // {0}, Format ignores it.
        Assert.Equal((string.Format(says, StationPrerequisite(play)), place), (play.TextOf("tooltip"), play.Place));
        // The note must also go by itself, with no further press.
        Assert.False(play.Run(3.5).IsShown("tooltip"));
    }

    // The planet's price still shakes, as it always has; beside it the player now reads why.
    [Fact]
    public void A_planet_that_costs_more_than_the_cash_says_so()
    {
        using var play = Broke(Playtest.Early());
        // The first planet not yet unlocked. IndexOf would give -1 if there were none, so the
        // early game must have a locked planet left.
        int planet = Array.IndexOf(play.Game.Planets.planetUnlocked, false);

        play.Tap($"planet-{planet}");

        // The planet is read again after the tap: the refusal must not have unlocked it.
        Assert.Equal(("Not enough cash", false), (play.TextOf("tooltip"), play.Game.Planets.planetUnlocked[planet]));
        Assert.True(play.OnMainScreen);
    }

    // The schools have the roster limit's own note, and dark matter is not what is missing.
    [Fact]
    public void A_school_that_is_off_for_a_full_roster_leaves_the_answer_to_the_limit_note()
    {
        // The roster is filled before its screen opens, so the schools are already off when the
        // recruiting page is reached.
        using var play = Roster(FullRoster(Playtest.Late())).Tap("manager-recruit").TapSwitchedOff("recruit-0");

        Assert.False(play.IsShown("tooltip"));
        Assert.True(play.Says("You can only own 110 managers at a time."));
    }

    /// <summary>
    /// The press on the switched-off button comes first, so this also shows that a refused press
    /// does not keep the tick from opening the button afterwards.
    /// </summary>
    [Fact]
    public void The_terms_are_accepted_once_the_box_is_ticked()
    {
        using var play = Reach("terms-accept");
        play.TapSwitchedOff("terms-accept").Tap("terms-check").Tap("terms-accept");
        Assert.True(play.Game.Homebase.gdprAcceptedBool);
    }

    /// <summary>
    /// Builds a new session for each call, which the caller disposes. Where one control can be off
    /// for several reasons, each reason has its own arm: "manager-top-promote" meets a manager with
    /// no stars left to gain, "manager-top-promote vacant" an empty place. The last arm serves the
    /// three locked tabs, which the early game shows at once. An id without an arm lands there too,
    /// so a new row usually needs a new arm.
    /// </summary>
    static Playtest Reach(string id) => id switch
    {
        "terms-accept" => Playtest.NewGame(),
        "skin-1" => Playtest.Late().Tap("tab-rooms").Tap("rooms-skins"),
        "recipe-buy-1" => Broke(Foundry.Open().Tap("building-0")),
        "upgrade-mining" => Broke(Playtest.Early().Tap("planet-0")),
        "stats-tab-2" => Playtest.Early().Tap("hud-stats"),
        "room-upgrade-0" => Rooms(Playtest.NewGame().SkipIntroduction(), level: 1, credits: 0),
        // The second room has all the credits it could want, and no level left to buy.
        "room-upgrade-1" => Rooms(Playtest.NewGame().SkipIntroduction(), level: RoomTable.Rows[1].MaxLevel, credits: int.MaxValue),
        "promote-confirm" => Roster(Playtest.Mid()).Tap("manager-top-promote"),
        "manager-top-promote" => Roster(TopStars(Playtest.Mid())),
        // A click on the top card lets the planet's manager go.
        "manager-top-promote vacant" or "manager-top-detail vacant" => Roster(Playtest.Mid()).Tap("manager-top"),
        "manager-promote" => Roster(TopStars(Playtest.Mid())).Hold("manager-top"),
        "manager-discard" => PackManager(Playtest.Mid(), 1).Hold("manager-1"),
        "manager-filter-14" => Roster(Playtest.Mid()).Tap("manager-top-promote").Tap("manager-filter"),
        "recruit-2" => Roster(NoDarkMatter(Playtest.Mid())).Tap("manager-recruit"),
        "slot-buy" => Roster(NoDarkMatter(Playtest.Mid())).Tap("manager-slots"),
        "rename-accept" => Roster(Playtest.Mid()).Hold("manager-1").Tap("manager-rename").Run(0.5),
        "pack-manager-buy" => Roster(Playtest.Mid()).Tap("manager-recruit").Tap("recruit-pack"),
        // Both bonuses are picked, and every place on the roster is taken.
        "pack-manager-buy full" => Roster(FullRoster(Playtest.Late())).Tap("manager-recruit").Tap("recruit-pack").Tap("pack-class-1").Tap("pack-buff-3"),
        "colony-deliver" => Colony(Playtest.NewGame().SkipIntroduction()),
        "colony-reroll" => Colony(Playtest.NewGame().SkipIntroduction().Researched(Research.ColonyReroll), rerolledNow: true),
        "market-accelerate" => NoAccelerations(Playtest.Mid().Researched(Research.MarketAcceleration1)),
        "sell-tab-1" or "sell-tab-2" => Playtest.Early().Tap("tab-sell"),
        "sell-button" => Playtest.Early().Stock(0, 0).Tap("tab-sell"),
        "building-buy-1" => Broke(Foundry.Open()),
        "project-unlock" => Playtest.Mid().Tap("tab-research").Tap($"project-{Research.SmeltEfficiency}"),
        // Every resource is there; only the project before it is missing.
        "project-unlock locked" => Playtest.Mid().StockFor(Research.Alchemy2).Tap("tab-research").Tap($"project-{Research.Alchemy2}"),
        "task-claim-0" => Playtest.Mid().Tap("hud-tasks"),
        "achievement-claim-1" => Playtest.Mid().Tap("hud-achievements"),
        "rover-0" => Garage(Playtest.Late()),
        "tournament-join" => Playtest.Late().Run(2.5, 0.25).OpenTournament(),
        "tournament-join challenge" => Challenged(Playtest.Mid().OnSaturday()).OpenTournament(),
        "station-buy" => NoCells(Playtest.Late()).Tap("station").Tap("station-project-13"),
        "station-buy locked" => LockedStationProject(Playtest.Late().Tap("station")),
        _ => Playtest.Early(),
    };

    static Playtest Rooms(Playtest play, int level, int credits)
    {
        // The level also picks the room: 1 means the first room, any other level the second. The
        // second room's highest level must therefore not be 1, or the wrong room would be set up.
        var (game, room) = (play.Game, level == 1 ? 0 : 1);
        (game.Prestige.prestigeRewardUnlockedBool[room], game.Prestige.prestigeRewardLevel[room]) = (true, level);
        (game.BottomBar[Tab.Rooms].Interactable, game.Homebase.prestigeCurrency) = (true, credits);
        // The tab is tapped last, since it has to be interactable first and the screen should open
        // on the level and credits just set.
        return play.Tap("tab-rooms");
    }

    /// <summary>
    /// Opens the colonizing screen of the first planet, by default with a delivery that cannot yet
    /// be paid.
    /// </summary>
    static Playtest Colony(Playtest play, bool rerolledNow = false)
    {
        var game = play.Researched(Research.Colonization).Game;
        game.Planets.miningSpeedLevel[0] = 3;
        play.BuyPlanets(0).Escape();
        // The check runs after the research and the purchase, so that it finds both done when it
        // decides which planets can be colonized.
        game.Colonize.ColonizeAvailableCheckAll();
        // Marks the reroll as used at this very moment by the stage's own clock, so its whole
        // waiting time still lies ahead.
        if (rerolledNow) game.Colonize.colonyRerollTime[0] = play.Stage.Clock.Now;
        return play.Tap("planet-colonize-0");
    }

    /// <summary>
    /// Marks the manager of this number as the pack's. The caller must then hold the card of the
    /// same number, as Reach does with 1 and manager-1.
    /// </summary>
    static Playtest PackManager(Playtest play, int manager)
    {
        (play.Game.Managers.managerPackPurchasedBool, play.Game.Managers.managerPackManagerInt) = (true, manager);
        return Roster(play);
    }

    /// <summary>
    /// Gives managers until the game itself reports no room, so the limit of 110 is not repeated
    /// here. The loop ends only because each one given takes up room.
    /// </summary>
    static Playtest FullRoster(Playtest play)
    {
        // The pack must count as not yet bought, because one caller goes on to its buy button.
        play.Game.Managers.managerPackPurchasedBool = false;
        while (play.Game.ManagerHiring.HasRoom) Give(play, 1);
        return play;
    }

    static Playtest NoDarkMatter(Playtest play)
    {
        play.Game.Homebase.darkMatter = 0;
        // The free managers go as well, so that the lack of dark matter is what decides.
        Array.Clear(play.Game.Managers.freeManagers);
        return play;
    }

    static Playtest NoAccelerations(Playtest play)
    {
        // Set before the market opens, so that its button is already off when first seen.
        play.Game.Market.accelerationsLeftInt = 0;
        return play.Tap("hud-market");
    }

    static Playtest Challenged(Playtest play)
    {
        // Only the flag is raised; no challenge is played. The caller opens the tournament
        // afterwards.
        play.Game.Challenge.challengeActiveBool = true;
        return play;
    }

    /// <summary>Opens the first project within reach that waits for one other, and names that one in the answer.</summary>
    static Playtest LockedStationProject(Playtest play)
    {
        // Needs the station's screen open already, since the search asks which projects can be
        // tapped now. It skips those with several prerequisites, because the answer has room for
        // one name. First throws if no project fits.
        var station = play.Game.StationProjects;
        int project = Enumerable.Range(0, StationTable.Count).First(id =>
            !station.projectAvailableBool[id] && StationTable.Rows[id].After.Length == 1 && play.CanTap($"station-project-{id}"));
        return play.Tap($"station-project-{project}");
    }

    /// <summary>The name of what the open station project waits for, which an answer may hold in its place.</summary>
    static string StationPrerequisite(Playtest play)
    {
        // Goes by the project the game has selected, so it must be called while that choice still
        // stands.
        var after = StationTable.Rows[play.Game.IntSelect.stationProjectSelectInt].After;
        // A project that waits for nothing gives an empty name, which keeps after[0] from being
        // read on an empty list.
        return after.Length == 0 ? "" : play.Game.StationProjectTexts.Name(after[0]);
    }

    static Playtest NoCells(Playtest play)
    {
        // Emptied before the station is opened, so that the price is out of reach from the start.
        play.Game.Homebase.energyCell = 0;
        return play;
    }

    static Playtest Broke(Playtest play)
    {
        play.Game.Homebase.cash = 0;
        // Some callers pass a session whose screen is already open, so the game runs on a moment
        // for the buttons to follow the empty purse.
        return play.Run(0.1);
    }
}
