/*
 * Fills the skin screen from SkinsManager and passes the player's choice back to it. Opening runs
 * InitializeSkins, which gives each tile its skin or a lock, sorts the grid and writes the boost
 * and the count, then ends in ShowWornSkin. ShowWornSkin can also be called alone when only the
 * worn skin has changed.
 */
namespace Kelvara.Game;

/// <summary>Lets the player choose which of the skins owned the mothership wears.</summary>
public sealed class SkinsPanel : Panel<SkinsView>
{
    SkinsManager Manager => game.SkinsManager;

    public override void Build()
    {
        game.UIManager.ClaimBackKey(View, CloseSkinSelectionPanel);
        foreach (var tile in View._skinSelectItems) game.Tooltips.ExplainWhenRefused(tile, () => Terms.Locked.Skin);
    }

    public void OnClickOpenSkinSelect()
    {
        InitializeSkins();
        View.Active = true;
    }

    public void CloseSkinSelectionPanel() => View.Active = false;

    public void InitializeSkins()
    {
        var tiles = View._skinSelectItems;
        // Only the entries that have a tile are counted; an array shorter than the grid would
        // throw here.
        int count = Manager.UnlockedSkins.AsSpan(0, tiles.Length).Count(true);
        // Each goes to the end of the grid in turn, so that the skins owned come first.
        foreach (int id in Enumerable.Range(0, tiles.Length).OrderBy(id => !Manager.UnlockedSkins[id]))
        {
            tiles[id].init(Manager.UnlockedSkins[id] ? Manager.MothershipsSkins[id] : null);
            tiles[id].BringToFront();
        }
        // The first skin adds nothing: one owned gives x1.00, four give 1 + 3 * MININGBOOST_VAL.
        View._miningSpeedBoostText.Text = "x" + game.LocalisationUtils.GetFormattedDecimal(1 + SkinsManager.MININGBOOST_VAL * (count - 1), "f2");
        View.ownedText.Text = Terms.Skins.Owned.With(count, tiles.Length);
        ShowWornSkin();
    }

    public void ShowWornSkin()
    {
        View.ShowSkin(Manager.CurrentSkinConfig);
        // Locked tiles show null, so they do not match the worn skin.
        foreach (var tile in View._skinSelectItems) tile.SetSelected(tile.Shows == Manager.CurrentSkinConfig);
    }

    /// <summary>
    /// Changes only the showcase and the name; the check marks in the grid stay as they were.
    /// </summary>
    public void SetDefaultSprite() => View.ShowSkin(Manager.DefaultSkin);

    public void OnClickSelectItem(int skinId) => Manager.HandleSkinItemSelected(Manager.MothershipsSkins[skinId].Name);

    protected override SkinsView CreateView() => new(this);
}
