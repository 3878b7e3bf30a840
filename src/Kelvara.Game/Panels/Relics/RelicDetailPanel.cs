namespace Kelvara.Game;

/// <summary>Tells what one relic does. It opens over the collection.</summary>
public sealed class RelicDetailPanel : Panel<RelicsView>
{
    public bool relicsDetailPanelOpenBool => View.Active;

    public void ShowRelicDetail(int relicIndex)
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        UpdateUI(relicIndex);
    }

    public void RelicsDetailPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    [NotBuilt]
    public void UpdateUI(int relicIndex) { }

    protected override RelicsView CreateView() => new(RelicsDetailPanelClose, "relic-close");
}
