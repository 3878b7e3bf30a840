/*
 * Pairs the auto-sell settings of each resource with the live homebase, leaves them out for data
 * older than the feature, and gives older saves blank advanced settings.
 */
namespace Kelvara.Game;

/// <summary>Which resources sell by themselves, and how.</summary>
sealed class AutoSellSection(GameScene scene) : SaveSection(scene)
{
    const int FirstVersionWithAutoSell = 59;

    protected override void Pair(PlayerData data, Copier copy)
    {
        // Data of version 58 or lower is not copied at all, so the live settings stay as they are.
        if (data.versionNumber < FirstVersionWithAutoSell)
            return;
        var homebase = game.Homebase;
        copy.Entries(ref data.resourceAutoSellActive, homebase.resourceAutoSellActive);
        copy.Value(ref data.autoSellResourceCompletedOnceBool, ref homebase.autoSellResourceCompletedOnceBool);
        copy.Entries(ref data.resourceAdvancedAutoSellMode, homebase.resourceAdvancedAutoSellMode);
        copy.Entries(ref data.resourceAdvancedAutoSellIncomingPercent, homebase.resourceAdvancedAutoSellIncomingPercent);
    }

    public override void Upgrade(PlayerData data)
    {
        if (data.versionNumber > 413)
            return;
        // Up to version 413 both arrays are replaced by zeros, one entry per resource; zero is
        // within the range that CheckValues allows for a mode, which is 0 or 1.
        data.resourceAdvancedAutoSellMode = new int[Resource.Count];
        data.resourceAdvancedAutoSellIncomingPercent = new float[Resource.Count];
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(data.resourceAdvancedAutoSellMode, 0, 1);
        Require.Amounts(data.resourceAdvancedAutoSellIncomingPercent);
    }
}
