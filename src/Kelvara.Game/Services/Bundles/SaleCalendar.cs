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
}
