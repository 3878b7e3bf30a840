namespace Kelvara.Game;

/// <summary>Every eight hours the market raises or lowers the value of up to four resources.</summary>
[NotBuilt]
public sealed class Market : GameComponent
{
    public const int MaxChanges = 4;

    // The columns of the grids, and the entries of marketChangesInt.
    public const int Current = 0;
    public const int Upcoming = 1;

    public readonly int[] marketChangesInt = new int[2];
    public readonly int[,] marketResourceInt = new int[MaxChanges, 2];
    public readonly int[,] marketResourceDemandInt = new int[MaxChanges, 2];
    public readonly float[,] marketResourceBonusAmount = new float[MaxChanges, 2];
    public readonly bool[] marketResourceChangeBool = new bool[Resource.Count];
    public DateTime marketCurrentEventStartTime;
    public int accelerationsLeftInt;
    public int accelerationsSinceDailyTaskActivated;

    public void MarketInitialization()
    {
    }

    public void FirstMarketEvent()
    {
    }

    public void CalculateMarketBonusAmounts()
    {
    }

    public void ApplyMarketBonuses()
    {
    }

    public void ResourceValuesBackToNormal() => game.ResourceValues.CalculateResourceActualValueAllActiveEver();

    public void MarketChangeCheckerStop()
    {
    }
}
