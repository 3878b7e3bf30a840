namespace Kelvara.Game;

/// <summary>What becomes of a resource's stock.</summary>
public enum Selling
{
    ByHand,
    Whole,
    Share,
}

/// <summary>One resource's tile on the sell sheet. A tap selects it, and a long hold switches its auto-sell.</summary>
public sealed class ResourceLayout : Button
{
    const float HoldSeconds = 1;
    const int MostArrows = 4;

    public readonly Label CountText = Figure();
    public readonly Label ValueText = new Label(TextStyles.Small with { Color = Theme.Cash }).RightAligned();
    public readonly Label BadgeText = Small().Color(Theme.Cash);
    public readonly RowBox BadgeObject;
    public readonly ColumnBox ArrowObject;

    readonly Image autoMark = Pic(null, 15).Hidden();
    readonly Image[] arrows = [.. Enumerable.Range(0, MostArrows).Select(_ => Pic(null, 14))];

    public ResourceLayout(int resource, ResourcePanel panel) : base(() => panel.Select(resource))
    {
        Number = resource;
        Kind = Resource.IsOre(resource) ? ResourceKind.Ore : Resource.IsAlloy(resource) ? ResourceKind.Alloy : ResourceKind.Item;
        BadgeObject = Row(Kit.Glyph(Icon.Star, Theme.Cash, 12), BadgeText).Gap(2).Hidden();
        ArrowObject = Column(arrows).Gap(-10).Hidden();
        Add(Row(
            Pic(ResourceArt.Of(resource), 38),
            Column(
                Row(new Label(TextStyles.Caption with { Wraps = false }, ResourceNames.Of(resource)).Grow(), BadgeObject).Gap(4),
                Row(autoMark, CountText.Grow(), ValueText, ArrowObject).Gap(4).Height(22)).Gap(0).Grow()));
        this.Skin(Skins.Card).Padding(10, 0).Height(58).Held(() => panel.SwitchAutoSell(resource), HoldSeconds).Id($"resource-{resource}");
    }

    /// <summary>The resource's id.</summary>
    public int Number { get; }

    public ResourceKind Kind { get; }

    /// <summary>The first tile of each list shows even before its resource is found.</summary>
    public bool IsFirst => Number is Resource.FirstOre or Resource.FirstAlloy or Resource.FirstItem;

    /// <summary>What the texts were last made from, or null when they are to be made anew.</summary>
    public TileFigures? Figures { get; set; }

    public bool Selected
    {
        get;
        set => (field, Skin) = (value, value ? Skins.Selected : Skins.Card);
    }

    public void ShowCount(string text, Selling selling)
    {
        CountText.Text = text;
        autoMark.Active = selling != Selling.ByHand;
        (autoMark.Picture, CountText.Color) = selling switch
        {
            Selling.Whole => (Icon.Repeat, Theme.Go),
            Selling.Share => (Icon.Percent, Theme.Info),
            _ => ((Picture?)null, Theme.Text),
        };
        autoMark.Color = CountText.Color;
    }

    public void ShowStars(int stars)
    {
        BadgeObject.Active = stars > 0;
        BadgeText.Text = $"{stars}";
    }

    /// <summary>One arrow for each step of the market's demand, up or down.</summary>
    public void ShowDemand(int demand)
    {
        ArrowObject.Active = demand != 0;
        for (var i = 0; i < MostArrows; i++)
        {
            arrows[i].Active = i < Math.Abs(demand);
            (arrows[i].Picture, arrows[i].Color) = demand > 0 ? (Icon.Up, Theme.Go) : (Icon.Down, Theme.Danger);
        }
    }
}

/// <summary>Everything that a tile shows. The amount is the stock, or the rate for an ore that is sold whole.</summary>
public readonly record struct TileFigures(Selling Selling, float Amount, double Value, int Stars, int Demand);
