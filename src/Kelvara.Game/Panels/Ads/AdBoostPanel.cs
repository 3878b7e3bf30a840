/*
 * Opens and closes the offer of the mining boost, and does not open it while a planet boost
 * selection is active. The way to the store closes the offer first, so that the store does not
 * open over it.
 */
namespace Kelvara.Game;

/// <summary>Offers the mining boost for a video.</summary>
public sealed class AdBoostPanel : Panel<AdBoostView>
{
    public bool adPanel2OpenBool => View.Active;

    public void AdPanel2Open()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        game.Backdrop.WrapPanel(View, AdPanel2Close);
    }

    public void AdPanel2Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        game.UIManager.CloseClosingBackgroundManually();
    }

    public void StoreOpenFromAdPanel2()
    {
        AdPanel2Close();
        game.StorePanel.StorePanelOpen();
    }

    protected override AdBoostView CreateView() => new(this);
}
