/*
 * Toggles the collection screen and fills its shelves only when they are out of date. Opening
 * closes the other panels first, then shows the view and refreshes it if needed.
 */
namespace Kelvara.Game;

/// <summary>The relics discovered so far.</summary>
public sealed class RelicsCollectionPanel : Panel<RelicsView>
{
    /// <summary>
    /// While this is set, opening reuses the shelves as they stand. Code that changes
    /// relicsDiscovered must clear it for the change to appear.
    /// </summary>
    public bool relicsUIRefreshed;

    public bool relicsCollectionPanelOpenBool => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, RelicsCollectionPanelClose);

    public void RelicsCollectionPanelOpen()
    {
        if (game.UIManager.IsPickingPlanet) return;
        if (relicsCollectionPanelOpenBool)
        {
            RelicsCollectionPanelClose();
            return;
        }
        // Comes before the view turns active, so that this panel is not among those to close.
        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        UpdateUI();
    }

    public void RelicsCollectionPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override RelicsView CreateView() => new(this);

    void UpdateUI()
    {
        if (relicsUIRefreshed) return;
        var records = game.RelicsManager.relicsDiscovered;
        View.ClearShelves();
        foreach (var record in records) View.AddRelic(game.RelicsManager.GetSelectedRelic(record.relicID), record.relicUnlocked);
        // Counts discovered relics, claimed or not; the line below counts only the claimed.
        View.relicsTotalCountText.Text = Terms.Relics.relic_01.With(records.Count);
        View.relicsDiscoveredCountText.Text = $"{records.Count(record => record.relicUnlocked)}";
        relicsUIRefreshed = true;
    }
}
