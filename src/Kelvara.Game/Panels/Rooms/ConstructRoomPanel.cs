namespace Kelvara.Game;

/// <summary>Offers the next two rooms to build.</summary>
public sealed class ConstructRoomPanel : Panel<ConstructRoomView>
{
    public const int Offers = 2;

    /// <summary>The room on each offer tile.</summary>
    public readonly int[] prestigeConstructRoomInt = new int[Offers];

    public bool prestigeConstructRoomPanelOpenBool;

    bool CanPay => game.Homebase.CanBuy(CurrencyType.PrestigeCredits, game.Prestige.prestigeNewRoomCost);

    public void PrestigeConstructRoomPanelOpen()
    {
        var prestige = game.Prestige;
        game.Sounds.Play(Clip.Click);
        View.Active = prestigeConstructRoomPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, PrestigeConstructRoomPanelClose);
        game.PrestigeRewardPanel.NewRoomArrowShown = false;
        game.Rooms.CalculateRewardBenefits();

        int[] offers = [.. RoomTable.ConstructionOrder.Where(room => !prestige.prestigeRewardUnlockedBool[room]).Take(Offers)];
        offers.CopyTo(prestigeConstructRoomInt, 0);
        foreach (var (index, tile) in View.prestigeConstructRoomTile.Index())
        {
            (tile.Active, tile.Chosen) = (index < offers.Length, false);
            if (tile.Active) tile.Show(offers[index], prestige.prestigeRewardBenefitString[offers[index]]);
        }

        View.allRoomsUnlockedTextObject.Active = offers.Length == 0;
        View.offer.Active = offers.Length > 0;
        View.prestigeConstructRoomButton.Interactable = false;
        View.prestigeConstructRoomButton.Text = Terms.Rooms.BuildFor.With(prestige.prestigeNewRoomCost);
        View.notEnoughCreditsTextObject.Active = !CanPay;
    }

    public void PrestigeConstructRoomPanelSelectRoom(int tile)
    {
        game.IntSelect.prestigeRewardSelectInt = tile;
        game.Sounds.Play(Clip.Click);
        for (int each = 0; each < Offers; each++) View.prestigeConstructRoomTile[each].Chosen = each == tile;
        View.prestigeConstructRoomButton.Interactable = CanPay;
    }

    public void PrestigeConstructRoomPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = prestigeConstructRoomPanelOpenBool = false;
        game.UIManager.CloseClosingBackgroundManually();
    }

    protected override ConstructRoomView CreateView() => new(this);
}
