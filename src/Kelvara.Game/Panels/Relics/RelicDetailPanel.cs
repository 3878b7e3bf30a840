/*
 * Opens and closes the card of one relic, and passes the relic's index to RelicDetailUI, which
 * fills it. The view's Active is the only open state, so no separate flag can disagree with it.
 */
namespace Kelvara.Game;

/// <summary>Tells what one relic does. It opens over the collection.</summary>
public sealed class RelicDetailPanel : Panel<RelicDetailView>
{
    public bool relicsDetailPanelOpenBool => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, RelicsDetailPanelClose);

    public void ShowRelicDetail(int relicIndex)
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        View.relicDetailUI.UpdateUI(relicIndex);
    }

    public void RelicsDetailPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override RelicDetailView CreateView() => new(this);
}
