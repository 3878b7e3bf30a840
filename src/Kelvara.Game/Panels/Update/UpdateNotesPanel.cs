/*
 * Shows the update greeting with its slot offer, and on closing may lead on to the introduction of
 * the web store.
 */
namespace Kelvara.Game;

/// <summary>Greets a seasoned save from an older version, and offers it another manager slot.</summary>
public sealed class UpdateNotesPanel : Panel<UpdateNotesView>
{
    const int PricePerSlotOwned = 50;

    public bool IsShown => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, UpdateNotesPanelClose);

    public void UpdateNotesPanelOpen()
    {
        View.Active = true;
        game.Backdrop.WrapPanel(View, UpdateNotesPanelClose);
        ShowSlotPrice();
    }

    public void UpdateNotesPanelClose()
    {
        View.Active = false;
        game.Backdrop.Close();
        // Comes after the view and its backdrop are gone, so the introduction opens on a clear
        // screen.
        if (!game.Homebase.webstoreIntroduced && game.Homebase.canShowWebstore) game.WebstoreIntroductionPanel.OpenWebstoreIntroductionPanel();
        game.Sounds.Play(Clip.Click);
    }

    public void SlotsIncrease()
    {
        game.ManagerSlotPanel.SlotsIncrease();
        // A purchase raises the next price and lowers the balance, so both price and button are
        // worked out again.
        ShowSlotPrice();
    }

    protected override UpdateNotesView CreateView() => new(this);

    void ShowSlotPrice()
    {
        // With 3 slots bought the next one costs 50 * 3 = 150.
        int price = PricePerSlotOwned * game.Managers.maxSlotsBought;
        View.slotButton.Text = price.ToString();
        View.slotButton.Interactable = game.Homebase.CanBuy(CurrencyType.DarkMatter, price);
    }
}
