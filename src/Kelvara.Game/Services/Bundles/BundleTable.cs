/*
 * Ties each ship pack to its price slot, its look and the effects its panels list. The whole table
 * is built once, when BundleTable is first used, and each row then works out its product, picture
 * and colour from its own arguments. PlanetRates and Workshops build the effects that several
 * ships share. The factors given here go only into the effects' texts, so a change to one alters
 * what a panel says.
 */
namespace Kelvara.Game;

/// <summary>One lasting effect of a pack, as its panels list it.</summary>
public sealed record BundleEffect(Picture Icon, Color Color, Words Text);

/// <summary>A pack that brings a ship: what sells it, how the ship looks and what it does.</summary>
public sealed record ShipBundle(Bundle Bundle, int PanelPriceSlot, Term ShipName, Term Story, ShipDesign Design, float Length, BundleEffect[] Effects)
{
    /// <summary>
    /// Goes from the panel's price slot to a product id and from there to the product, once, when
    /// the row is built. A copy made using "with" and another slot would keep the old product.
    /// </summary>
    public Product Product { get; } = ProductTable.Of(PriceSlot.Products[PanelPriceSlot]);

    public Picture Picture { get; } = ShipArt.Of(Design);

    public Color Color { get; } = Color.Hex(Design.Trim);
}

/// <summary>The seven ships, in the order in which they arrive.</summary>
public static class BundleTable
{
    public static readonly IReadOnlyList<ShipBundle> Ships =
    [
        new(Bundle.Starter, PriceSlot.StarterPanel, Terms.Ships.Daughtership, Terms.Ships.DaughtershipStory,
            new(Hull.Spire, Wings.Swept, 0xE6FFF6, 0x35D6A0, 0x3F9BFF), 5.4f, PlanetRates(1.5, 1.25)),
        new(Bundle.Epic, PriceSlot.EpicPanel, Terms.Ships.Eldership, Terms.Ships.EldershipStory,
            new(Hull.Whale, Wings.Panels, 0xE9E2FF, 0xB073FF, 0xFFC857), 6.4f, [.. PlanetRates(2, 1.5), Workshops(1.5)]),
        new(Bundle.Exodus, PriceSlot.ExodusPanel, Terms.Ships.Exodus, Terms.Ships.ExodusStory,
            new(Hull.Arrow, Wings.Delta, 0xDCEBFF, 0x58B6FF, 0xFF9F5A), 6.6f, [new(Icon.Galaxy, Theme.Info, Terms.Effects.Credits.With(2))]),
        new(Bundle.Merchant, PriceSlot.Merchant, Terms.Ships.Merchant, Terms.Ships.MerchantStory,
            new(Hull.Anvil, Wings.Pods, 0xFFF0CC, 0xFFB02E, 0x35D6A0), 5.8f, [new(Icon.Coins, Theme.Cash, Terms.Effects.Prices.With(2))]),
        new(Bundle.Aurora, PriceSlot.Aurora, Terms.Ships.Aurora, Terms.Ships.AuroraStory,
            new(Hull.Kite, Wings.Crescent, 0xE0FBFF, 0x3FE0E8, 0xFF8AD8), 5.8f, [new(Icon.Crew, Theme.Info, Terms.Effects.Managers.With(2))]),
        new(Bundle.Thunderhorse, PriceSlot.Thunderhorse, Terms.Ships.Thunderhorse, Terms.Ships.ThunderhorseStory,
            new(Hull.Fork, Wings.Forward, 0xC9CFE0, 0xFF6B4A, 0xFFE066), 6, [Workshops(2)]),
        new(Bundle.Enigma, PriceSlot.Enigma, Terms.Ships.Enigma, Terms.Ships.EnigmaStory,
            new(Hull.Fork, Wings.Crescent, 0x8E84C8, 0xF06BD8, 0x7DFFD0), 5.8f,
            [new(Icon.Rover, Theme.Go, Terms.Effects.SecondRover), new(Icon.Dice, Theme.DarkMatter, Terms.Effects.RoverChances.With(10))]),
    ];

    /// <summary>
    /// Throws when the pack has no row. Bundle.Cells has none, which is why Bundles grants the cell
    /// packs by a path of their own.
    /// </summary>
    public static ShipBundle Of(Bundle bundle) => Ships.First(ship => ship.Bundle == bundle);

    /// <summary>
    /// The second factor serves both speed and cargo: PlanetRates(1.5, 1.25) lists mining 1.5,
    /// speed 1.25 and cargo 1.25. The Epic row spreads these three and adds a workshop effect, so
    /// it lists four.
    /// </summary>
    static BundleEffect[] PlanetRates(double mining, double transport) =>
    [
        new(Icon.Mining, Theme.Mining, Terms.Effects.Mining.With(mining)),
        new(Icon.Speed, Theme.Speed, Terms.Effects.Speed.With(transport)),
        new(Icon.Cargo, Theme.Cargo, Terms.Effects.Cargo.With(transport)),
    ];

    static BundleEffect Workshops(double factor) => new(Icon.Factory, Theme.Danger, Terms.Effects.Workshops.With(factor));
}
