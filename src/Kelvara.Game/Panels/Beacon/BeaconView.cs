/*
 * Holds the beacon's three pages under one header, so the title, the token count and the close
 * button stay while ShowPage swaps what is below. BeaconPanel fills the tiles and the respec page
 * through the public fields, and ShowChoice fills the bonus page before showing it. BeaconTile
 * draws one cluster and is filled by the panel too.
 */
namespace Kelvara.Game;

/// <summary>The beacon's three pages: the clusters, the choice of a bonus, and the respec.</summary>
public sealed class BeaconView : Popup
{
    public readonly Label tokensText = Figure().Id("beacon-tokens");
    public readonly Label descriptionText = Caption();
    public readonly Label beaconRespecTokenText = new(TextStyles.Huge);
    public readonly BeaconTile[] beaconTileObject;
    public readonly ColumnBox beaconSpecificPanel, beaconSelectBonusPanel, beaconRespecPanel;
    public readonly Button beaconRespecPanelOpenButton, beaconRespecButton;

    /// <summary>
    /// Four pictures serve every cluster in turn, so a cluster shows at most four planets here.
    /// </summary>
    readonly Image[] chosenPlanets = [Pic(null, 72), Pic(null, 72), Pic(null, 72), Pic(null, 72)];
    readonly Label chosenNames = Strong().Centered();
    readonly Label chosenPrice = Figure();

    public BeaconView(BeaconPanel panel)
    {
        // All the tiles are made at once; the panel later hides those of clusters not yet
        // unlocked.
        beaconTileObject =
            [.. Enumerable.Range(0, Beacon.ClusterCount).Select(cluster => new BeaconTile(cluster, () => panel.UpgradeButtonTap(cluster)))];

        Content = Column(
            Header(Terms.Beacon.Title, panel.BeaconPanelClose, "beacon-close",
                Row(Pic(BeaconArt.Token, 26), tokensText).Gap(6).Skin(Skins.Pill).Padding(8, 6, 14, 6)),
            Column(
                Row(Pic(BeaconArt.Tower, 76), Column(Body(Terms.Beacon.About), descriptionText).Gap(4).Grow()).Gap(12),
                Scroll(beaconTileObject),
                TextButton(Terms.Beacon.Respec, panel.BeaconRespecPanelOpen, ButtonStyles.Plain, Icon.Refresh)
                    .Id("beacon-respec").As(out beaconRespecPanelOpenButton)).Gap(10).As(out beaconSpecificPanel),
            Column(
                Row(chosenPlanets).Justify(Align.Center),
                chosenNames,
                Row(Quiet(Terms.Beacon.Choose).Grow(), Pic(BeaconArt.Token, 22), chosenPrice).Gap(6),
                Column(StatLook.Stats.Select(stat => Choice(panel, stat))),
                BackButton(panel.BeaconPanelOpen).Id("beacon-back"))
                .Gap(12).As(out beaconSelectBonusPanel),
            Column(
                Row(Pic(BeaconArt.Token, 64), beaconRespecTokenText).Gap(12).Justify(Align.Center).Skin(Skins.Well).Padding(20),
                Heading(Terms.Beacon.Respec).Centered(),
                Quiet(Terms.Beacon.RespecText.With(Beacon.RespecPrice)).Centered(),
                Answers(
                    CancelButton(panel.BeaconRespecPanelClose).Id("beacon-respec-cancel"),
                    PriceButton(Icon.DarkMatter, $"{Beacon.RespecPrice}", panel.game.Beacon.BeaconRespec)
                        .Id("beacon-respec-confirm").As(out beaconRespecButton)))
                .Gap(12).As(out beaconRespecPanel)).Gap(10);
    }

    /// <summary>
    /// Joins the names in the order of PlanetsOf, whose numbers are indices into PlanetTable.Rows.
    /// The tiles and the bonus page share it.
    /// </summary>
    public static string NamesOf(int cluster) => string.Join(" · ", Beacon.PlanetsOf(cluster).Select(planet => PlanetTable.Rows[planet].Name));

    /// <summary>
    /// A page missing from this list would not be hidden when another is shown.
    /// </summary>
    public void ShowPage(Node page) => Kit.ShowOnly([beaconSpecificPanel, beaconSelectBonusPanel, beaconRespecPanel], page);

    public void ShowChoice(int cluster, string price)
    {
        int[] planets = [.. Beacon.PlanetsOf(cluster)];
        for (int i = 0; i < chosenPlanets.Length; i++)
        {
            // A cluster of two planets uses pictures 0 and 1 and hides 2 and 3, which may still
            // hold those of the cluster shown before.
            chosenPlanets[i].Active = i < planets.Length;
            if (i < planets.Length) chosenPlanets[i].Picture = PlanetArt.Of(planets[i]);
        }
        (chosenNames.Text, chosenPrice.Text) = (NamesOf(cluster), price);
        ShowPage(beaconSelectBonusPanel);
    }

    /// <summary>
    /// The bonus is a fraction shown as a percentage, so 0.25 reads as 25. It is rounded before the
    /// cast, which alone would cut 24.99 down to 24.
    /// </summary>
    static StatChoice Choice(BeaconPanel panel, PlanetStat stat) => new StatChoice("beacon", stat, () => panel.Choose(stat))
        .With(choice => choice.text.Text = Terms.Beacon.Bonus.With(StatLook.Of(stat).Name, (int)MathF.Round(Beacon.BonusPerLevel(stat) * 100)));
}

/// <summary>One cluster: its planets, its three factors and the price of its next level.</summary>
public sealed class BeaconTile : ColumnBox
{
    /// <summary>
    /// Made in the order of StatLook.Stats but read by (int)stat, so that order must match the
    /// enum's values, counted from 0. Otherwise a factor would appear under another stat.
    /// </summary>
    public readonly StatFactor[] factors = [.. StatLook.Stats.Select(stat => new StatFactor(stat).Grow())];
    public readonly Label levelText = Small().Color(Theme.Quiet);
    public readonly Button upgradeButton;

    /// <summary>
    /// The price starts empty and the level unset; BeaconPanel fills both whenever it updates a
    /// tile in sight.
    /// </summary>
    public BeaconTile(int cluster, Action upgrade) =>
        this.Holding(
                Row(
                    Row(Beacon.PlanetsOf(cluster).Select(planet => Pic(PlanetArt.Of(planet), 26))).Gap(0),
                    Small(BeaconView.NamesOf(cluster)).Grow(),
                    levelText),
                Row(
                    Row(factors).Gap(4).Grow(),
                    PriceButton(BeaconArt.Token, "", upgrade).Width(108).Id($"beacon-upgrade-{cluster}").As(out upgradeButton)))
            .Gap(4).Skin(Skins.Card).Padding(12, 8, 10, 10).Id($"beacon-cluster-{cluster}");
}
