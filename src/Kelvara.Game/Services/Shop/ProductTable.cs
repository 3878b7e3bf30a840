/*
 * Describes each product once, so that granting, counting and reporting read the same amounts.
 * Purchaser passes a store's name for a product to Find, then hands the row to ProductGrants and
 * sends its name and revenue to the attribution service. The rows are built once, when the table
 * is first used, and stay unchanged after that.
 */
using static Kelvara.Game.ProductId;

namespace Kelvara.Game;

/// <summary>A product: the currencies that it holds when bought in the game, and how it is reported and logged.</summary>
public sealed record Product(string Id, Words Title, string ContentName, string Revenue, int DarkMatter = 0, int Cells = 0, int HoloBolts = 0)
{
    /// <summary>How the log names it when it is granted; null where nothing is logged.</summary>
    public string? GrantLog { get; init; }

    /// <summary>The same for when it is reported.</summary>
    public string? ReportLog { get; init; }

    /// <summary>
    /// These four are matched by their bare id alone: "KVR_starter_bundle" finds nothing, while
    /// "starter_bundle" finds the starter pack.
    /// </summary>
    public bool TakesPrefix => Id is not (Starter or Epic or HolidayPremium or HolidayLegendary);

    /// <summary>
    /// Purchaser.ProcessPurchase reads this to log such an id as unrecognized when it arrives
    /// through the game's own store.
    /// </summary>
    public bool IsWebOnly => Id is HolidayPremium or HolidayLegendary;
}

/// <summary>Everything that can be bought.</summary>
public static class ProductTable
{
    /// <summary>
    /// Find accepts a name with or without this, so "KVR_gempurchase1" and "gempurchase1" give the
    /// same row. The comparison is exact, including case.
    /// </summary>
    const string Prefix = "KVR_";

    /// <summary>
    /// Ids must be unique, as both lookups take the first match. The trailing numbers are dark
    /// matter, cells and holobolts in that order: Cells1 holds 200 dark matter and 225 cells. A row
    /// that leaves them out, such as MinerPass, counts as zero in the purchase totals.
    /// </summary>
    public static readonly IReadOnlyList<Product> Rows =
    [
        GemPack(1, "4.99", 100),
        GemPack(2, "9.99", 225),
        GemPack(3, "19.99", 500) with { GrantLog = "Product3" },
        GemPack(4, "29.99", 800) with { GrantLog = "Product4" },
        GemPack(5, "49.99", 1400) with { GrantLog = "Product5" },
        GemPack(6, "99.99", 3000) with { GrantLog = "Product6" },
        new(Cells1, Terms.Products.Cells1, "Cells Pack 1", "29.99", 200, 225) { GrantLog = "Product11" },
        new(Cells2, Terms.Products.Cells2, "Cells Pack 2", "59.99", 450, 650) { GrantLog = "Product11" },
        new(MinerPass, Terms.Products.MinerPass, "Miner Pass", "14.99") { GrantLog = "Product 9 Non Consumable" },
        new(Holiday, Terms.Products.Holiday, "Holiday Bundle", "19.99", 300, 200, 200),
        new(HolidayPremium, Terms.Products.Holiday, "Holiday Premium Bundle", "49.99", 500, 650, 250),
        new(HolidayLegendary, Terms.Products.Holiday, "Holiday Legendary Bundle", "99.99", 1000, 1400, 700),
        new(Starter, Terms.Products.Starter, "Starter Pack", "9.99", 150) { GrantLog = "Product5" },
        new(ProductId.StarterDiscount, Terms.Products.Starter, "Starter Pack Discount", "4.99", 150) { GrantLog = "Product13" },
        new(Epic, Terms.Products.Epic, "Epic Pack", "29.99", 750) { GrantLog = "Product6", ReportLog = "Product6" },
        new(DisableAds, Terms.Products.DisableAds, "Disable Ads", "9.99") { GrantLog = "Product7", ReportLog = "Product7" },
        new(ManagerPack, Terms.Products.ManagerPack, "Manager Pack", "19.99", 200) { GrantLog = "Product8", ReportLog = "Product8" },
        new(Exodus, Terms.Products.Exodus, "Exodus Pack", "29.99", 750) { GrantLog = "Product9", ReportLog = "Product9" },
        new(Merchant, Terms.Products.Merchant, "Merchant Pack", "29.99", 750) { GrantLog = "Product10", ReportLog = "Product10" },
        new(Aurora, Terms.Products.Aurora, "Aurora Pack", "29.99", 750) { GrantLog = "Product11", ReportLog = "Product11" },
        new(Thunderhorse, Terms.Products.Thunderhorse, "Thunderhorse Pack", "29.99", 750) { GrantLog = "Product12", ReportLog = "Product11" },
        new(Enigma, Terms.Products.Enigma, "Enigma Pack", "49.99", 1000) { GrantLog = "Product12", ReportLog = "Product11" },
    ];

    /// <summary>
    /// For ids known to be in the table: an unknown one throws, and no prefix is accepted. Use Find
    /// for names that come from a store.
    /// </summary>
    public static Product Of(string id) => Rows.First(product => product.Id == id);

    /// <summary>The product that a store names, which may put a prefix before most names. Null if there is none.</summary>
    public static Product? Find(string name) =>
        Rows.FirstOrDefault(product => name == product.Id || (product.TakesPrefix && name == Prefix + product.Id));

    /// <summary>
    /// Numbers run from 1 to 6; any other would throw while the table is being built. GemPack(3,
    /// "19.99", 500) takes Gems[2], "gempurchase3", and is reported as "Gem Purchase 3". The one
    /// amount feeds both the title and the grant, so they cannot differ.
    /// </summary>
    static Product GemPack(int number, string revenue, int darkMatter) =>
        new(Gems[number - 1], Terms.Products.DarkMatter.With(darkMatter), $"Gem Purchase {number}", revenue, darkMatter);
}
