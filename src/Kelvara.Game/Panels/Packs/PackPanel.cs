namespace Kelvara.Game;

/// <summary>Offers one pack. It has no backdrop, so the galaxy stays live around it.</summary>
public sealed class PackPanel : Panel<PackView>
{
    public Bundle? openPack;

    // The pack's panel was shown as an offer, which a purchase then reports.
    public bool starterPackFromAdBool;
    public bool epicPackFromAdBool;
    public bool exodusPackFromAdBool;

    // An offer can come up over a screen that closes earlier in the order, when a tab closes the welcome back: the back
    // key takes the offer in front first.
    public override void Build() => game.UIManager.ClaimBackKey(View, () => ClosingOrder.ClosePack(game));

    /// <summary>What a pack's side button does.</summary>
    public void PackPanelOpen(Bundle bundle)
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.UIManager.CloseAll();
        ShowOffer(bundle);
        game.Sounds.Play(Clip.Click);
        if (bundle == Bundle.Starter) RestartRoutine(StarterPackAdPanelUpdateFunction);
    }

    /// <summary>Shows the pack unasked: without a sound, and at its full price.</summary>
    public void ShowOffer(Bundle bundle)
    {
        Hide();
        game.Purchaser.IAPPriceChecks();
        openPack = bundle;
        MarkAsOffered(true);
        if (bundle == Bundle.Cells) View.ShowCells();
        else View.ShowShip(BundleTable.Of(bundle));
        View.ShowSale(game.SaleCalendar.Of(bundle), game.LocalisationUtils);
        View.Active = true;
    }

    public void PackPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        Hide();
    }

    /// <summary>The close button. On the enigma's panel it makes no sound.</summary>
    public void CloseByHand()
    {
        if (openPack == Bundle.Enigma) Hide();
        else PackPanelClose();
    }

    public void Buy() => game.Purchaser.BuyProductID(BundleTable.Of(openPack!.Value).Product.Id);

    protected override PackView CreateView() => new(this);

    void Hide()
    {
        MarkAsOffered(false);
        (openPack, View.Active) = (null, false);
    }

    void MarkAsOffered(bool offered)
    {
        if (openPack == Bundle.Starter) starterPackFromAdBool = offered;
        else if (openPack == Bundle.Epic) epicPackFromAdBool = offered;
        else if (openPack == Bundle.Exodus) exodusPackFromAdBool = offered;
    }

    Routine StarterPackAdPanelUpdateFunction()
    {
        var discount = game.StarterDiscount;
        while (openPack == Bundle.Starter)
        {
            discount.StarterpackDiscountChecker();
            View.ShowDiscount(discount.starterpackDiscountedBool ? discount.timeUntilStarterPackDiscountEnds : null);
            yield return Wait.Seconds(1);
        }
    }
}
