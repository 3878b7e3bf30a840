/*
 * Lists shots of the relic and skin screens, each with a name, a starting progress and the steps
 * that lead to the view. Some steps tap controls by id, while the reward popup and the skin tool's
 * panels are opened by direct calls.
 */
namespace Kelvara.Testing;

/// <summary>The relics and the skins.</summary>
public sealed class CollectionShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("collection-relics", Progress.Late, play => play.Tap("hud-relics")),
        new("collection-relics-all", Progress.Late, play =>
        {
            // Claiming comes before the tap, so the panel opens on relics that are already
            // claimed.
            foreach (var relic in RelicTable.Rows) play.Game.RelicsManager.ClaimRelic(relic.relicID, 26);
            play.Tap("hud-relics");
        }),
        new("collection-relic-claimed", Progress.Late, play => play.Tap("hud-relics").Tap("relic-5")),
        new("collection-relic-locked", Progress.Late, play => play.Tap("hud-relics").Tap("relic-0")),
        new("collection-relic-reward", Progress.Late, play =>
        {
            play.Game.RewardClaimPopup.ShowRelicReward(3);
            // Gives the popup 1.5 seconds of game time, in coarse steps of 0.25, before the shot.
            play.Run(1.5, frame: 0.25);
        }),
        new("collection-skins", Progress.Late, play => play.Tap("tab-rooms").Tap("rooms-skins")),
        new("collection-skin-tool-pack", Progress.Early, play =>
        {
            play.Game.SkinTool.OpenPackSkinsPanel();
            play.Tap("skin-tool-3").Tap("skin-tool-7");
        }),
        new("collection-skin-tool-unpack", Progress.Early, play =>
        {
            play.Game.SkinTool.OpenUnpackSkinsPanel();
            // The text has to be in the field before confirm is tapped.
            play.Type("skin-tool-input-1", "1879049144").Tap("skin-tool-confirm");
        }),
    ];
}
