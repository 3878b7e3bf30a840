namespace Kelvara.Game;

/// <summary>The icon, colour and name by which each of a planet's three rates is known.</summary>
public readonly record struct StatLook(string Id, Picture Icon, Color Color, Term Name)
{
    public static readonly IReadOnlyList<PlanetStat> Stats = Enum.GetValues<PlanetStat>();

    public static StatLook Of(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => new("mining", Game.Icon.Mining, Theme.Mining, Terms.Planet.MiningRateStat),
        PlanetStat.Speed => new("speed", Game.Icon.Speed, Theme.Speed, Terms.Planet.ShipSpeedStat),
        _ => new("cargo", Game.Icon.Cargo, Theme.Cargo, Terms.Planet.CargoStat),
    };
}

/// <summary>A factor on one of the three rates, which can light up when it has grown.</summary>
public sealed class StatFactor : RowBox
{
    public readonly Label text = Figure();

    public StatFactor(PlanetStat stat) => this.Holding(Glyph(StatLook.Of(stat).Icon, StatLook.Of(stat).Color, 18), text).Gap(5);

    public Routine Flash(float delay = 0)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        text.Color = Theme.Go;
        yield return Wait.Seconds(1);
        text.Color = Theme.Text;
    }
}

/// <summary>A card that gives a bonus to one of the three rates.</summary>
public sealed class StatChoice : Button
{
    public readonly Label text = Heading();

    public StatChoice(string id, PlanetStat stat, Action choose) : base(choose)
    {
        var look = StatLook.Of(stat);
        this.Holding(Row(IconTile(look.Icon, look.Color), text.Grow(), Kit.Glyph(Icon.Plus, look.Color)).Gap(12))
            .Skin(Skins.Accent(look.Color)).Padding(10, 10, 16, 10).Id($"{id}-{look.Id}");
    }
}
