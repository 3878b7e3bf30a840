namespace Kelvara.Game;

/// <summary>The places where a price is shown. Some products have one in the store and another on their own panel.</summary>
public static class PriceSlot
{
    public const int FirstGems = 0, FirstCells = 6;
    public const int Starter = 8, Epic = 9, DisableAds = 10, Manager = 11, Exodus = 12;
    public const int Merchant = 13, Aurora = 14, Thunderhorse = 15, StarterDiscount = 16, Enigma = 17;
    public const int ExodusPanel = 18, EpicPanel = 19, ManagerPanel = 20, StarterPanel = 21, StarterDiscountPanel = 22;
    public const int MinerPass = 23;

    /// <summary>The product of each slot.</summary>
    public static readonly IReadOnlyList<string> Products =
    [
        .. ProductId.Gems, ProductId.Cells1, ProductId.Cells2,
        ProductId.Starter, ProductId.Epic, ProductId.DisableAds, ProductId.ManagerPack, ProductId.Exodus,
        ProductId.Merchant, ProductId.Aurora, ProductId.Thunderhorse, ProductId.StarterDiscount, ProductId.Enigma,
        ProductId.Exodus, ProductId.Epic, ProductId.ManagerPack, ProductId.Starter, ProductId.StarterDiscount,
        ProductId.MinerPass,
    ];
}

/// <summary>Reads the store's prices and writes them into the labels that show them.</summary>
public sealed class StorePrices : GameComponent
{
    public readonly string[] storePanelPriceString = [.. PriceSlot.Products.Select(_ => "")];
    public string holidayBundlePriceString = "";

    readonly Dictionary<Label, int> storePanelPriceText = [];

    /// <summary>Prices once read are written again in a newly chosen language.</summary>
    public override void Build() => Stage.Texts.Changed += () =>
    {
        if (game.Purchaser.IsInitialized && storePanelPriceString[0] != "") CopyPrices();
    };

    /// <summary>From now on the label shows that slot's price, or "Buy" until it is known.</summary>
    public void Bind(int slot, Label label)
    {
        storePanelPriceText[label] = slot;
        label.Text = OrBuy(storePanelPriceString[slot]);
    }

    public static Words OrBuy(string price) => price == "" ? Terms.Common.Buy : (Words)price;

    /// <summary>Tries again every second until every price is read.</summary>
    public void Read()
    {
        if (!game.Purchaser.IsInitialized) Log.Info("IAP not initialized. Retry IAPPriceChecks in 1 seconds.");
        else if (CopyPrices() is { } missing) Log.Info($"Failed to get localized store pricing. The store lacks {missing}.");
        else return;
        RestartRoutine(RetryIAPPriceChecks);
    }

    /// <summary>Stops at the first product that has no price, and names it.</summary>
    string? CopyPrices()
    {
        for (int slot = 0; slot < storePanelPriceString.Length; slot++)
        {
            if (game.Purchaser.GetPrice(PriceSlot.Products[slot]) is not { } price) return PriceSlot.Products[slot];
            storePanelPriceString[slot] = price;
        }
        UpdatePanelsWithPrices();
        if (game.Purchaser.GetPrice(ProductId.Holiday) is not { } holidayPrice) return ProductId.Holiday;
        holidayBundlePriceString = holidayPrice;
        return null;
    }

    void UpdatePanelsWithPrices()
    {
        foreach (var (label, slot) in storePanelPriceText) label.Text = storePanelPriceString[slot];
    }

    Routine RetryIAPPriceChecks()
    {
        yield return Wait.RealSeconds(1);
        Read();
    }
}
