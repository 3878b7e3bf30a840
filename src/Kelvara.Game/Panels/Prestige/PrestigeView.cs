/*
 * Lays out both pages of the sale in one stack and leaves it to the panel to switch between them.
 * The constructor first stores the buttons and notices that the panel needs to reach later, then
 * places them in the two page columns. Clicks go back to the panel's methods: the two sale buttons
 * on the offer only open the confirmation, and the sale itself waits for the confirm button there.
 */
namespace Kelvara.Game;

/// <summary>The sale of the galaxy on two pages: the offer, and what is kept and lost by taking it.</summary>
public sealed class PrestigeView : Popup
{
    public readonly Label prestigePanelGalaxyValueText = new Label(TextStyles.Huge).Color(Theme.Cash).Id("sale-value");
    public readonly Label prestigePanelRewardAmountText = new Label(TextStyles.Title with { EvenDigits = true }).Id("sale-credits");
    public readonly Label prestigePanelConfirmCreditsText = new Label(TextStyles.Huge).Id("sale-confirm-credits");
    public readonly Bar valueBar = ProgressBar(Theme.Cash);
    public readonly Button prestigePanelSellGalaxyButton, prestigePanelDoubleSellGalaxyButton, confirmButton;
    public readonly Node prestigePanelNormal, prestigePanelConfirm, prestigePanelConfirmDblList;
    public readonly Node prestigePanelRequireTextObject, prestigeChallengeCurrentlyActiveTextObject;

    /// <summary>
    /// One line for each source of credits, listed with the total on the offer. The panel gives the
    /// base and lounge lines just an amount, and the other four also a condition, such as an active
    /// station.
    /// </summary>
    public readonly CreditLine
        baseLine = new(Icon.Galaxy, Terms.Sale.Base), loungeLine = new(Icon.Rooms, Terms.Rooms.Lounge), perkLine = new(Icon.Event, Terms.Sale.Perk),
        stationLine = new(Icon.Station, Terms.Sale.Station), surgeLine = new(Icon.Surge, Terms.Sale.Surges),
        exodusLine = new(Icon.Ship, Terms.Sale.Exodus);

    public PrestigeView(PrestigePanel panel)
    {
        prestigePanelSellGalaxyButton = TextButton(Terms.Sale.Sell, panel.PrestigePanelConfirmOpen, ButtonStyles.Gold).Id("sale-sell");
        prestigePanelDoubleSellGalaxyButton =
            PriceButton(Icon.DarkMatter, Terms.Sale.Double.With(GalaxySale.DoublePrice), panel.PrestigePanelConfirmDblOpen, ButtonStyles.Violet)
                .Id("sale-double");
        // Serves the plain and the doubled sale alike, since the panel looks at its own flag when
        // this is clicked.
        confirmButton = TextButton(Terms.Sale.Sell, panel.SellGalaxyButtonFunction, ButtonStyles.Gold).Id("sale-confirm");
        // The bar sits inside the notice, so it disappears with it when the galaxy is worth enough
        // or the sale is blocked.
        prestigePanelRequireTextObject = Column(valueBar, Body(Terms.Sale.TooSmall).Centered()).Id("sale-too-small");
        prestigeChallengeCurrentlyActiveTextObject = Body(Terms.Sale.Blocked).Color(Theme.Danger).Centered().Id("sale-blocked");
        // Repeats the price in dark matter on the confirmation. The panel shows it only for a
        // doubled sale.
        prestigePanelConfirmDblList =
            Row(Pic(Icon.DarkMatter, 22), Strong(Terms.Sale.DoubleCost.With(GalaxySale.DoublePrice)).Color(Theme.DarkMatter))
                .Justify(Align.Center);

        prestigePanelNormal = Column(
            Header(Terms.Sale.Title, panel.CloseByHand, "sale-close"),
            Row(
                Pic(RoomArt.Galaxy, 150),
                Column(Quiet(Terms.Hud.GalaxyValue), prestigePanelGalaxyValueText, Caption(Terms.Sale.Pitch)).Gap(2).Grow())
                .Gap(12).Skin(Skins.Well).Padding(8, 4, 12, 4),
            CreditLine.Sum(prestigePanelRewardAmountText, baseLine, loungeLine, perkLine, stationLine, surgeLine, exodusLine),
            prestigePanelRequireTextObject,
            prestigeChallengeCurrentlyActiveTextObject,
            prestigePanelSellGalaxyButton.Height(52),
            prestigePanelDoubleSellGalaxyButton).Gap(12);

        prestigePanelConfirm = Column(
            Title(Terms.Sale.Question).Centered(),
            Card(
                Quiet(Terms.Sale.Total).Centered(),
                Row(Pic(Icon.Credits, 40), prestigePanelConfirmCreditsText).Justify(Align.Center),
                prestigePanelConfirmDblList).Skin(Skins.Well).Gap(4),
            Ticks(Terms.Sale.Keep, Icon.Check, Theme.Go,
                Terms.Sale.KeepCurrencies, Terms.Sale.KeepStation, Terms.Sale.KeepCrew, Terms.Sale.KeepRecords),
            Ticks(Terms.Sale.Lose, Icon.Close, Theme.Danger,
                Terms.Sale.LoseCash, Terms.Sale.LosePlanets, Terms.Sale.LoseResearch, Terms.Sale.LosePosts),
            Answers(
                BackButton(panel.PrestigePanelConfirmClose).Height(52).Id("sale-back"),
                confirmButton.Height(52))).Gap(12);

        // The pages lie in the same stack, so one must be inactive while the other shows. The
        // panel's ShowPage sees to that.
        Content = Stack(prestigePanelNormal, prestigePanelConfirm);
    }

    /// <summary>
    /// Puts a title and one row for each term on a tinted card, all rows with the same mark, so
    /// another kept or lost item needs only one more argument.
    /// </summary>
    static ColumnBox Ticks(Term title, Picture mark, Color color, params Term[] lines) =>
        Card([Strong(title).Color(color), .. lines.Select(line => Row(Glyph(mark, color, 16), Body(line).Grow()))])
            .Skin(Skins.Accent(color)).Gap(6);
}
