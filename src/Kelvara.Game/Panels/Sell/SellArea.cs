/*
 * Lays out the foot of the sell sheet as four faces in one card: a cover when nothing is selected,
 * selling by hand, selling the whole stock and selling a share of what comes in. It holds no sale
 * logic: sliders and buttons call SellControls, which works out an offer, picks the face through
 * ShowFace and writes the labels. ShowFace leaves one face active, since each is tied to a
 * different value of the way of selling.
 */
namespace Kelvara.Game;

/// <summary>The foot of the sell sheet. It has one face for each way of selling.</summary>
public sealed class SellArea : ColumnBox
{
    public readonly Label nameText = new(TextStyles.Caption with { Wraps = false });
    public readonly Label resourceSliderAmountText = Figure();
    public readonly Label resourceSliderAmountValueText = new(TextStyles.Title with { Color = Theme.Cash, EvenDigits = true });
    public readonly Label wholeStockText = Body();
    public readonly Label incomingPercentText = Figure().Color(Theme.Info);
    public readonly Label incomingQuantityText = Small().RightAligned();
    public readonly Label incomingValueText = Figure().Color(Theme.Cash).RightAligned();
    public readonly Slider resourceSlider, incomingSlider;
    public readonly Button resourceSellButton;
    public readonly Tabs modeTabs;
    public readonly Box cover, byHand, wholeStock, incoming;

    /// <summary>
    /// Two pictures, because the by-hand and the share face each have their own place for one;
    /// ShowResource sets both, whichever face is up.
    /// </summary>
    readonly Image picture = Pic(null, 38), incomingPicture = Pic(null, 32);

    public SellArea(SellControls controls)
    {
        // Tuple targets are assigned from left to right, so the slider stands at 1, the full
        // stock, before the handler is attached. The handler needs the finished sheet and so must
        // not be called by this first value.
        resourceSlider = Slide().With(slider => (slider.Value, slider.OnChanged) = (1, controls.ResourceSliderValueChange));
        modeTabs = new Tabs("auto-sell-mode",
            (Terms.Sell.ModeAll, () => controls.SwitchMode(AdvancedAutoSellMode.All)),
            (Terms.Sell.ModeIncoming, () => controls.SwitchMode(AdvancedAutoSellMode.Incoming)));

        Add(
            Row(Glyph(Icon.Sell, Theme.Quiet), Quiet(Terms.Sell.PickResource)).Justify(Align.Center).As(out var pick),
            Column(
                Row(picture, Column(nameText, resourceSliderAmountText).Gap(0).Grow(), resourceSliderAmountValueText),
                Row(
                    resourceSlider.Grow().Id("sell-slider"),
                    TextButton(Terms.Sell.Button, controls.SellByHand).Width(124).Id("sell-button").As(out resourceSellButton)).Gap(16))
                .Gap(6).As(out var manual),
            modeTabs,
            Row(IconTile(Icon.Repeat, Theme.Go), wholeStockText.Grow()).Gap(12).As(out var whole),
            Row(
                incomingPicture,
                incomingPercentText.Width(48),
                Slide(controls.IncomingShareChanged).Grow().Id("auto-sell-slider").As(out incomingSlider),
                Column(incomingQuantityText, incomingValueText).Gap(0).Width(104)).As(out var share));
        (cover, byHand, wholeStock, incoming) = (pick, manual, whole, share);
        // The fixed height keeps the foot the same size whichever face shows.
        this.Skin(Skins.Card).Padding(12, 8).Height(116).Justify(Align.Center);
    }

    /// <summary>Shows the face for that way of selling, or the cover for none.</summary>
    public void ShowFace(Selling? selling, bool modesOffered)
    {
        cover.Active = selling == null;
        byHand.Active = selling == Selling.ByHand;
        wholeStock.Active = selling == Selling.Whole;
        incoming.Active = selling == Selling.Share;
        // The pattern takes Whole or Share together, so the mode tabs need modesOffered in both
        // cases and are off for selling by hand and for the cover.
        modeTabs.Active = modesOffered && selling is Selling.Whole or Selling.Share;
        modeTabs.Selected = (int)(selling == Selling.Share ? AdvancedAutoSellMode.Incoming : AdvancedAutoSellMode.All);
    }

    public void ShowResource(int resource)
    {
        picture.Picture = incomingPicture.Picture = ResourceArt.Of(resource);
        nameText.Text = ResourceNames.Of(resource);
    }
}
