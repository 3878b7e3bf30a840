/*
 * Pairs the beacon's tokens, cluster levels and bonus levels with the live beacon, and holds all
 * levels to 0 through 40. Data from before the beacon is neither copied nor checked. Load
 * initializes the beacon and then grants tokens to older saves that had ads disabled.
 */
namespace Kelvara.Game;

/// <summary>The beacon's tokens and the levels of its clusters.</summary>
sealed class BeaconSection(GameScene scene) : SaveSection(scene)
{
    const int LastVersionWithoutBeacon = 35;
    const int TokensForNoAds = 25;
    const int HighestClusterLevel = 40;

    protected override void Pair(PlayerData data, Copier copy)
    {
        if (data.versionNumber <= LastVersionWithoutBeacon)
            return;
        var beacon = game.Beacon;
        copy.Value(ref data.tokens, ref beacon.tokens);
        copy.Value(ref data.tokensSpent, ref beacon.tokensSpent);
        copy.Value(ref data.beaconUnlockedOnceBool, ref beacon.beaconUnlockedOnceBool);
        // The bonus arrays are copied through what this call returns, so the cluster levels have
        // to come first.
        var clusters = copy.Table(ref data.clusterLevel, beacon.clusterLevel);
        clusters.Entries(ref data.mineBonusLevel, beacon.mineBonusLevel);
        clusters.Entries(ref data.speedBonusLevel, beacon.speedBonusLevel);
        clusters.Entries(ref data.cargoBonusLevel, beacon.cargoBonusLevel);
    }

    protected override void CheckValues(PlayerData data)
    {
        if (data.versionNumber <= LastVersionWithoutBeacon)
            return;
        Require.Between(data.clusterLevel, 0, HighestClusterLevel);
        Require.Between(data.mineBonusLevel, 0, HighestClusterLevel);
        Require.Between(data.speedBonusLevel, 0, HighestClusterLevel);
        Require.Between(data.cargoBonusLevel, 0, HighestClusterLevel);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        game.Beacon.BeaconInitialization();
        // Version 35 with ads disabled gains 25 tokens on top of what the initialization left;
        // version 36 gains none, as its tokens come from the save.
        if (data.versionNumber <= LastVersionWithoutBeacon && data.disableAdsUnlockedBool)
            game.Beacon.tokens += TokensForNoAds;
    }
}
