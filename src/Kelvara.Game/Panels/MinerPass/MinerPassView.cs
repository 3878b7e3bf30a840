/*
 * Lays out the pass offer: ship, perks and amounts in a scrolling part, with the terms, deadline
 * and buy button fixed below it. MinerPassPanel fills the title, ship and deadline through the
 * public fields, and the amounts through ShowContents. The buy button goes through
 * StoreTiles.Priced, tied to the pass's price slot.
 */
namespace Kelvara.Game;

/// <summary>The event's ship, all else that the pass track holds, and the price.</summary>
public sealed class MinerPassView : Modal
{
    public readonly Label _minerPassTitle = Title();
    public readonly Label _deadline2 = Strong().Color(Theme.Cash);
    public readonly Showcase _minerPassSkin = new(180);

    /// <summary>
    /// Start out empty and get their text from ShowContents, so that has to run before the view is
    /// shown.
    /// </summary>
    readonly Label darkMatterText = Small(), energyCellText = Small(), holoBoltText = Small(), boostText = Small();
    readonly Label relicText = Strong();
    /// <summary>
    /// Kept as a field so that the whole line, icon and explanation included, can be hidden at
    /// once. It is assigned in the middle of the Content expression.
    /// </summary>
    readonly Node relicLine;

    public MinerPassView(MinerPassPanel panel) => Content = Column(
        Header(_minerPassTitle, panel.CloseMinerPassPanel, "pass-close"),
        Scroll(
            Stack(_minerPassSkin, Pic(EventArt.Ticket, 84).Float(Align.End, Align.End).At(-20, -6)),
            Feature(Icon.Mothership, Theme.Info, Terms.Event.PassSkin, Terms.Event.PassSkinText),
            Feature(Icon.Sparkle, Theme.Cash, Terms.Event.PassPerks, Terms.Event.PassPerksText),
            relicLine = Row(IconTile(Icon.Relic, Theme.DarkMatter), Column(relicText, Quiet(Terms.Event.PassRelicsText)).Gap(2).Grow()).Gap(12),
            Grid(2,
                Amount(Pic(Icon.DarkMatter, 28), darkMatterText),
                Amount(Pic(Icon.EnergyCell, 28), energyCellText),
                Amount(Pic(Icon.HoloBolt, 28), holoBoltText),
                Amount(Glyph(Icon.Boosts, Theme.Cash, 28), boostText))),
        Caption(Terms.Event.PassTerms).Centered(),
        Row(Glyph(Icon.Clock, Theme.Cash, 16), _deadline2).Gap(6).Justify(Align.Center),
        StoreTiles.Priced(panel.game, PriceSlot.MinerPass, TextButton(Terms.Common.Buy, panel.game.Purchaser.BuyConsumable9, ButtonStyles.Gold))
            .Height(52).Id("pass-buy")).Gap(12);

    public void ShowContents(int darkMatter, int energyCells, int holoBolts, int boosts, int relics)
    {
        darkMatterText.Text = Terms.EventPassMissions.DarkMatter.With(darkMatter);
        energyCellText.Text = Terms.EventPassMissions.EnergyCells.With(energyCells);
        holoBoltText.Text = Terms.EventPassMissions.HoloBolts.With(holoBolts);
        boostText.Text = Terms.Event.PassBoosts.With(boosts);
        relicText.Text = Terms.Event.PassRelics.With(relics);
        // A pass without relics drops the line entirely, while the four amounts in the grid stay
        // even at zero.
        relicLine.Active = relics > 0;
    }

    static RowBox Amount(Image picture, Label text) => CardRow(picture, text.Grow()).Gap(8);
}
