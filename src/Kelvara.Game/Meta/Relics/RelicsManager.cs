namespace Kelvara.Game;

/// <summary>The relics found in mining events, and the bonuses that they give their planets. Not even a new game takes them away.</summary>
public sealed class RelicsManager : GameComponent
{
    public List<RelicData> relicsDiscovered = [];
    public float[] relicsMiningBonus = new float[Planets.Count];
    public float[] relicsShipSpeedBonus = new float[Planets.Count];
    public float[] relicsCargoBonus = new float[Planets.Count];

    /// <summary>After a load the records may be another game's.</summary>
    public void Initialize() => OutdateCollection();

    public IReadOnlyList<int> GetMiningEventSelectedRelics(int eventID)
    {
        var sets = RelicTable.EventSets;
        foreach (var set in sets)
        {
            if (set.EventId == eventID) return set.Relics;
        }
        Log.Info($"Relics collection not found...[{eventID}]");
        return sets[new SeededRandom(eventID).Next(sets.Count)].Relics;
    }

    public BaseEventRelic GetSelectedRelic(int relicIndex) => RelicTable.Rows[relicIndex];

    public RelicData? GetRelicData(int relicID) => relicsDiscovered.Find(record => record.relicID == relicID);

    public bool IsRelicDiscovered(int relicID) => GetRelicData(relicID) != null;

    public void HandleRelicDiscovered(int relicID, int eventID)
    {
        Log.Info($"HandleRelicDiscovered: [{relicID}] [{relicsDiscovered.Count}]");
        if (!IsRelicDiscovered(relicID)) Discover(relicID, eventID);
    }

    /// <summary>Adds the relic's bonus, once. A relic that was never discovered is discovered by the claim.</summary>
    public void ClaimRelic(int relicID, int eventID)
    {
        var record = GetRelicData(relicID) ?? Discover(relicID, eventID);
        if (record.relicUnlocked) return;
        record.relicUnlocked = true;
        OutdateCollection();
        GetSelectedRelic(relicID).OnRelicClaimed(this);
        game.PlanetRates.AllPlanetCalcs();
    }

    RelicData Discover(int relicID, int eventID)
    {
        var record = new RelicData { relicID = relicID, eventID = eventID, relicDiscovered = true };
        relicsDiscovered.Add(record);
        OutdateCollection();
        return record;
    }

    void OutdateCollection() => game.RelicsCollectionPanel.relicsUIRefreshed = false;
}
