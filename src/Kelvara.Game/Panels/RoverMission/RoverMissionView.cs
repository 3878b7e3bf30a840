/*
 * Builds the mission list from three nested parts: the view makes one RoverOfferCard per possible
 * offer, and each card makes one RoverRewardTile per reward slot. Offer and slot numbers are fixed
 * when the parts are built and come back to the panel through the button callbacks.
 * RoverMissionPanel fills the public labels, pictures and tiles afterwards. RoverRewardTile also
 * serves the reward panel, so a change to it shows in both places.
 */
namespace Kelvara.Game;

/// <summary>The missions on offer, and the bonuses that went into them.</summary>
public sealed class RoverMissionView : Modal
{
    public readonly RoverOfferCard[] offers;
    public readonly Label scanningModuleNote = Note(Terms.Rovers.ResearchNote.With(RoverOffers.ResearchChanceBonus));
    public readonly Label enigmaNote = Note(Terms.Rovers.EnigmaNote.With(RoverOffers.EnigmaChanceBonus));
    public readonly Label roverSpaceStationScanTimeBonus = Note(default);

    /// <summary>
    /// Stands at the end of the list in place of the last card while that offer is not available.
    /// </summary>
    readonly RowBox roverMissionCoverTile =
        CardRow(Glyph(Icon.Lock, Theme.Quiet), Quiet(Terms.Rovers.ThirdOffer)).Skin(Skins.Empty).Justify(Align.Center).MinHeight(64);

    public RoverMissionView(RoverMissionPanel panel)
    {
        offers = [.. Enumerable.Range(0, RoverOffers.Count).Select(offer => new RoverOfferCard(panel, offer))];
        Content = Column(
            Header(Terms.Rovers.PickMission, panel.CloseByHand, "rover-mission-close"),
            Scroll([.. offers, roverMissionCoverTile, Column(scanningModuleNote, enigmaNote, roverSpaceStationScanTimeBonus).Gap(2)])).Gap(12);
    }

    /// <summary>
    /// Only the last card is switched, in exchange for the locked row; the cards before it stay up
    /// whatever the count. With three cards, a count of 3 shows the third and a count of 2 shows
    /// the lock.
    /// </summary>
    public void ShowOffers(int count) => (offers[^1].Active, roverMissionCoverTile.Active) = (count == offers.Length, count < offers.Length);

    static Label Note(Words text) => Caption(text).Color(Theme.Go).Centered();
}

/// <summary>One mission: where it goes, how long it takes and what it may bring.</summary>
public sealed class RoverOfferCard : ColumnBox
{
    /// <summary>
    /// Ordered from the easiest up, with difficulty 1 at index 0. RoverTable.Hardest must not
    /// exceed the number of colours, or the lookup in ShowDifficulty runs past the end.
    /// </summary>
    static readonly Color[] DifficultyColors = [Theme.Go, Theme.Info, Theme.DarkMatter, Theme.Danger];

    public readonly Image planet = Pic(null, 56);
    public readonly Label roverMissionTitleText = Heading().Plain(), roverMissionTimeText = Small();
    public readonly RoverRewardTile[] rewards;

    readonly Label roverMissionDifficultyText = Small();

    public RoverOfferCard(RoverMissionPanel panel, int offer)
    {
        roverMissionTimeText.Id($"rover-offer-time-{offer}");
        // Offer and slot are parameters of their own lambdas, so each tile's callback keeps its
        // own pair.
        rewards = [.. Enumerable.Range(0, Rovers.RewardSlots)
            .Select(slot => new RoverRewardTile(() => panel.RewardTapped(offer, slot)).Id($"rover-offer-{offer}-reward-{slot}"))];
        this.Holding(
            Row(
                planet,
                Column(
                    roverMissionTitleText,
                    Row(roverMissionDifficultyText, Glyph(Icon.Clock, Theme.Quiet, 15).Margin(8, 0, 0, 0), roverMissionTimeText).Gap(4)).Gap(4).Grow(),
                TextButton(Terms.Rovers.Send, () => panel.OfferTapped(offer)).MinWidth(80).Id($"rover-offer-{offer}")).Gap(10),
            Grid(Rovers.RewardSlots, rewards).Gap(6)).Padding(12);
    }

    public void ShowDifficulty(int difficulty, string text)
    {
        // The clamp protects only the colour lookup: a difficulty of 0 takes the first colour,
        // while the text still shows the number the caller put in it.
        var color = DifficultyColors[Math.Clamp(difficulty, 1, RoverTable.Hardest) - 1];
        (Skin, roverMissionDifficultyText.Color, roverMissionDifficultyText.Text) = (Skins.Accent(color), color, text);
    }
}

/// <summary>A reward with its amount and its chance. A tap names it.</summary>
public sealed class RoverRewardTile : Button
{
    readonly Image icon = Pic(null, 40);
    readonly Label amountText = Figure(), chanceText = Small();

    public RoverRewardTile(Action tapped) : base(tapped) =>
        this.Holding(Row(icon, Column(amountText, chanceText).Gap(0).Grow())).Skin(Skins.Well).Padding(10, 8);

    /// <summary>
    /// Sets every changing part of the tile, so it can be called again for another reward without
    /// clearing first. The chance is a whole percentage, and it turns green once it reaches
    /// RoverOffers.Certain.
    /// </summary>
    public void Show(Picture picture, int amount, int chance, LocalisationUtils forms)
    {
        icon.Picture = picture;
        amountText.Text = $"x {amount}";
        chanceText.Text = forms.GetFormattedPercentageString(chance);
        chanceText.Color = chance >= RoverOffers.Certain ? Theme.Go : Theme.Quiet;
    }
}
