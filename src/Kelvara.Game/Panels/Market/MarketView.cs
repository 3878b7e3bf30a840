namespace Kelvara.Game;

/// <summary>The market's present demand over its next one, with the countdown between them.</summary>
public sealed class MarketView : Popup
{
    static readonly Picture Exchange = Art.Get("scenes/market");

    public readonly Label nextChangeTime = Strong().RightAligned();
    public readonly Label countdown = Figure().Color(Theme.Info).RightAligned();
    public readonly MarketBlock current, upcoming;
    public readonly RowBox marketNextChangeUnknownTextObject, acceleration;
    public readonly Button marketAccelerationButton;

    public MarketView(MarketPanel panel) => Content = Column(
        Header(Terms.Market.Title, panel.MarketPanelClose, "market-close",
            TextButton(Terms.Market.Odds, panel.OpenMarketOddsPanel, ButtonStyles.Plain, Icon.Dice).Id("market-odds")),
        Stack(new Image(Exchange).Size(452, 104)).Height(104),
        Heading(Terms.Market.Now),
        new MarketBlock(panel, Market.Current).Id("market-now").As(out current),
        Row(
            Heading(Terms.Market.Next).Grow(),
            Column(nextChangeTime, countdown).Gap(0).Id("market-countdown"),
            // Only a sign beside the countdown: no plate, so that it does not pass for a button.
            Glyph(Icon.Clock, Theme.Info, 26).Margin(6, 0)),
        new MarketBlock(panel, Market.Upcoming).Id("market-next").As(out upcoming),
        CardRow(Glyph(Icon.Lock, Theme.Quiet), Quiet(Terms.Market.Unknown).Grow())
            .Skin(Skins.Empty).MinHeight(64).As(out marketNextChangeUnknownTextObject),
        Row(
            Quiet(Terms.Market.Accelerate).Grow(),
            TextButton("", panel.game.Market.MarketAccelerationButtonCallback, ButtonStyles.Info, Icon.FastForward)
                .Width(140).Id("market-accelerate").As(out marketAccelerationButton)).As(out acceleration)).Gap(10);
}

/// <summary>The changes of one market event. It keeps room for the most an event can bring, so that the panel keeps its size and its buttons their places as events come and go.</summary>
public sealed class MarketBlock : ColumnBox
{

    public readonly MarketTile[] tiles;
    public readonly GridBox grid;
    public readonly RowBox noChanges =
        CardRow(Glyph(Icon.Scales, Theme.Quiet), Quiet(Terms.Market.NoChanges).Grow()).Skin(Skins.Empty).MinHeight(64);

    public MarketBlock(MarketPanel panel, int column)
    {
        tiles = [.. Enumerable.Range(0, Market.MaxChanges).Select(row => new MarketTile(() => panel.ShowResourceName(row, column)).Id($"market-tile-{column}-{row}"))];
        Add(grid = Grid(2, tiles), noChanges);
        this.MinHeight(Market.MaxChanges / 2 * (MarketTile.Tall + grid.Gap) - grid.Gap);
    }
}

/// <summary>A resource whose value has risen or fallen.</summary>
public sealed class MarketTile : Button
{
    public const float Tall = 64;

    readonly Image icon = Pic(null, 40);
    readonly Label name = Strong();
    readonly Label factor = Small();
    readonly DemandArrows arrows = new();

    public MarketTile(Action onTap) : base(onTap) =>
        this.Holding(Row(icon, Column(name, factor).Gap(2).Grow(), arrows)).Padding(10, 0).Height(Tall);

    public void Show(int resource, int demand, string factorText)
    {
        (icon.Picture, name.Text) = (ResourceArt.Of(resource), ResourceNames.Of(resource));
        (factor.Text, factor.Color) = (factorText, DemandArrows.ColorOf(demand));
        Skin = Skins.Accent(factor.Color);
        arrows.Show(demand);
    }
}

/// <summary>One arrow for each step of a demand, up or down.</summary>
public sealed class DemandArrows : Box
{
    const float Step = 7;

    readonly Image[] arrows = [Pic(null, 22), Pic(null, 22), Pic(null, 22), Pic(null, 22)];

    public DemandArrows() => this.Holding(arrows).Size(22, 44);

    public static Color ColorOf(int demand) => demand > 0 ? Theme.Go : Theme.Danger;

    public void Show(int demand)
    {
        int count = Math.Abs(demand);
        for (int i = 0; i < arrows.Length; i++)
        {
            arrows[i].Active = i < count;
            arrows[i].Picture = demand > 0 ? Icon.Up : Icon.Down;
            arrows[i].Color(ColorOf(demand)).At(0, Step * (i - (count - 1) / 2f));
        }
    }
}
