namespace Kelvara.Game;

/// <summary>Works out, once for each start of the game, when each timed offer runs.</summary>
public sealed class SaleCalendar : GameComponent
{
    const int DaysBetweenCellPacks = 7;

    readonly Dictionary<Sale, SaleWindow> windows = [];

    public SaleWindow this[Sale sale]
    {
        get => windows.GetValueOrDefault(sale, SaleWindow.None);
        set => windows[sale] = value;
    }

    /// <summary>Null for a pack that is always on sale.</summary>
    public SaleWindow? Of(Bundle bundle) => bundle switch
    {
        Bundle.Merchant => this[Sale.Merchant],
        Bundle.Aurora => this[Sale.Aurora],
        Bundle.Thunderhorse => this[Sale.Thunderhorse],
        Bundle.Enigma => this[Sale.Enigma],
        Bundle.Cells => this[Sale.Cells],
        _ => null,
    };

    public override void Start()
    {
        var home = game.Homebase;
        if (home.cellsPackUnlockedBool && (Clock.Now - home.lastCellPackUnlockDate).TotalDays > DaysBetweenCellPacks)
            home.cellsPackUnlockedBool = false;

        try
        {
            foreach (var sale in Enum.GetValues<Sale>()) windows[sale] = SaleTable.WindowAt(sale, Clock.Now);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The clock stands so late that no further date exists.
            Log.Info("Something went wrong with setting dates for sales");
        }
    }

    /// <summary>A developer's check: logs each of the next thousand days on which the cell packs are on sale.</summary>
    public void TestSalesDate()
    {
        for (int day = 0; day < 1000; day++) TestSaleDate(new(2025, 1, 3), Clock.Now.AddDays(day), 14, 3, "Energy Cell Pack");
    }

    public void TestSaleDate(DateTime saleBaseDate, DateTime testDate, int saleInterval, int saleDurationDays, string saleName)
    {
        var start = saleBaseDate.AddDays((testDate.Date - saleBaseDate.Date).Days / saleInterval * saleInterval);
        var end = start.AddDays(saleDurationDays);
        var last = end.AddDays(-1);
        if (testDate.Date < start.Date || testDate.Date > last.Date) return;
        Log.Info($"[{saleName} : Sale is Active] Test Date: [{testDate:yyyy-MM-dd}] Start: [{start:yyyy-MM-dd}] End: [{end:yyyy-MM-dd}] "
            + $"Message: [Available through {last:MMMM} {last.Day}{SaleTable.GetDaySuffix(last)}]");
    }
}
