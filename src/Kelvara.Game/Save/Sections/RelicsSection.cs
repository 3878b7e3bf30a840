/*
 * Keeps three bonus arrays, which are copied entry by entry, and the list of found relics, which
 * is stored as one text. RelicsText writes that text in Pair and reads it back in Load, with
 * CheckValues testing its ids in between. Load puts bonuses and relics in place before
 * RelicsManager initializes.
 */
namespace Kelvara.Game;

/// <summary>The relics found, and what they add to each planet.</summary>
sealed class RelicsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var relics = game.RelicsManager;
        copy.Entries(ref data.relicsMiningBonus, relics.relicsMiningBonus);
        copy.Entries(ref data.relicsShipSpeedBonus, relics.relicsShipSpeedBonus);
        copy.Entries(ref data.relicsCargoBonus, relics.relicsCargoBonus);
        // The list and its text differ in type, so the copier cannot pair them; StoredRelics does
        // the reading half.
        if (copy.IsWriting)
            data.relicsDiscoveredString = RelicsText.Write(relics.relicsDiscovered);
    }

    /// <summary>
    /// A missing array becomes one zero per planet, and an array that is present is kept.
    /// </summary>
    public override void Upgrade(PlayerData data)
    {
        data.relicsMiningBonus ??= new float[Planets.Count];
        data.relicsShipSpeedBonus ??= new float[Planets.Count];
        data.relicsCargoBonus ??= new float[Planets.Count];
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Amounts(data.relicsMiningBonus);
        Require.Amounts(data.relicsShipSpeedBonus);
        Require.Amounts(data.relicsCargoBonus);
        Require.Readable(ref data.relicsDiscoveredString, text =>
        {
            int[] relicIds = [.. RelicsText.Read(text).Select(relic => relic.relicID)];
            // With 30 rows in the table, ids 0 to 29 pass. Ids 4, 7, 4 have two distinct values
            // among three and fail the next test.
            Require.That(relicIds.All(id => id >= 0 && id < RelicTable.Rows.Count), "a relic is not in the table");
            Require.That(relicIds.Distinct().Count() == relicIds.Length, "a relic was found twice");
        });
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // An empty or null text leaves the manager's current list alone.
        if (StoredRelics(data) is { } relics)
            game.RelicsManager.relicsDiscovered = relics;
        game.RelicsManager.Initialize();
    }

    static List<RelicData>? StoredRelics(PlayerData data) =>
        string.IsNullOrEmpty(data.relicsDiscoveredString) ? null : RelicsText.Read(data.relicsDiscoveredString);
}
