namespace Kelvara.Game;

/// <summary>The card between the currencies and the sell sheet, with its three pages.</summary>
public sealed class ResourceDetailView : View
{
    const int FlowPage = 2;
    const float FigureWidth = 104;

    /// <summary>Pairs: this galaxy, then all time.</summary>
    public readonly Label[] statText = Figures("detail-stat", 10, TextStyles.Figure);

    public readonly Label[] valueText = Figures("detail-value", 8, TextStyles.Small);
    public readonly Label[] productionText = Figures("detail-production", 3, TextStyles.Figure);
    public readonly Label[] production2Text = Figures("detail-flow", 6, TextStyles.Figure);
    public readonly Bar SimulationUpdatePercent = ProgressBar(Theme.Go).Height(4);
    public readonly Bar ProductionUpdateDelayImage = ProgressBar(Theme.Edge).Height(4);

    readonly Image resourceImage = Pic(null, 40), gatheredIcon = RowIcon(Icon.Mining), foundIcon = RowIcon(Icon.Asteroid);
    readonly Label resourceName = Title(), foundText = Caption();
    readonly Label[] gatheredTexts = [Caption(), Caption(), Caption()];
    readonly Label[] speedTexts = [Strong(), Strong(), Strong()];
    readonly Tabs tabs;
    readonly Node[] pages;
    readonly RowBox abandonedSmelterResourceStats, forecast;

    public ResourceDetailView(ResourceDetail panel) : base(Layer.TabPanel)
    {
        tabs = new Tabs("detail-page",
            (Terms.Detail.Statistics, () => panel.OpenPage(0)),
            (Terms.Detail.Value, () => panel.OpenPage(1)),
            (Terms.Detail.Flow, () => panel.OpenPage(FlowPage)));
        abandonedSmelterResourceStats = StatRow(RowIcon(Icon.Surge), Caption(Terms.Detail.AbandonedSmelters), 8);
        pages = [StatisticsPage(), ValuePage(), FlowsPage()];
        forecast = Row(
            Glyph(Icon.Refresh, Theme.Quiet, 16),
            Column(SimulationUpdatePercent, ProductionUpdateDelayImage).Gap(3).Width(44)).Gap(6);
        Content = Column(
            Row(resourceImage, resourceName.Grow(), forecast, CloseButton(panel.ResourceDetailButtonTap).Id("detail-close")).Gap(10),
            tabs,
            Stack(pages).Grow()).Gap(6);
        this.Skin(Skins.Popup).Padding(Theme.Gutter, 12).Margin(0, Theme.TopBarHeight, 0, SmeltView.Reach + 6).Blocking();
    }

    public void ShowPage(int page)
    {
        tabs.Selected = page;
        forecast.Active = page > 0;
        pages.ShowOnly(pages[page]);
    }

    public void OfferFlowPage(bool offered)
    {
        tabs.Buttons[FlowPage].Active = offered;
        if (!offered && tabs.Selected == FlowPage) ShowPage(0);
    }

    public void ShowResource(int resource)
    {
        (var gathered, gatheredIcon.Picture, var found, foundIcon.Picture, var speed) =
            Resource.IsOre(resource) ? (Terms.Detail.Mined, Icon.Mining, Terms.Detail.FromAsteroids, Icon.Asteroid, Terms.Detail.PerSecond)
            : Resource.IsAlloy(resource) ? (Terms.Detail.Smelted, Icon.Smelter, Terms.Detail.FromAsteroids, Icon.Asteroid, Terms.Detail.PerHour)
            : (Terms.Detail.Crafted, Icon.Crafter, Terms.Detail.FromDebris, Icon.Debris, Terms.Detail.PerHour);
        (resourceImage.Picture, resourceName.Text, foundText.Text) = (ResourceArt.Of(resource), ResourceNames.Of(resource), found);
        foreach (var label in gatheredTexts) label.Text = gathered;
        foreach (var label in speedTexts) label.Text = speed;
        abandonedSmelterResourceStats.Active = Resource.IsAlloy(resource);
    }

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(this);
    }

    static Label[] Figures(string id, int count, TextStyle style) =>
        [.. Enumerable.Range(0, count).Select(row => new Label(style).RightAligned().Id($"{id}-{row}"))];

    static Image RowIcon(Picture icon) => Glyph(icon, Theme.Info, 20);

    static RowBox Line(Words name, Label figure) => Line(Caption(name), figure);

    static RowBox Line(Label name, Label figure) => Row(name.Grow(), figure).Grow();

    static ColumnBox Block(params IEnumerable<Node?> lines) => Card(lines).Gap(2).Padding(12, 8);

    static Label ColumnHead(Words text) => Caption(text).RightAligned().Width(FigureWidth);

    static RowBox Halves(Node left, Node right) => Row(left.Grow(), right.Grow()).Items(Align.Stretch);

    /// <summary>Two lines, and what they come to.</summary>
    static ColumnBox Sum(Label title, RowBox first, RowBox second, Words result, Label figure) =>
        Block(title.Margin(0, 4), first, second, Divider(), Line(Caption(result).Color(Theme.Text), figure));

    RowBox StatRow(Image icon, Label name, int first) => Row(
        icon,
        name.Color(Theme.Text).Grow(),
        statText[first].Width(FigureWidth),
        statText[first + 1].Width(FigureWidth)).Grow();

    ColumnBox StatisticsPage() => Block(
        Row(Spacer(), ColumnHead(Terms.Detail.ThisGalaxy), ColumnHead(Terms.Detail.AllTime)),
        Divider().Margin(0, 3),
        StatRow(gatheredIcon, gatheredTexts[0], 0),
        StatRow(RowIcon(Icon.Sell), Caption(Terms.Detail.Sold), 2),
        StatRow(RowIcon(Icon.Coins), Caption(Terms.Detail.Earned), 4),
        StatRow(foundIcon, foundText, 6),
        abandonedSmelterResourceStats);

    RowBox ValuePage() => Halves(
        Block(
            Line(Terms.Detail.BaseValue, valueText[0]),
            Line(Terms.Detail.Market, valueText[1]),
            Line(Terms.Detail.Stars, valueText[2]),
            Line(Terms.Detail.Research, valueText[3]),
            Line(Terms.Detail.Merchant, valueText[4]),
            Line(Terms.Detail.Rooms, valueText[5]),
            Line(Terms.Detail.Station, valueText[6]),
            Divider(),
            Line(Caption(Terms.Detail.SellsFor).Color(Theme.Text), valueText[7].Color(Theme.Cash))),
        Sum(speedTexts[0], Line(gatheredTexts[1], productionText[0]), Line(Terms.Detail.Used, productionText[1]),
            Terms.Detail.Surplus, productionText[2]));

    RowBox FlowsPage() => Halves(
        Sum(speedTexts[1], Line(gatheredTexts[2], production2Text[0]), Line(Terms.Detail.Outgoing, production2Text[1]),
            Terms.Detail.Change, production2Text[2]),
        Sum(speedTexts[2], Line(Terms.Detail.Used, production2Text[3]), Line(Terms.Detail.AutoSold, production2Text[4]),
            Terms.Detail.Outgoing, production2Text[5]));
}
