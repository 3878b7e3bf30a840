/*
 * Lays out the developer panel as a scrolling list of titled button grids, with a loading cover
 * over it. Each button is made by Tool and placed by Group, and its press calls straight into the
 * game component that owns the action, with the cheats for cash and currencies going through
 * game.Cheats. The view keeps no state of its own beyond the cover, which SaveImport turns on
 * before it loads a picked save and off when the load reports back.
 */
namespace Kelvara.Game;

/// <summary>The developer's buttons, in groups.</summary>
public sealed class DevView : Popup
{
    /// <summary>
    /// Each factor becomes one button that passes it to Planets.GameSpeed. The six entries fill the
    /// group's six columns, so a seventh would start a new row.
    /// </summary>
    static readonly int[] Speeds = [1, 2, 4, 8, 16, 32];

    /// <summary>
    /// Starts hidden and stretches in both directions. It is public because SaveImport switches it
    /// from outside, for the wait before a load as well as the load itself.
    /// </summary>
    public readonly Node devPanelFileLoadingPopup =
        Column(Glyph(Icon.Refresh, Theme.Info, 40).Carrying(new Rotate(4, 1)), Heading(Terms.Dev.Loading).Centered())
            .Justify(Align.Center).Skin(Skins.Popup).Float(Align.Stretch, Align.Stretch).Blocking().Hidden();

    public DevView(DevPanel panel)
    {
        var game = panel.game;
        // Held in a local so that the buttons below bind to this one Cheats object.
        var cheats = game.Cheats;
        // Actions written as method names, such as game.Rovers.RoverCheatComplete, read the
        // component now and keep it, so these components must already exist when the view is
        // built. The lambdas for speed and load look theirs up at each press instead. To add a
        // tool, put one more Tool line in a group with an id that no other tool has, because the
        // ids of all groups share the same prefix.
        Content = Column(
            Header(Terms.Settings.Developer, panel.DevPanelClose, "dev-close"),
            Scroll(
                Group(Terms.Dev.Cash, 7,
                    Tool("cash-1k", "+1K", cheats.CheatCash1000),
                    Tool("cash-1m", "+1M", cheats.CheatCashMil),
                    Tool("cash-1b", "+1B", cheats.CheatCashBil),
                    Tool("cash-1t", "+1T", cheats.CheatCashTri),
                    Tool("cash-1e15", "+1q", cheats.CheatCashq),
                    Tool("cash-1e18", "+1Q", cheats.CheatCashQ),
                    Tool("cash-x10", "x10", cheats.Cheatx10Cash)),
                Group(Terms.Dev.Speed, 6, Speeds.Select(speed => Tool($"speed-{speed}", $"x{speed}", () => game.Planets.GameSpeed(speed)))),
                Group(Terms.Dev.Currencies, 3,
                    Tool("dark-matter-100", Terms.Dev.DarkMatter100, cheats.CheatDarkMatter100),
                    Tool("dark-matter-1000", Terms.Dev.DarkMatter1000, cheats.CheatDarkMatter1000),
                    Tool("tokens", Terms.Dev.Tokens, cheats.CheatTokens10),
                    Tool("credits-100", Terms.Dev.Credits100, cheats.CheatPrestigePoints100),
                    Tool("credits-1m", Terms.Dev.Credits1M, cheats.CheatPrestigePoints10M),
                    Tool("cells", Terms.Dev.Cells, cheats.CheatEnergyCell1000),
                    Tool("resources", Terms.Dev.Resources10B, cheats.CheatAddAllResources10B),
                    Tool("resources-huge", Terms.Dev.ResourcesHuge, cheats.CheatAddAllResources)),
                Group(Terms.Dev.Time, 3,
                    Tool("gift", Terms.Dev.DailyGift, game.DailyGift.DailyGiftTimeForward),
                    Tool("rovers", Terms.Dev.FinishRovers, game.Rovers.RoverCheatComplete),
                    Tool("missions", Terms.Dev.RenewMissions, game.RoverOffers.MissionsRenew),
                    Tool("market", Terms.Dev.MarketEvent, game.Market.FirstMarketEvent),
                    Tool("challenge", Terms.Dev.OfferChallenge, game.Challenge.ActivateChallengeButton),
                    Tool("challenge-day", Terms.Dev.ChallengeDay, game.Challenge.MoveForward24Hours),
                    Tool("daily-tasks", Terms.Dev.DailyTasks, game.DailyTasks.NewDailyTasks)),
                Group(Terms.Dev.Spawns, 3,
                    Tool("asteroid", Terms.Dev.Asteroid, game.Asteroid.AsteroidSpawn),
                    Tool("manager-3", Terms.Dev.Manager.With(3), game.ManagerHiring.ManagerUnlock3Star),
                    Tool("manager-7", Terms.Dev.Manager.With(7), game.ManagerHiring.BrilliantSchoolDebug),
                    Tool("debris", Terms.Dev.Debris, game.AsteroidDebris.AsteroidSpawn),
                    Tool("planet-asteroids", Terms.Dev.PlanetAsteroids, game.Asteroid.debug),
                    Tool("ark", Terms.Dev.Ark, game.Ads.TriggerAd)),
                Group(Terms.Dev.MiningEvent, 3,
                    Tool("event-missions", Terms.Dev.RevealMissions, game.EventCheats.ShowMissions),
                    Tool("event-next", Terms.Dev.NextEvent, game.EventCheats.NewMissions),
                    Tool("event-xp", Terms.Dev.EventXp, game.EventCheats.IncreaseXp)),
                Group(Terms.Rooms.Skins, 3,
                    Tool("skin-random", Terms.Dev.RandomSkin, game.SkinsManager.UnlockRandomSkin),
                    Tool("skin-pack", Terms.Dev.PackSkins, game.SkinTool.OpenPackSkinsPanel),
                    Tool("skin-unpack", Terms.Dev.UnpackSkins, game.SkinTool.OpenUnpackSkinsPanel)),
                Group(Terms.Dev.Tools, 3,
                    Tool("item-editor", Terms.Dev.ItemEditor, game.ItemToolUpdateItemsUI.Open),
                    Tool("balancing", Terms.Dev.Balancing, game.ProjectTool.Open),
                    Tool("gold-league", Terms.Dev.GoldLeague, game.GalaxySale.AddData),
                    Tool("console", Terms.Dev.Console, game.DebugConsole.SRDebuggerStart)),
                Group(Terms.Dev.Saves, 3,
                    Tool("save", Terms.Dev.Save, game.SaveLoad.Save),
                    Tool("load", Terms.Dev.Load, () => game.SaveLoad.Load()),
                    Tool("cloud", Terms.Dev.CloudUpdate, game.SettingsPanel.UpdateCloudData),
                    Tool("import", Terms.Dev.Import, game.SaveImport.OpenDevPanelFilePicker),
                    Tool("block-saving", Terms.Dev.BlockSaving, game.SaveLoad.CorruptSaveOnPurpose)),
                Group(Terms.Dev.Checks, 3,
                    Tool("event-levels", Terms.Dev.EventLevels, game.EventCheats.TestAllJumps),
                    Tool("tournament-result", Terms.Dev.TournamentResult, game.TournamentDevTools.DebugShowPanel),
                    Tool("skin-grant", Terms.Dev.SkinGrant, game.SkinsManager.TestBulkIDUnlock),
                    Tool("skin-indexes", Terms.Dev.SkinIndexes, game.SkinsManager.TestIndexes),
                    Tool("perk-ranking", Terms.Dev.PerkRanking, game.PerksManager.CalculateAndSortPerksImportance),
                    Tool("clear-preferences", Terms.Dev.ClearPreferences, game.TournamentDevTools.TestDeletePlayerPrefs)))).Gap(12);
        // Added after Content is set and outside its Scroll, so the cover belongs to the popup as
        // a whole and does not move with the list.
        Add(devPanelFileLoadingPopup);
    }

    /// <summary>
    /// Takes either tools listed one by one or a ready sequence, as the speed group passes. The
    /// grid breaks into rows by the column count: seven tools in three columns give rows of three,
    /// three and one.
    /// </summary>
    static ColumnBox Group(Term title, int columns, params IEnumerable<Node> tools) =>
        Column(Strong(title).Color(Theme.Info), Grid(columns, tools).Gap(6)).Gap(6).Margin(0, 0, 0, 6);

    /// <summary>
    /// The prefix keeps these ids apart from those of other panels: "cash-1k" becomes
    /// "dev-cash-1k". The name may be a literal such as "+1K" or a term.
    /// </summary>
    static Button Tool(string id, Words name, Action run) => CardButton(run, Small(name).Centered()).Padding(6, 4).Id($"dev-{id}");
}
