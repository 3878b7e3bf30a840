namespace Kelvara.Game;

/// <summary>What smelters and crafters share: a recipe table and up to ten buildings that each run one recipe.</summary>
[NotBuilt]
public abstract class Workshop : GameComponent
{
    public const int SlotCount = 10;
    public const int MaxIngredients = 3;

    // By recipe.
    public readonly int[] ingredientsRequired;
    public readonly int[,] ingredient;
    public readonly float[,] ingredientCountRequired;
    public readonly int[] product;
    public readonly float[] secondsRequired;
    public readonly float[] secondsRequiredAfterBonus;
    public readonly bool[] recipeUnlocked;
    public readonly float[] recipeUnlockPrice;

    // By building.
    public readonly float[] smelterUnlockPrice = new float[SlotCount];
    public readonly bool[] smelterOn = new bool[SlotCount];
    public readonly bool[] recipeSelectedBool = new bool[SlotCount];
    public readonly int[] recipeNumber = new int[SlotCount];
    public readonly DateTime[] smelterStartDate = new DateTime[SlotCount];
    public readonly DateTime[] smelterEndDate = new DateTime[SlotCount];
    public readonly DateTime[] smelterOriginalEndDate = new DateTime[SlotCount];
    public readonly TimeSpan[] timespanLeft = new TimeSpan[SlotCount];
    public readonly double[] secondsCompleted = new double[SlotCount];

    /// <summary>Seconds that the last batch overran, which the next one starts with.</summary>
    public readonly double[] deltaOverhead = new double[SlotCount];

    public int smeltersUnlocked;

    protected Workshop(int recipeRows)
    {
        ingredientsRequired = new int[recipeRows];
        ingredient = new int[recipeRows, MaxIngredients];
        ingredientCountRequired = new float[recipeRows, MaxIngredients];
        product = new int[recipeRows];
        secondsRequired = new float[recipeRows];
        secondsRequiredAfterBonus = new float[recipeRows];
        recipeUnlocked = new bool[recipeRows];
        recipeUnlockPrice = new float[recipeRows];
    }

    /// <summary>How many times faster than normal the building runs.</summary>
    public virtual float OverdriveSpeed(int slot) => 1f;

    /// <summary>How many times the normal ingredients the building takes.</summary>
    public virtual float OverdriveAppetite(int slot) => 1f;

    /// <summary>The whole units of one ingredient that a batch of the building's recipe takes.</summary>
    public int Need(int slot, int column) => (int)(OverdriveAppetite(slot) * ingredientCountRequired[recipeNumber[slot], column]);

    public int SmeltersActiveCount() => smelterOn.AsSpan().Count(true);

    public void SmeltRestart(int slot, bool isIdleCalc = false)
    {
    }

    public void CalculateAllIngredientCountRequired()
    {
    }

    public void CalculateSmelterUnlockCosts()
    {
    }

    public void SmelterSpeedBonusTotalCalc()
    {
    }

    public void CalculateAllRecipeTimes()
    {
    }

    public void SmeltersChangeSpeed()
    {
    }

    public void StartSmeltFunctionTimer()
    {
    }

    public void StopSmeltFunctionTimer()
    {
    }
}
