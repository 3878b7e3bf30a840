/*
 * Builds four odds tables up front, one for each research stage from 0 to 3, and Show makes just
 * one visible. Each row adds its factor label to factors while being built, so Show can rewrite
 * them with the player's decimal mark.
 */
namespace Kelvara.Game;

/// <summary>How likely each demand is, for each stage of market research.</summary>
public sealed class MarketOddsView : Modal
{
    /// <summary>
    /// Bars are scaled to this, not to 100, so 20 percent fills half a bar.
    /// </summary>
    const float FullBarPercent = 40;

    readonly List<(Label Label, int Demand)> factors = [];
    readonly ColumnBox[] marketOddsPanels;

    public MarketOddsView()
    {
        marketOddsPanels =
        [
            .. Enumerable.Range(0, 4)
                .Select(stage => Table(MarketTables.DemandOdds(stage >= 1, stage >= 2, stage >= 3)).Id($"market-odds-{stage}")),
        ];
        Content = Column(
            Header(Terms.Market.OddsTitle, () => Active = false, "market-odds-close"),
            Quiet(Terms.Market.OddsText),
            Column(marketOddsPanels)).Gap(12);
    }

    public void Show(int stage, string decimalMark)
    {
        // Covers the labels of all four tables, hidden ones too.
        foreach (var (label, demand) in factors) label.Text = $"x {MarketPanel.NominalFactor(demand, decimalMark)}";
        marketOddsPanels.ShowOnly(marketOddsPanels[stage]);
        Active = true;
    }

    /// <summary>
    /// Pairs demands and percents by position, drops those with no chance, and lists the rest in
    /// reverse order.
    /// </summary>
    ColumnBox Table(int[] percents) =>
        Column(MarketTables.Demands.Zip(percents).Where(row => row.Second > 0).Reverse().Select(row => Line(row.First, row.Second))).Gap(6);

    RowBox Line(int demand, int percent) => CardRow(
        new DemandArrows().With(arrows => arrows.Show(demand)),
        Figure($"x {MarketPanel.NominalFactor(demand)}").Width(52).With(label => factors.Add((label, demand))),
        ProgressBar(DemandArrows.ColorOf(demand)).With(bar => bar.Fill = percent / FullBarPercent).Grow(),
        Figure(Terms.Market.Percent.With(percent)).RightAligned().Width(52)).Padding(12, 2);
}
