/*
 * Gives names to ids from TaskTable and DailyTaskTable, which are also the indexes of the arrays
 * in Tasks. The numbers are not derived from the tables, so a row that gets another id needs the
 * same change here. Tasks.NewTask matches claimed ids against several of them.
 */
namespace Kelvara.Game;

/// <summary>The tasks that the rest of the game reports to or waits for.</summary>
public static class TaskId
{
    public const int First = 0;
    public const int OpensResearch = 1;
    public const int OpensBoosts = 3;
    public const int OpensProductionChain = 4;
    public const int OpensDailyGift = 5;
    public const int BuyLevels1 = 7;
    public const int OpensManagerChain = 8;
    public const int GrowGalaxy = 11;
    public const int SellAlloys1 = 13;
    public const int ResearchAnything = 14;
    public const int SpendTokens1 = 18;
    public const int BuyLevels2 = 20;
    public const int SpendTokens2 = 22;
    public const int Colonize1 = 25;
    public const int Colonize2 = 27;
    public const int FirstOfProduction = 30;
    public const int SellItems = 42;
    public const int SmeltAlloys = 44;
    public const int SellAlloys2 = 46;
    public const int SellGalaxy = 60;
    public const int FirstOfManagers = 80;
    public const int FirstDailyGrowth = 101;
    public const int FirstDailyLevels = 105;

    /// <summary>
    /// These three lists repeat the id ranges of their goals in DailyTaskTable and have to follow
    /// its order of rows.
    /// </summary>
    public static ReadOnlySpan<int> DailyBuyLevels => [105, 106, 107, 108];
    public static ReadOnlySpan<int> DailyColonize => [109, 110, 111, 112];
    public static ReadOnlySpan<int> DailyResearch => [113, 114, 115];
}
