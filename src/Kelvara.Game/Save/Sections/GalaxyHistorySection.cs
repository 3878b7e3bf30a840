/*
 * Keeps the galaxy history in two forms: three arrays and a compressed text list. Saving writes
 * both from the live prestige object. Loading fills the live arrays first, then takes the list
 * from the text for versions above 490, or builds it from those arrays for older ones. A list that
 * is still empty gets one entry for the running galaxy.
 */
namespace Kelvara.Game;

/// <summary>The galaxies sold and the running one, as a list in text and as the three arrays that came before it.</summary>
sealed class GalaxyHistorySection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var prestige = game.Prestige;
        if (copy.IsWriting)
        {
            var sold = copy.First(Math.Clamp(prestige.galaxiesSold, 0, Prestige.HistoryLength));
            sold.Entries(ref data.previousGalaxyValueDouble, prestige.previousGalaxyValue);
            sold.Entries(ref data.previousGalaxySoldDate, prestige.previousGalaxySoldDate);
            // The running galaxy has a founding date but no sale, hence one entry more: 3 sold
            // give 3 values, 3 sale dates and 4 founding dates. Clamping to one less than the
            // history length leaves room for it.
            var soldAndRunning = copy.First(Math.Clamp(prestige.galaxiesSold, 0, Prestige.HistoryLength - 1) + 1);
            soldAndRunning.Entries(ref data.galaxyFoundedDate, prestige.galaxyFoundedDate);
            data.previousGalaxiesDataString = HistoryText.CompressString(HistoryText.Write(prestige.previousGalaxiesData, Clock));
            return;
        }

        if (data.galaxiesSold >= 1)
        {
            Require.Present(data.previousGalaxyValueDouble);
            // The length of the stored values, not the number of galaxies sold, decides how many
            // entries are read, up to the history length.
            var stored = copy.First(Math.Min(data.previousGalaxyValueDouble.Length, Prestige.HistoryLength));
            stored.Entries(ref data.previousGalaxyValueDouble, prestige.previousGalaxyValue);
            if (data.previousGalaxyValueDouble.Length > 0)
            {
                stored.Entries(ref data.previousGalaxySoldDate, prestige.previousGalaxySoldDate);
                stored.Entries(ref data.galaxyFoundedDate, prestige.galaxyFoundedDate);
            }
        }
        // Runs even when nothing was sold, and so brings in the running galaxy's founding date,
        // which the count of sold galaxies leaves out.
        copy.First(data.versionNumber <= 53 ? 200 : Prestige.HistoryLength).Entries(ref data.galaxyFoundedDate, prestige.galaxyFoundedDate);
    }

    protected override void CheckValues(PlayerData data)
    {
        // The text is parsed here only as a test; Load parses it again to get the list.
        if (data.versionNumber > 490 && !HasNoHistory(data))
            Require.Readable(ref data.previousGalaxiesDataString, text => ReadList(text, data.versionNumber));
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        var prestige = game.Prestige;
        // Builds from the live arrays, which the base load must have filled by now. If neither
        // branch applies, the list already in the game stays.
        if (data.versionNumber <= 490 && data.galaxiesSold >= 1 && !HasNoHistory(data))
            prestige.previousGalaxiesData = ListFromArrays(data);
        else if (StoredList(data) is { } stored)
            prestige.previousGalaxiesData = stored;

        if (prestige.previousGalaxiesData.Count == 0)
            prestige.previousGalaxiesData.Add(new GalaxyData { galaxyFoundedDate = Clock.Now });
    }

    /// <summary>
    /// Galaxies were sold but no values are stored. The values are looked at only when something
    /// was sold, so they may be missing otherwise.
    /// </summary>
    static bool HasNoHistory(PlayerData data) => data.galaxiesSold >= 1 && data.previousGalaxyValueDouble.Length == 0;

    List<GalaxyData>? StoredList(PlayerData data)
    {
        if (data.versionNumber <= 490 || HasNoHistory(data) || data.previousGalaxiesDataString is not { Length: > 0 } text)
            return null;
        return ReadList(text, data.versionNumber);
    }

    /// <summary>
    /// Version 492 holds the text uncompressed; all others that get here are decompressed first.
    /// </summary>
    List<GalaxyData> ReadList(string text, int version) => HistoryText.Read(version == 492 ? text : HistoryText.DecompressString(text), Clock);

    List<GalaxyData> ListFromArrays(PlayerData data)
    {
        var prestige = game.Prestige;
        var sold = Enumerable.Range(0, Math.Min(data.galaxiesSold, Prestige.HistoryLength)).Select(i => new GalaxyData
        {
            galaxyFoundedDate = prestige.galaxyFoundedDate[i],
            galaxySoldDate = prestige.previousGalaxySoldDate[i],
            galaxyValue = prestige.previousGalaxyValue[i],
        }).ToList();
        // The running galaxy is taken to begin at the last sale. Without a stored date that is the
        // last entry's sale, which exists because Load calls this only with at least one galaxy
        // sold.
        var lastSale = data.mostRecentGalaxySoldDate != default ? data.mostRecentGalaxySoldDate : sold[^1].galaxySoldDate;
        // When the history is full, adding the running galaxy pushes out the oldest entry.
        return [.. sold.Append(new GalaxyData { galaxyFoundedDate = lastSale }).TakeLast(Prestige.HistoryLength)];
    }
}
