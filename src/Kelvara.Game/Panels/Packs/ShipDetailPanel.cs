/*
 * Shows the details of one ship over a backdrop that is given the panel's close method. Opening
 * records the ship in openShip, which the close then reads to pick its sound.
 */
namespace Kelvara.Game;

/// <summary>Tells what a bought ship does.</summary>
public sealed class ShipDetailPanel : Panel<ShipDetailView>
{
    public Bundle? openShip;

    public void ShipDetailPanelOpen(Bundle bundle)
    {
        if (bundle == Bundle.Starter) game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        openShip = bundle;
        View.Show(BundleTable.Of(bundle));
        View.Active = true;
        game.Backdrop.WrapPanel(View, ShipDetailPanelClose);
    }

    public void ShipDetailPanelClose()
    {
        // The sound must be chosen before openShip is cleared on the next line. A null or any
        // other ship gives the plain click.
        game.Sounds.Play(openShip is Bundle.Starter or Bundle.Epic or Bundle.Exodus ? Clip.Close : Clip.Click);
        (openShip, View.Active) = (null, false);
    }

    public void CloseByHand()
    {
        game.Backdrop.Close();
        ShipDetailPanelClose();
    }

    protected override ShipDetailView CreateView() => new(this);
}
