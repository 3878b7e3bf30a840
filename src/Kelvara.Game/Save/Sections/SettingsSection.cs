/*
 * Gathers settings that live on several game objects into one part of the record and puts them
 * back on load. Pair covers both directions, CheckValues limits the zoom steps, and Load tells the
 * affected objects to act on the restored values.
 */
namespace Kelvara.Game;

/// <summary>The player's choices of sound and display.</summary>
sealed class SettingsSection(GameScene scene) : SaveSection(scene)
{
    const int HighestResearchZoom = 3;
    const int HighestStationZoom = 2;

    protected override void Pair(PlayerData data, Copier copy)
    {
        copy.Value(ref data.musicMutedBool, ref game.Music.musicMutedBool);
        copy.Value(ref data.soundMutedBool, ref game.Sounds.soundMutedBool);
        copy.Value(ref data.engNotationBool, ref game.UIManager.engNotationBool);
        copy.Value(ref data.galaxyValueVisibleBool, ref game.UIManager.galaxyValueVisibleBool);
        copy.Value(ref data.projectPanelZoomInt, ref game.ProjectPanel.projectPanelZoomInt);
        copy.Value(ref data.stationProjectPanelZoomInt, ref game.StationProjectPanel.stationProjectPanelZoomInt);
        copy.Value(ref data.batterySaverBool, ref game.Homebase.batterySaverBool);
        copy.Value(ref data.ratedGameBool, ref game.Homebase.ratedGameBool);
    }

    /// <summary>
    /// The two panels differ in range: the project panel has steps 0 to 3, the station panel 0 to
    /// 2.
    /// </summary>
    protected override void CheckValues(PlayerData data)
    {
        Require.Between(ref data.projectPanelZoomInt, 0, HighestResearchZoom);
        Require.Between(ref data.stationProjectPanelZoomInt, 0, HighestStationZoom);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // Copying a flag only sets a field. The mute checks and the price update come afterwards
        // so that they run with the restored settings.
        game.Music.GameStartCheckIfMuted();
        game.Sounds.GameStartCheckIfMuted();
        game.PlanetPurchase.PlanetPricesUpdate();
    }
}
