/*
 * Lays out the ship's popup once and refills it on each Show, so the same labels, picture and
 * effect box serve one ship after another.
 */
namespace Kelvara.Game;

/// <summary>A ship of the fleet on show, with its effects.</summary>
public sealed class ShipDetailView : Popup
{
    readonly Label title = Title().Id("ship-title"), story = Quiet().Centered();
    readonly Showcase showcase = new(200);
    readonly ColumnBox effects = Column().Gap(6);

    public ShipDetailView(ShipDetailPanel panel) =>
        Content = Column(Header(title, panel.CloseByHand, "ship-close"), showcase, story, effects).Gap(12);

    public void Show(ShipBundle ship)
    {
        (title.Text, story.Text) = (ship.ShipName, ship.Story);
        showcase.Show(ship.Picture, ship.Color);
        // Add appends, so the last ship's effects would remain without this.
        effects.Clear();
        effects.Add(ship.Effects.Select(EffectRow.Of));
    }
}
