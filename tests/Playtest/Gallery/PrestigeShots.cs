/*
 * Drives the game through rooms, the galaxy sale, the statistics and the station. Scripts reach
 * the rooms through OpenRooms and the sale through OpenSale, which itself goes through OpenRooms
 * after clearing the contest flags. Where a screen depends on rarer state, the script writes the
 * game's fields first and taps afterwards. The station overviews work the other way round: they
 * open the map by a tap and then set its zoom and focus.
 */
namespace Kelvara.Testing;

/// <summary>The sale of a galaxy, the rooms, the station and the statistics.</summary>
public sealed class PrestigeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("rooms-none", Progress.Early, play => OpenRooms(play)),
        new("rooms-maxed-tooltip", Progress.Mid, play =>
        {
            // First throws on an empty sequence, so this shot needs a Progress with at least one
            // built room.
            int room = play.Game.Rooms.BuiltRooms().First();
            // Raising the level to the table's maximum comes before the rooms open, and the shot
            // then taps the upgrade button as a switched-off one.
            play.Game.Prestige.prestigeRewardLevel[room] = RoomTable.Rows[room].MaxLevel;
            OpenRooms(play).TapSwitchedOff($"room-upgrade-{room}");
        }),
        new("rooms-mid", Progress.Mid, play => OpenRooms(play)),
        new("rooms-late", Progress.Late, play =>
        {
            // The reward flag is set before the tab opens; CanTap then names room-20 as a button
            // that has to be reachable in this shot.
            play.Game.Challenge.challengeRewardReady = true;
            OpenRooms(play).CanTap("room-20");
        }),
        new("rooms-construct", Progress.Mid, play => OpenRooms(play).Tap("rooms-build").Tap("room-offer-1")),
        new("rooms-construct-short", Progress.Early, play => OpenRooms(play).Tap("rooms-build")),
        new("rooms-construct-done", Progress.Late, play => OpenRooms(play).Tap("rooms-build")),
        new("rooms-detail", Progress.Mid, play => OpenRooms(play).Tap("room-3")),
        new("rooms-detail-surge", Progress.Late, play => OpenRooms(play).Tap("room-18")),
        new("rooms-art", Progress.Early, play => play.Game.Layers[Layer.System].Add(
            Kit.Stack(Kit.Grid(3, Enumerable.Range(0, Room.Count).Select(room => RoomArt.Frame(168, room)))).Skin(new(Theme.Sheet)).Padding(10))),
        new("rooms-record", Progress.Early, play =>
        {
            play.Game.RecordBanner.NewHighGalaxyRecordStart();
            play.Run(2);
        }),
        new("sale-too-small", Progress.Early, play => OpenRooms(play).Tap("rooms-sell")),
        new("sale-offer", Progress.Late, play =>
        {
            play.Game.Homebase.exodusBundleUnlockedBool = true;
            OpenSale(play);
        }),
        new("sale-blocked", Progress.Mid, play =>
        {
            // Goes through OpenRooms rather than OpenSale, because OpenSale would clear this flag
            // again and the blocked state would be lost.
            play.Game.Challenge.challengeActiveBool = true;
            OpenRooms(play).Tap("rooms-sell");
        }),
        new("sale-confirm", Progress.Mid, play => OpenSale(play).Tap("sale-sell")),
        new("sale-confirm-double", Progress.Late, play => OpenSale(play).Tap("sale-double")),
        new("sale-after", Progress.Mid, play => OpenSale(play).Tap("sale-sell").Tap("sale-confirm").Run(5)),
        new("stats-current", Progress.Mid, play => play.Tap("hud-stats")),
        new("stats-past-tooltip", Progress.Early, play => play.Tap("hud-stats").TapSwitchedOff("stats-tab-2")),
        new("stats-legacy", Progress.Late, play => play.Tap("hud-stats").Tap("stats-tab-1")),
        new("stats-past", Progress.Late, play => play.Tap("hud-stats").Tap("stats-tab-2")),
        new("stats-log", Progress.Mid, play =>
        {
            var asteroid = play.Game.Asteroid;
            // Fills log entries 0 to 5, using the entry number as the resource id as well.
            for (int entry = 0; entry < 6; entry++)
            {
                (asteroid.asteroidLogsBool[entry], asteroid.asteroidLogsResourceIds[entry]) = (true, entry);
                // The values fall with the entry: 5200 for entry 0, 2600 for entry 1 and about 867
                // for entry 5. The 5200.0 keeps the division in floating point.
                asteroid.asteroidLogsValues[entry] = 5200.0 / (entry + 1);
            }
            // The log is opened after the arrays are filled, so the page has six entries to show.
            play.Tap("hud-stats").Tap("stats-asteroids-log");
        }),
        new("stats-bonus", Progress.Late, play => play.Tap("hud-stats").Tap("stats-debris-bonus")),
        new("station-tree", Progress.Late, play => play.Tap("station")),
        new("station-tree-near", Progress.Late, play => play.Tap("station").Tap("station-zoom-in").CanTap("station-project-86")),
        new("station-tree-upper", Progress.Late, play => Overview(play, row: -8)) { Width = 1080 },
        new("station-tree-lower", Progress.Late, play => Overview(play, row: 4)) { Width = 1080 },
        new("station-project", Progress.Late, play => play.Tap("station").Tap("station-project-13")),
        new("station-project-locked", Progress.Late, play => play.Tap("station").Tap("station-project-191")),
        new("station-project-done", Progress.Late, play => play.Tap("station").Tap("station-project-85")),
        new("station-project-branch", Progress.Late, play => play.Tap("station").Tap("station-project-269")),
    ];

    /// <summary>Opens the sale with no contest in the way.</summary>
    public static Playtest OpenSale(Playtest play)
    {
        // Both contest flags are cleared before the sell button is tapped, whatever the starting
        // Progress had set. The change stays in the game state after the sale is open.
        play.Game.Challenge.challengeActiveBool = play.Game.TournamentManager.tournamentPlay = false;
        return OpenRooms(play).Tap("rooms-sell");
    }

    static Playtest OpenRooms(Playtest play)
    {
        // The tab is made interactable by hand so that the tap also works from an early Progress;
        // without it the helper would depend on the tab having been unlocked in play.
        play.Game.BottomBar[Tab.Rooms].Interactable = true;
        return play.Tap("tab-rooms");
    }

    /// <summary>
    /// Shows the station map from further out, centred on a row. Row -8 puts the focus eight row
    /// pitches to the negative side of the origin and row 4 puts it four to the positive side, with
    /// x at 0 in both cases.
    /// </summary>
    static void Overview(Playtest play, int row)
    {
        var map = play.Tap("station").Game.StationProjectPanel.View.Canvas;
        (map.Zoom, map.Focus) = (0.4f, new(0, row * StationLayout.RowPitch));
    }
}
