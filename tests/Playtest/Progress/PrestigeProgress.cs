namespace Kelvara.Testing;

/// <summary>The galaxies sold, the rooms and the station of the prepared games. Much else unlocks by the number sold, so it goes early.</summary>
public sealed class PrestigeProgress : IPreparation
{
    public int Order => -9;

    public void Prepare(Playtest play, Progress progress)
    {
        var game = play.Game;
        if (progress == Progress.Mid)
        {
            Sell(play, [2.4e7, 6.1e12]);
            Build(game.Prestige, rooms: 4, topLevel: 4);
            game.Homebase.prestigeCurrency = 46;
        }
        else if (progress == Progress.Late)
        {
            Sell(play, [.. Enumerable.Range(0, 24).Select(galaxy => 2.4e7 * Math.Pow(31, galaxy))]);
            Build(game.Prestige, rooms: Room.Count, topLevel: 24);
            FitStation(game.StationProjects);
            (game.Homebase.prestigeCurrency, game.Homebase.energyCell, game.Homebase.totalEnergyCell) = (5200, 140, 21_000);
        }

        // A game that is past its record would open with the banner.
        game.Prestige.newHighGalaxyBool = progress >= Progress.Mid;
    }

    /// <summary>Writes a history of galaxies with these values, one every two days up to yesterday.</summary>
    public static void Sell(Playtest play, double[] values)
    {
        var prestige = play.Game.Prestige;
        var date = play.Stage.Clock.Now.AddDays(-2 * values.Length - 1.3);
        prestige.previousGalaxiesData = [];
        for (int galaxy = 0; galaxy < values.Length; galaxy++)
        {
            var sold = date.AddDays(2);
            prestige.previousGalaxiesData.Add(new GalaxyData { galaxyFoundedDate = date, galaxySoldDate = sold, galaxyValue = values[galaxy] });
            (prestige.galaxyFoundedDate[galaxy], prestige.previousGalaxySoldDate[galaxy]) = (date, sold);
            prestige.previousGalaxyValue[galaxy] = values[galaxy];
            date = sold;
        }

        prestige.previousGalaxiesData.Add(new GalaxyData { galaxyFoundedDate = date });
        prestige.galaxiesSold = values.Length;
        prestige.galaxyFoundedDate[Math.Min(values.Length, Prestige.HistoryLength - 1)] = prestige.mostRecentGalaxySoldDate = date;
        (prestige.mostRecentGalaxyValue, prestige.mostValuableGalaxySold) = (values[^1], values.Max());
    }

    static void Build(Prestige prestige, int rooms, int topLevel)
    {
        foreach (var (rank, room) in RoomTable.ConstructionOrder.Take(rooms).Index())
        {
            prestige.prestigeRewardUnlockedBool[room] = true;
            prestige.prestigeRewardLevel[room] = Math.Min(topLevel - rank, RoomTable.Rows[room].MaxLevel);
        }
    }

    /// <summary>Every gateway and probe ability, the first two surge branches, and the near end of everything else.</summary>
    static void FitStation(StationProjects station)
    {
        foreach (var row in StationTable.Rows)
        {
            station.projectSteps[row.Id] = row.Id switch
            {
                <= 7 or 20 or 22 or (>= 171 and <= 179) or (>= 260 and <= 262) or (>= 266 and <= 268) => row.Steps,
                <= 17 or 21 or 62 or 63 or (>= 185 and <= 187) or (>= 263 and <= 265) => row.Steps / 2,
                (>= 85 and <= 170) or (>= 188 and <= 259) when row.Version <= 2 => row.Steps,
                _ => 0,
            };
            station.projectUnlockedBool[row.Id] = station.projectSteps[row.Id] >= row.Steps;
        }
    }
}
