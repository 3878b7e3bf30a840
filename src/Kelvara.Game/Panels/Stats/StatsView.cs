/*
 * Builds the statistics popup: a title, three tabs and three scrolled pages stacked in one space,
 * of which ShowPage leaves one visible. StatsPage supplies the building blocks from which
 * CurrentGalaxyPage and LegacyPage lay out their cards once, in their constructors. No figure is
 * worked out here: the two pages expose their labels for other code to fill, and sold galaxies are
 * pooled rows filled through PastGalaxyRow.Show. A tap on a tab calls a handler on StatsPanel, so
 * the page changes only once ShowPage is called with an index.
 */
namespace Kelvara.Game;

/// <summary>The three pages of figures under their tabs.</summary>
public sealed class StatsView : Popup
{
    public readonly Tabs tabs;
    public readonly CurrentGalaxyPage current;
    public readonly LegacyPage legacy = new();
    /// <summary>
    /// Hands out the rows of the third page; the pool is tied to that page's column, so a row needs
    /// no adding by hand.
    /// </summary>
    public readonly Pool<PastGalaxyRow> statsPastGalaxyTile;

    /// <summary>
    /// Indexed by tab number: 0 is the galaxy in play, 1 the legacy, 2 the past galaxies. The order
    /// must match the tabs given in the constructor.
    /// </summary>
    readonly Node[] pages;

    /// <summary>
    /// Needs panel.game to be set already, because the current page takes its button handlers from
    /// FindsPanel while it is being built.
    /// </summary>
    public StatsView(StatsPanel panel)
    {
        var past = Column().Gap(6);
        current = new(panel.game.FindsPanel);
        // The row number goes into the id, so row 3 becomes "past-galaxy-3" and each row can be
        // told apart.
        statsPastGalaxyTile = new(past, row => new PastGalaxyRow().Id($"past-galaxy-{row}"));
        pages = [Scroll(current), Scroll(legacy), Scroll(past)];
        tabs = new(
            "stats-tab",
            (Terms.Stats.ThisGalaxy, panel.StatsSwitchToCurrentGalaxy),
            (Terms.Stats.Legacy, panel.StatsSwitchToLegacy),
            (Terms.Stats.PastGalaxies, panel.StatsSwitchToPastGalaxies));
        // The fixed height belongs to the stack and not to a page, so the popup keeps its size
        // when a longer or shorter page is shown.
        Content = Column(Header(Terms.Stats.Title, panel.CloseByHand, "stats-close"), tabs, Stack(pages).Height(596)).Gap(10);
    }

    /// <summary>
    /// Moves the tab mark and the visible page together, so that they can't disagree. Accepts 0 to
    /// 2; another index throws at the array lookup, after the tab has already been marked.
    /// </summary>
    public void ShowPage(int tab)
    {
        tabs.Selected = tab;
        pages.ShowOnly(pages[tab]);
    }
}

/// <summary>What the pages of figures are made of.</summary>
public abstract class StatsPage : ColumnBox
{
    /// <summary>
    /// Static, because the pages call it from field initialisers, where instance methods can't be
    /// used. The "with" makes a changed copy and leaves the shared text style as it was.
    /// </summary>
    protected static Label Value() => new(TextStyles.Name with { EvenDigits = true });

    protected static Label Headline() => new Label(TextStyles.Huge with { Size = 26 }).Color(Theme.Cash);

    /// <summary>
    /// The lines are spread in below the caption and the headline, in the order given.
    /// </summary>
    protected static RowBox Banner(Term name, Label headline, params IEnumerable<Node> lines) =>
        Row(Pic(RoomArt.Galaxy, 104), Column([Caption(name), headline, .. lines]).Gap(2).Grow())
            .Gap(12).Skin(Skins.Well).Padding(8, 8, 12, 8);

    /// <summary>
    /// One colour serves both the icon and the title, and Grow lets two groups share the width of a
    /// Pair.
    /// </summary>
    protected static ColumnBox Group(Picture icon, Color color, Term title, params IEnumerable<Node> lines) =>
        Card([Row(Glyph(icon, color, 20), Strong(title).Color(color).Grow()), .. lines]).Gap(5).Grow();

    /// <summary>
    /// Stretching gives both cards the height of the taller one. A Spacer in the shorter card then
    /// takes up the slack: debris has three lines against four for asteroids, yet its buttons can
    /// sit level with theirs.
    /// </summary>
    protected static RowBox Pair(Node left, Node right) => Row(left, right).Items(Align.Stretch);
}

/// <summary>The worth of the galaxy in play, and what has been found in it.</summary>
public sealed class CurrentGalaxyPage : StatsPage
{
    /// <summary>
    /// These labels are created before the constructor body runs, so they exist when Add places
    /// them. They are readonly, so writers change a label's text and never swap the label.
    /// </summary>
    public readonly Label galaxyTotalValueText = Headline().Id("stats-value"), galaxyFoundedDateText = Value(), statsGalaxyAgeText = Value();
    public readonly Label allOresValueText = Value(), allAlloysValueText = Value(), allItemsValueText = Value(), allResourcesValueText = Value();
    /// <summary>
    /// The projects label is shown under the Research caption.
    /// </summary>
    public readonly Label statsPlanetsValueText = Value(), statsProjectsValueText = Value(), statsColonyValueText = Value();
    /// <summary>
    /// The last label here is captioned as colony levels, so go by the caption and not by the
    /// field's name when filling it.
    /// </summary>
    public readonly Label statsSmeltingValueText = Value(), statsCraftingValueText = Value(), statsPlanetsColonizedThisGalaxyText = Value();
    public readonly Label statsAsteroidsMinedThisGalaxyText = Value(), statsAsteroidsValueThisGalaxyText = Value();
    public readonly Label statsAsteroidsBonusValueText = Value(), statsAsteroidBonusTimeText = Value();
    public readonly Label statsDebrisMinedThisGalaxyText = Value(), statsDebrisValueThisGalaxyText = Value(), statsDebrisBonusValueText = Value();

    /// <summary>
    /// Takes the panel only for its four log and bonus handlers; the page doesn't keep a reference
    /// to it in a field of its own.
    /// </summary>
    public CurrentGalaxyPage(FindsPanel finds) => Add(
        Banner(Terms.Hud.GalaxyValue, galaxyTotalValueText,
            StatLine(Terms.Stats.Founded, galaxyFoundedDateText),
            StatLine(Terms.Stats.Age, statsGalaxyAgeText)),
        Pair(
            Group(Icon.Ore, Theme.Cash, Terms.Stats.Stock,
                StatLine(Terms.Stats.Ores, allOresValueText),
                StatLine(Terms.Stats.Alloys, allAlloysValueText),
                StatLine(Terms.Stats.Items, allItemsValueText),
                Spacer(),
                Divider(),
                StatLine(Terms.Stats.Total, allResourcesValueText)),
            Group(Icon.Coins, Theme.Go, Terms.Stats.Invested,
                StatLine(Terms.Stats.Planets, statsPlanetsValueText),
                StatLine(Terms.Tabs.Research, statsProjectsValueText),
                StatLine(Terms.Stats.Colonies, statsColonyValueText),
                StatLine(Terms.Stats.Smelting, statsSmeltingValueText),
                StatLine(Terms.Stats.Crafting, statsCraftingValueText))),
        CardRow(Glyph(Icon.Colony, Theme.Go, 20), Quiet(Terms.Stats.ColonyLevels).Grow(), statsPlanetsColonizedThisGalaxyText).Gap(8).Height(44),
        Pair(
            Group(Icon.Asteroid, Theme.Info, Terms.Stats.Asteroids,
                StatLine(Terms.Stats.Mined, statsAsteroidsMinedThisGalaxyText),
                StatLine(Terms.Stats.Value, statsAsteroidsValueThisGalaxyText),
                StatLine(Terms.Stats.Bonus, statsAsteroidsBonusValueText),
                StatLine(Terms.Stats.Wait, statsAsteroidBonusTimeText),
                Details("asteroids", finds.AsteroidsLogsOpen, finds.AsteroidsBonusOpen)),
            Group(Icon.Debris, Theme.DarkMatter, Terms.Stats.Debris,
                StatLine(Terms.Stats.Mined, statsDebrisMinedThisGalaxyText),
                StatLine(Terms.Stats.Value, statsDebrisValueThisGalaxyText),
                StatLine(Terms.Stats.Bonus, statsDebrisBonusValueText),
                Spacer(),
                Details("debris", finds.DebrisLogsOpen, finds.DebrisBonusOpen))));

    /// <summary>
    /// The id keeps the two pairs of buttons apart: "asteroids" gives "stats-asteroids-log" and
    /// "stats-asteroids-bonus".
    /// </summary>
    static ColumnBox Details(string id, Action log, Action bonus) => Column(
        TextButton(Terms.Stats.Log, log, ButtonStyles.Chosen, Icon.History).Id($"stats-{id}-log"),
        TextButton(Terms.Stats.Bonuses, bonus, ButtonStyles.Chosen, Icon.Percent).Id($"stats-{id}-bonus")).Gap(6).Margin(0, 6, 0, 0);
}

/// <summary>The figures of the whole game.</summary>
public sealed class LegacyPage : StatsPage
{
    public readonly Label statsAllGalaxiesValue = Headline(), statsGameStartedText = Value(), statsGalaxiesSold = Value();
    public readonly Label statsMostValuableGalaxyText = Value(), statsCreditsEarned = Value(), statsMaxIdleTimeText = Value();
    /// <summary>
    /// As on the other page, the planets label stands beside the caption for colony levels.
    /// </summary>
    public readonly Label statsPlanetsColonized = Value(), asteroidsMinedText = Value(), statsDebrisMinedTotalText = Value().Id("stats-debris");
    /// <summary>
    /// The badges label is shown under the Stars caption.
    /// </summary>
    public readonly Label statsDailyTasksCompleteText = Value(), statsNextChallengeTimeText = Value(), statsChallengeBadgesText = Value();
    public readonly Label statsChallengeBestTierText = Value(), statsTournamentLeagueText = Value();

    /// <summary>
    /// Needs nothing from the panel, which is why StatsView can create this page in a field
    /// initialiser.
    /// </summary>
    public LegacyPage() => Add(
        Banner(Terms.Stats.AllGalaxies, statsAllGalaxiesValue, StatLine(Terms.Stats.Started, statsGameStartedText)),
        Group(Icon.Galaxy, Theme.Cash, Terms.Stats.Sales,
            StatLine(Terms.Stats.GalaxiesSold, statsGalaxiesSold),
            StatLine(Terms.Stats.MostValuable, statsMostValuableGalaxyText),
            StatLine(Terms.Stats.CreditsEarned, statsCreditsEarned)),
        Group(Icon.Mining, Theme.Go, Terms.Stats.Work,
            StatLine(Terms.Stats.ColonyLevels, statsPlanetsColonized),
            StatLine(Terms.Stats.AsteroidsMined, asteroidsMinedText),
            StatLine(Terms.Stats.DebrisMined, statsDebrisMinedTotalText),
            StatLine(Terms.Stats.DailyTasks, statsDailyTasksCompleteText),
            StatLine(Terms.Stats.IdleTime, statsMaxIdleTimeText)),
        Group(Icon.Trophy, Theme.DarkMatter, Terms.Stats.Contests,
            StatLine(Terms.Stats.NextChallenge, statsNextChallengeTimeText),
            StatLine(Terms.Stats.Stars, statsChallengeBadgesText),
            StatLine(Terms.Stats.BestTier, statsChallengeBestTierText),
            StatLine(Terms.Stats.League, statsTournamentLeagueText)));
}

/// <summary>A galaxy that was sold: when, and for how much.</summary>
public sealed class PastGalaxyRow : RowBox
{
    readonly Label name = Strong(), date = Caption(), value = Figure().Color(Theme.Cash);

    public PastGalaxyRow() =>
        this.Holding(Pic(RoomArt.Galaxy, 44), Column(name, date).Gap(0).Grow(), value).Skin(Skins.Card).Padding(8, 6, 12, 6).Gap(12);

    /// <summary>
    /// Overwrites all three texts, so a reused row keeps nothing from the galaxy it showed before.
    /// The date and the worth must arrive already formatted; only the number is put into a phrase
    /// here.
    /// </summary>
    public void Show(int number, string soldOn, string worth) =>
        (name.Text, date.Text, value.Text) = (Terms.Stats.Galaxy.With(number), soldOn, worth);
}
