/*
 * Works out what the selected resource would sell for and keeps the foot of the sheet and the sale
 * in agreement. ResourceSliderValueChange is the centre: the sheet's routine, the sliders, a mode
 * switch and a sale all lead to it. It finds the way of selling, builds an Offer, and writes the
 * sell area when that differs from the one last shown. SellResources passes on the amount and
 * value left by the latest by-hand offer.
 */
namespace Kelvara.Game;

/// <summary>Offers the selected resource for sale, and sets how it is sold automatically.</summary>
public sealed class SellControls : GameComponent
{
    /// <summary>A whole percent is not exact as a float, and must not be truncated to the one below.</summary>
    const float PercentTolerance = 0.001f;

    /// <summary>
    /// Set by OfferByHand and zeroed by ClearOffer; the other ways of selling leave both as they
    /// were.
    /// </summary>
    public float resourceSliderAmount;
    public double resourceSliderAmountValue;

    /// <summary>
    /// The offer last written to the sell area; null makes the next one count as new.
    /// </summary>
    Offer? shown;

    SellArea Area => game.ResourcePanel.View.sellArea;

    int Selected => game.IntSelect.resourceSelectInt;

    Homebase home => game.Homebase;

    /// <summary>
    /// The Incoming mode counts while advanced auto-sell is unlocked; otherwise an auto-sold
    /// resource falls back to Whole, even with that mode stored.
    /// </summary>
    public Selling SellingOf(int resource) =>
        !home.resourceAutoSellActive[resource] ? Selling.ByHand
        : home.IsAdvancedAutoSellUnlocked()
            && home.resourceAdvancedAutoSellMode[resource] == (int)AdvancedAutoSellMode.Incoming ? Selling.Share
        : Selling.Whole;

    public void SellByHand()
    {
        SellResources();
        game.Dialogue.Tutorial4();
    }

    public void SellResources()
    {
        // A smelter may have taken some of the stock since the offer was made.
        if (resourceSliderAmount > home.resourceCount[Selected])
            ResourceSliderValueChange();

        game.Sounds.Play(Clip.Money);
        game.Sales.Sell(Selected, resourceSliderAmount, resourceSliderAmountValue);
        // Works out the next offer from the stock that the sale leaves.
        ResourceSliderValueChange();
    }

    public void SwitchMode(AdvancedAutoSellMode mode)
    {
        game.Sounds.Play(Clip.Click);
        game.AutoSell.SwitchAdvancedAutoSellMode((int)mode);
        ResourceSliderValueChange();
    }

    public void IncomingShareChanged()
    {
        // Stored first, since OfferShare reads the percentage from home and not from the slider.
        home.resourceAdvancedAutoSellIncomingPercent[Selected] = Area.incomingSlider.Value;
        ResourceSliderValueChange();
    }

    /// <summary>Drops the offer, so that the next one is worked out and written anew.</summary>
    public void ClearOffer() => (resourceSliderAmount, resourceSliderAmountValue, shown) = (0, 0, null);

    public void ResourceSliderValueChange()
    {
        Selling? selling = game.ResourcePanel.resourceSellSelectedBool ? SellingOf(Selected) : null;
        var offer = selling switch
        {
            Selling.ByHand => OfferByHand(),
            Selling.Share => OfferShare(),
            _ => new Offer(Selected, selling),
        };
        // Records compare field by field, so a tick that alters nothing visible stops here. The
        // by-hand amount and value have been stored by then in any case.
        if (offer == shown)
            return;

        shown = offer;
        Area.ShowFace(selling, home.IsAdvancedAutoSellUnlocked());
        Area.ShowResource(Selected);
        // The last branch also runs with nothing selected; its text then sits on a hidden face.
        if (selling == Selling.ByHand)
            ShowByHand(offer);
        else if (selling == Selling.Share)
            ShowShare(offer);
        else
            Area.wholeStockText.Text = Terms.Sell.WholeStock.With(Tr(ResourceNames.Of(Selected)).ToUpperInvariant());
    }

    Offer OfferByHand()
    {
        var stock = home.resourceCount[Selected];
        var amount = MathF.Round(Area.resourceSlider.Value * stock);
        // At a slider of 0.5 a stock of 7 gives 3.5, rounded to 4, and a stock of 5 gives 2.5,
        // rounded to the even 2. With the slider at 0 and stock left the offer is still 1; an
        // empty stock gives 0.
        resourceSliderAmount = amount == 0 && stock > 0 ? 1 : amount;
        resourceSliderAmountValue = Math.Floor(Homebase.SaleValue(home.resourceActualValue[Selected], resourceSliderAmount));
        return new(Selected, Selling.ByHand, resourceSliderAmount, resourceSliderAmountValue);
    }

    Offer OfferShare()
    {
        // A stored 0.347 becomes 34 percent, and the slider is set to 0.34. With an ore rate of
        // 12.4, rounded to 12, that is 4.08, floored to 4 a second.
        var percent = (int)(home.resourceAdvancedAutoSellIncomingPercent[Selected] * 100 + PercentTolerance);
        var share = percent / 100f;
        Area.incomingSlider.Value = share;

        var isOre = Resource.IsOre(Selected);
        var rate = isOre ? MathF.Round(home.resourceInPerSec[Selected]) : home.resourceInPerHours[Selected];
        var amount = MathF.Floor(share * rate);
        // Alloys and items go by the hour, and their rate counts as known from 1 upwards; below
        // that ShowShare leaves both texts blank.
        return new(Selected, Selling.Share, amount, home.resourceActualValue[Selected] * amount, percent, RateKnown: isOre || rate >= 1);
    }

    void ShowByHand(Offer offer)
    {
        Area.resourceSliderAmountText.Text = Number(offer.Amount);
        Area.resourceSliderAmountValueText.Text = game.Converter.SpacedCash(offer.Value);
        // With none in stock the button would sell nothing: it looks off, and a press says why. Once some comes in, that answer
        // is no longer true and goes.
        var button = Area.resourceSellButton;
        // The button's old state has to be read before the next statement overwrites it.
        if (offer.Amount > 0 && !button.Interactable && game.Tooltips.Subject is { } said && said.IsWithin(button)) game.Tooltips.CloseToolTip();
        button.Interactable = offer.Amount > 0;
    }

    void ShowShare(Offer offer)
    {
        var per = Resource.IsOre(offer.Resource) ? Terms.Sell.PerSecond : Terms.Sell.PerHour;
        // A share floored to 0 is shown as less than 1 and not as nothing: 5 percent of 12 is 0.6.
        var (amount, value) = offer.Amount < 1
            ? ("< 1", "< " + game.Converter.Cash(1))
            : (Number(offer.Amount), game.Converter.Cash(offer.Value));
        Area.incomingPercentText.Text = game.LocalisationUtils.Percent(offer.Percent.ToString(game.LocalisationUtils.Culture));
        Area.incomingQuantityText.Text = offer.RateKnown ? Tr(per, amount) : "";
        Area.incomingValueText.Text = offer.RateKnown ? Tr(per, value) : "";
    }

    /// <summary>
    /// Percent is part of the comparison, so that a move from 34 to 35 percent is written even if
    /// the amount stays 4.
    /// </summary>
    readonly record struct Offer(int Resource, Selling? Selling, float Amount = 0, double Value = 0, int Percent = 0, bool RateKnown = false);
}
