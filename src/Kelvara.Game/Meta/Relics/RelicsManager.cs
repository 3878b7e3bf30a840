namespace Kelvara.Game;

/// <summary>The relics found in mining events, and the bonuses that they give their planets.</summary>
[NotBuilt]
public sealed class RelicsManager : GameComponent
{
    public List<RelicData> relicsDiscovered = [];
    public float[] relicsMiningBonus = new float[Planets.Count];
    public float[] relicsShipSpeedBonus = new float[Planets.Count];
    public float[] relicsCargoBonus = new float[Planets.Count];

    public void Initialize() { }

    public List<int> GetMiningEventSelectedRelics(int eventID) => [0, 1, 2];

    public BaseEventRelic GetSelectedRelic(int relicIndex) => new(RarityType.Rare);

    public void HandleRelicDiscovered(int relicID, int eventID) { }

    public void ClaimRelic(int relicID, int eventID) { }
}
