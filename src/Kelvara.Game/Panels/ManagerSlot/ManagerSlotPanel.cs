/*
 * Shows the price of one more manager slot and sells it for dark matter. Opening and buying both
 * call SlotsIncreasePriceCalc first, since CanPay, the button text and the deduction read
 * slotIncreasePrice. After a sale the popup closes and the screen beneath is refreshed.
 */
namespace Kelvara.Game;

/// <summary>Sells room for one more manager at work.</summary>
public sealed class ManagerSlotPanel : Panel<ManagerSlotView>
{
    public bool managerSlotPanelOpenBool;

    Managers managers => game.Managers;

    bool CanPay => game.Homebase.CanBuy(CurrencyType.DarkMatter, managers.slotIncreasePrice);

    protected override ManagerSlotView CreateView() => new(this);

    public override void Build() => game.Tooltips.ExplainWhenRefused(View.managerSlotsIncreaseButton, () => Terms.Locked.NotEnoughDarkMatter);

    public void ManagerSlotPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = managerSlotPanelOpenBool = true;
        managers.SlotsIncreasePriceCalc();
        game.Backdrop.WrapPanel(View, ManagerSlotPanelClose);
        View.ShowSlots(managers.GetTotalMaxSlots());
        View.managerSlotsIncreaseButton.Text = $"x {managers.slotIncreasePrice}";
        View.managerSlotsIncreaseButton.Interactable = CanPay;
    }

    public void ManagerSlotPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = managerSlotPanelOpenBool = false;
        game.Backdrop.Close();
    }

    public void SlotsIncrease()
    {
        managers.SlotsIncreasePriceCalc();
        // The slot is counted only once the deduction has succeeded; otherwise the popup stays
        // open and nothing changes.
        if (!CanPay || !game.Homebase.DeductDarkMatter(managers.slotIncreasePrice))
            return;

        managers.maxSlotsBought++;
        ManagerSlotPanelClose();
        // The recruiting panel is refreshed by opening it again if its flag is set; otherwise the
        // manager panel is updated.
        if (game.ManagerRecruitPanel.managerRecruitPanelOpenBool) game.ManagerRecruitPanel.ManagerRecruitPanelOpen();
        else game.ManagerPanel.ManagerPanelUpdate();
        game.Analytics.ManagerSlotIncrease();
    }
}
