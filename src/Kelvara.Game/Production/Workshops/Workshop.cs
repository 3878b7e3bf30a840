namespace Kelvara.Game;

/// <summary>What smelters and crafters share: a recipe table and up to ten buildings that each run one recipe, batch after batch.</summary>
public abstract class Workshop(WorkshopKind kind) : GameComponent
{
    public const int SlotCount = 10;
    public const int MaxIngredients = 3;
    public const double TickSeconds = 0.05;

    const int HighestWinningDraw = 10;

    // By recipe.
    public readonly int[] ingredientsRequired = new int[kind.RecipeRows];
    public readonly int[,] ingredient = new int[kind.RecipeRows, MaxIngredients];
    public readonly float[,] ingredientCountRequiredBase = new float[kind.RecipeRows, MaxIngredients];
    public readonly float[,] ingredientCountRequired = new float[kind.RecipeRows, MaxIngredients];
    public readonly int[] product = new int[kind.RecipeRows];
    public readonly float[] secondsRequired = new float[kind.RecipeRows];
    public readonly float[] secondsRequiredAfterBonus = new float[kind.RecipeRows];
    public readonly bool[] recipeUnlocked = new bool[kind.RecipeRows];
    public readonly float[] recipeUnlockPrice = new float[kind.RecipeRows];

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
    public float smeltSpeedBonusTotal = 1;

    /// <summary>The pause between ticks. It is shorter while the player watches the buildings.</summary>
    public Wait timer0 = Wait.Seconds(TickSeconds);

    protected abstract float ManagerSpeed { get; }

    protected abstract float StationSpeed { get; }

    protected EventMissions Missions => game.MiningEvent.Missions;

    float[] Stock => game.Homebase.resourceCount;

    /// <summary>How many times faster than normal the building runs.</summary>
    public virtual float OverdriveSpeed(int slot) => 1f;

    /// <summary>How many times the normal ingredients the building takes.</summary>
    public virtual float OverdriveAppetite(int slot) => 1f;

    /// <summary>The whole units of one ingredient that a batch of the building's recipe takes.</summary>
    public int Need(int slot, int column) => Need(slot, recipeNumber[slot], column);

    public int Need(int slot, int recipe, int column) => (int)(OverdriveAppetite(slot) * ingredientCountRequired[recipe, column]);

    public float BatchSeconds(int slot) => BatchSeconds(slot, recipeNumber[slot]);

    public float BatchSeconds(int slot, int recipe) => secondsRequiredAfterBonus[recipe] / OverdriveSpeed(slot);

    public int SmeltersActiveCount() => smelterOn.AsSpan().Count(true);

    public void CalculateAllIngredientCountRequired()
    {
        bool efficient = game.Projects.Has(kind.EfficiencyResearch), hasRoom = game.Prestige.prestigeRewardUnlockedBool[kind.RecipeRoom];
        for (int recipe = 0; recipe < kind.RecipeRows; recipe++)
        {
            for (int column = 0; column < ingredientsRequired[recipe]; column++)
            {
                float count = ingredientCountRequiredBase[recipe, column];
                if (efficient) count = MathF.Round(count * 0.8f);
                if (hasRoom) count = MathF.Round(count * game.Prestige.prestigeRewardBenefit[kind.RecipeRoom]);
                ingredientCountRequired[recipe, column] = Math.Max(count, 1);
            }
        }
    }

    public void CalculateSmelterUnlockCosts()
    {
        float share = game.Projects.Has(Research.CheaperBuildings) ? 0.5f : 1;
        for (int slot = 0; slot < SlotCount; slot++) smelterUnlockPrice[slot] = kind.BuildingPrices[slot] * share;
    }

    public void SmelterSpeedBonusTotalCalc()
    {
        float projects = !game.Projects.Has(kind.SpeedResearch1) ? 1 : game.Projects.Has(kind.SpeedResearch2) ? 1.44f : 1.2f;
        float boost = game.Boosts.productionBoostActive ? game.Boosts.productionBoostSpeed : 1;
        float epic = game.Homebase.epicBundleUnlockedBool ? 1.5f : 1;
        float thunderhorse = game.Homebase.thunderhorseBundleUnlockedBool ? 2 : 1;
        float cheat = game.Planets.gameSpeedCheatActiveBool ? game.Planets.gameSpeed : 1;
        float lasting = cheat * projects * StationSpeed * game.Prestige.prestigeRewardBenefit[kind.SpeedRoom];
        float perk = game.PerksManager.GetPerksBonus(kind.SpeedPerk);
        smeltSpeedBonusTotal = perk * ((ManagerSpeed + 1) * (thunderhorse * (epic * (boost * lasting))));
        CalculateAllRecipeTimes();
    }

    public void CalculateAllRecipeTimes()
    {
        for (int recipe = 0; recipe < kind.RecipeRows; recipe++)
            secondsRequiredAfterBonus[recipe] = secondsRequired[recipe] / smeltSpeedBonusTotal;
    }

    /// <summary>Re-times the running batches. Each keeps the seconds that it has done, not its share.</summary>
    public void SmeltersChangeSpeed()
    {
        SmelterSpeedBonusTotalCalc();
        for (int slot = 0; slot < smeltersUnlocked; slot++)
        {
            if (!smelterOn[slot]) continue;
            double remaining = Math.Max(0, BatchSeconds(slot) - double.MaxNumber(0, secondsCompleted[slot]));
            smelterStartDate[slot] = Clock.Now;
            timespanLeft[slot] = TimeSpan.FromSeconds(remaining);
            smelterEndDate[slot] = smelterStartDate[slot] + timespanLeft[slot];
        }
    }

    public void SmelterUnlock()
    {
        game.Sounds.Play(Clip.Click);
        if (smeltersUnlocked >= SlotCount || !Pay(smelterUnlockPrice[game.IntSelect.smelterSelectInt])) return;
        smeltersUnlocked++;
        OnBuildingBought();
        game.SmeltPanel.Refresh();
    }

    public void RecipeUnlock()
    {
        int recipe = game.IntSelect.recipeSelectInt;
        if (!Pay(recipeUnlockPrice[recipe])) return;
        recipeUnlocked[recipe] = true;
        game.Homebase.resourceDiscovered[product[recipe]] = true;
        game.Homebase.CalculateMaxResources();
        game.ResourceValues.CalculateResourceActualValue(product[recipe]);
        game.RecipePanel.SmeltRecipePanelOpen();
        OnRecipeBought();
    }

    public virtual void RecipeSelect()
    {
        var (slot, recipe) = (game.IntSelect.smelterSelectInt, game.IntSelect.recipeSelectInt);
        game.Sounds.Play(Clip.Click);
        if (!smelterOn[slot] || recipe != recipeNumber[slot])
        {
            game.SmeltPanel.SmeltCancel();
            (recipeSelectedBool[slot], recipeNumber[slot]) = (true, recipe);
            SmeltRestart(slot);
        }
        game.SmeltPanel.Refresh();
        game.RecipePanel.SmeltRecipePanelClose();
    }

    /// <summary>Takes the building's recipe away, and gives back what a running batch took.</summary>
    public void Cancel(int slot)
    {
        if (smelterOn[slot]) TakeIngredients(slot, batches: -1);
        (smelterOn[slot], recipeSelectedBool[slot], deltaOverhead[slot]) = (false, false, 0);
        OnActivityChanged();
    }

    public void StartSmeltFunctionTimer()
    {
        smeltersUnlocked = Math.Max(smeltersUnlocked, 1);
        RestartRoutine(SmeltFunctionTimer);
    }

    public void StopSmeltFunctionTimer() => StopRoutine(SmeltFunctionTimer);

    /// <summary>One tick. Lower buildings have first claim on an ingredient that they share.</summary>
    public void SmeltFunction()
    {
        for (int slot = 0; slot < smeltersUnlocked; slot++)
        {
            FollowClockBack(slot);
            if (smelterOn[slot]) Advance(slot);
            else if (recipeSelectedBool[slot]) SmeltRestart(slot);
        }
    }

    /// <summary>Starts a batch, if the stock holds its ingredients.</summary>
    public void SmeltRestart(int slot, bool isIdleCalc = false)
    {
        SmelterSpeedBonusTotalCalc();
        if (BatchesInStock(slot) >= 1) StartBatch(slot);
        if (!isIdleCalc) OnActivityChanged();
    }

    /// <summary>Delivers the batch that ended, and as many more as fit into the overrun and the stock can feed.</summary>
    public (float Made, float SecondsUsed) CatchUp(int slot, float overrun)
    {
        float batchSeconds = BatchSeconds(slot);
        float inTime = overrun > 0 ? MathF.Floor(overrun / batchSeconds) : 0;
        float extra = Math.Max(0, Math.Min(inTime, BatchesInStock(slot)));
        TakeIngredients(slot, extra);
        float leftover = extra < inTime ? 0 : overrun - batchSeconds * inTime;
        deltaOverhead[slot] = leftover;
        smelterOn[slot] = false;

        int made = product[recipeNumber[slot]];
        game.Homebase.AddIncomingResources(made, extra + 1);
        game.Homebase.RecordGathered(made, extra + 1);
        return (extra + 1, batchSeconds * extra + leftover);
    }

    /// <summary>The specialist's chance of one more unit. That unit is never sold automatically, and counts for no task.</summary>
    public bool DrawBonusUnit(int resource)
    {
        if (!game.Projects.Has(kind.SpecialistResearch) || Chance.Range(0, 100) > HighestWinningDraw) return false;
        Stock[resource]++;
        game.Homebase.RecordGathered(resource, 1);
        return true;
    }

    protected void BuildRecipeTable()
    {
        foreach (var (recipe, row) in kind.Recipes.Index())
        {
            (product[recipe], secondsRequired[recipe], recipeUnlockPrice[recipe]) = (row.Product, row.Seconds, row.Price);
            ingredientsRequired[recipe] = row.Ingredients.Length;
            for (int column = 0; column < row.Ingredients.Length; column++)
                (ingredient[recipe, column], ingredientCountRequiredBase[recipe, column]) = row.Ingredients[column];
        }
        if (game.Projects.Has(kind.OpeningResearch)) recipeUnlocked[0] = true;
    }

    protected abstract void OnBuildingBought();

    protected abstract void OnRecipeBought();

    protected abstract void OnCompleted(int resource, float count, bool bonusUnit);

    /// <summary>A building has started, stopped or failed to start.</summary>
    protected virtual void OnActivityChanged() { }

    Routine SmeltFunctionTimer()
    {
        while (true)
        {
            SmeltFunction();
            yield return timer0;
        }
    }

    /// <summary>
    /// The clock has been set back further than a whole batch, since the last tick or while the game was closed: the batch goes on
    /// from where it stood. A building that waits for ingredients keeps the dates of its last batch, and they come back as well.
    /// </summary>
    public void FollowClockBack(int slot)
    {
        var left = smelterEndDate[slot] - Clock.Now;
        if (left > timespanLeft[slot] && left.TotalSeconds > BatchSeconds(slot))
        {
            left = TimeSpan.FromSeconds(Math.Clamp(timespanLeft[slot].TotalSeconds, 0, BatchSeconds(slot)));
            smelterEndDate[slot] = Clock.Now + left;
            smelterStartDate[slot] = smelterEndDate[slot].AddSeconds(-BatchSeconds(slot));
        }
        // A change of speed re-times the batch from now, and leaves the end it was begun for: that one comes back by itself.
        if (smelterOriginalEndDate[slot] > smelterEndDate[slot].AddSeconds(BatchSeconds(slot)).AddDays(1))
            smelterOriginalEndDate[slot] = smelterStartDate[slot].AddSeconds(BatchSeconds(slot));
    }

    void Advance(int slot)
    {
        var left = smelterEndDate[slot] - Clock.Now;
        secondsCompleted[slot] += timespanLeft[slot].TotalSeconds - left.TotalSeconds;
        timespanLeft[slot] = left;
        if (left > TimeSpan.Zero) return;

        int resource = product[recipeNumber[slot]];
        var (made, _) = CatchUp(slot, overrun: Math.Abs((float)left.TotalSeconds));
        OnCompleted(resource, made, DrawBonusUnit(resource));
        game.SmeltPanel.FlashProductCount(this, slot);
        SmeltRestart(slot);
    }

    void StartBatch(int slot)
    {
        TakeIngredients(slot, batches: 1);
        smelterStartDate[slot] = Clock.Now;
        smelterOriginalEndDate[slot] = smelterStartDate[slot].AddSeconds(BatchSeconds(slot));
        smelterEndDate[slot] = smelterOriginalEndDate[slot].AddSeconds(-deltaOverhead[slot]);
        timespanLeft[slot] = smelterEndDate[slot] - smelterStartDate[slot];
        (secondsCompleted[slot], deltaOverhead[slot]) = (deltaOverhead[slot], 0);
        smelterOn[slot] = true;
    }

    float BatchesInStock(int slot)
    {
        int recipe = recipeNumber[slot];
        float batches = float.MaxValue;
        for (int column = 0; column < ingredientsRequired[recipe]; column++)
            batches = Math.Min(batches, MathF.Floor(Stock[ingredient[recipe, column]] / Need(slot, column)));
        return batches;
    }

    void TakeIngredients(int slot, float batches)
    {
        int recipe = recipeNumber[slot];
        for (int column = 0; column < ingredientsRequired[recipe]; column++)
        {
            // Past a float's whole numbers, the product can round to a little more than there is.
            ref float stock = ref Stock[ingredient[recipe, column]];
            stock = Math.Max(0, stock - batches * Need(slot, column));
        }
    }

    bool Pay(float price) => game.Homebase.DeductCash(price);
}
