/*
 * Holds the keys that tie a purchase together: the store is asked for them, ProductTable rows
 * carry them, and ProductGrants and PriceSlot choose by them. They are constants because case
 * labels and patterns accept nothing else.
 */
namespace Kelvara.Game;

/// <summary>The names by which the stores know the products.</summary>
public static class ProductId
{
    public const string Gems1 = "gempurchase1";
    public const string Gems2 = "gempurchase2";
    public const string Gems3 = "gempurchase3";
    public const string Gems4 = "gempurchase4";
    public const string Gems5 = "gempurchase5";
    public const string Gems6 = "gempurchase6";
    public const string Cells1 = "cellpurchase_pack1";
    public const string Cells2 = "cellpurchase_pack2";
    public const string MinerPass = "miner_pass";
    public const string Holiday = "holiday_bundle";
    public const string Starter = "starter_bundle";
    public const string Epic = "epic_bundle";
    public const string DisableAds = "disable_ads";
    public const string ManagerPack = "manager_pack";
    public const string Exodus = "exodus_bundle";
    public const string Merchant = "merchant_bundle";
    public const string Aurora = "aurora_bundle";
    public const string Thunderhorse = "thunderhorse_bundle";
    public const string StarterDiscount = "starter_discount_bundle";
    public const string Enigma = "enigma_bundle";

    // Sold only in the web store.
    public const string HolidayPremium = "holidayPremiumBundle";
    public const string HolidayLegendary = "holidayLegendaryBundle";

    /// <summary>
    /// The order matters: pack n stands at n - 1. GemPack, the web store's gem amounts, the
    /// purchase counters and the first six price slots count on it.
    /// </summary>
    public static readonly IReadOnlyList<string> Gems = [Gems1, Gems2, Gems3, Gems4, Gems5, Gems6];
}
