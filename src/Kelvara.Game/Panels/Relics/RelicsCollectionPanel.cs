namespace Kelvara.Game;

/// <summary>The relics discovered so far.</summary>
public sealed class RelicsCollectionPanel : Panel<RelicsView>
{
    public bool relicsCollectionPanelOpenBool => View.Active;

    public void RelicsCollectionPanelOpen()
    {
        if (game.UIManager.IsPickingPlanet) return;
        if (relicsCollectionPanelOpenBool)
        {
            RelicsCollectionPanelClose();
            return;
        }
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

    [NotBuilt]
    public void UpdateUI() { }

    protected override RelicsView CreateView() => new(RelicsCollectionPanelClose, "relics-close");
}
