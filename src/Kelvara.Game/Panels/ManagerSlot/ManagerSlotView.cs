/*
 * Draws the step from the present number of slots to the next, with the buy button below.
 * ManagerSlotPanel sets the button's price and state each time it opens.
 */
namespace Kelvara.Game;

/// <summary>The next manager slot and its price.</summary>
public sealed class ManagerSlotView : Popup
{
    public readonly Button managerSlotsIncreaseButton;

    readonly Label now = new(TextStyles.Huge), next = new(TextStyles.Huge with { Color = Theme.Go });

    public ManagerSlotView(ManagerSlotPanel panel) => Content = Column(
        Header(Terms.Managers.SlotTitle, panel.ManagerSlotPanelClose, "slot-close"),
        Row([
            .. ManagerPortrait.Samples(84),
            Stack(Glyph(Icon.Plus, Theme.Go, 32)).Size(84).Skin(Skins.Empty with { Edge = Theme.Go })]).Justify(Align.Center),
        Row(now, Glyph(Icon.ArrowRight, Theme.Quiet), next).Gap(16).Justify(Align.Center),
        Quiet(Terms.Managers.SlotHelp).Centered(),
        PriceButton(Icon.DarkMatter, "", panel.SlotsIncrease).Id("slot-buy").As(out managerSlotsIncreaseButton)).Gap(16);

    /// <summary>
    /// The caller passes the present total, and the next is that plus one: 3 slots show as 3 and 4.
    /// </summary>
    public void ShowSlots(int slots) => (now.Text, next.Text) = ($"{slots}", $"{slots + 1}");
}
