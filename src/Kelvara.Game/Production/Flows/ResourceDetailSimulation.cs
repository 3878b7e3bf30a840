/*
 * Estimates an hour of resource flows without blocking the game. StartAlloyAndItemResourcesCalc
 * snapshots the working buildings and the stocks on the calling thread, then starts a worker that
 * runs ResourceSimulation.Compute. The worker leaves its finished run in LastSimulationResult, and
 * nothing reaches Homebase until TransferSimulationResultsToHomebase is called and finds it there.
 * Starting again cancels the run before it. The waiting result and the progress figure are what
 * the threads share here, each under its own lock.
 */
namespace Kelvara.Game;

/// <summary>Runs the flow simulation on a background thread, and hands its figures to the ledger on the main one.</summary>
public sealed class ResourceDetailSimulation : GameComponent
{
    const float ShortestStep = 0.0001f, StepMargin = 0.0002f, LongestStep = 0.1f;
    const double Hour = ResourceSimulation.SimulationTimeSec;

    // Never held together.
    readonly Lock SimulationResultThreadLocker = new(), SimulationPercentThreadLocker = new();
    /// <summary>
    /// The first is the run started last, and the worker does not touch this field. The second is a
    /// finished run waiting to be taken, and is only used under the result lock.
    /// </summary>
    ResourceSimulation? CurrentSimulationResult, LastSimulationResult;
    float percent;

    /// <summary>The worker of the run whose result has not been taken yet.</summary>
    public Thread? LastSimulationThread { get; private set; }

    public float CurrentSimulationPercent
    {
        get
        {
            lock (SimulationPercentThreadLocker) return percent;
        }
    }

    /// <summary>
    /// The 10 stands in when nothing is working, as Min throws on an empty array. The caller's
    /// clamp then cuts it to LongestStep.
    /// </summary>
    public static double LowestTime(ActiveRecipe[] recipes) => recipes.Length == 0 ? 10 : recipes.Min(recipe => recipe.TimeSec);

    public override void OnApplicationQuit() => AbortCurrentComputations();

    public ActiveRecipe[] ComputeActiveRecipes() => [.. ActiveRecipesOf(game.Smelting), .. ActiveRecipesOf(game.Crafting)];

    public void StartAlloyAndItemResourcesCalc()
    {
        AbortCurrentComputations();
        // Must come before the run is made, because the run copies the ore income in its
        // initialisers.
        game.Homebase.ResourceInPerSecCalc();
        var recipes = ComputeActiveRecipes();
        // A recipe can finish only one batch per tick, so the step stays just under the shortest
        // batch. A batch of 0.05 seconds gives a step of 0.0498 and 72289 ticks.
        double step = Math.Clamp(LowestTime(recipes) - StepMargin, ShortestStep, LongestStep);
        // The worker gets this local and not the field, which a later start replaces.
        var run = CurrentSimulationResult = new ResourceSimulation(recipes, game.Homebase, tickCount: (int)(Hour / step));
        SetSimulationPercent(0);
        run.OnNewPercent += SetSimulationPercent;
        LastSimulationThread = new Thread(() => LaunchSimulation(run)) { IsBackground = true, Name = "Resource flows" };
        LastSimulationThread.Start();
    }

    /// <summary>Does not wait: the worker sees the flag at its next tick.</summary>
    public void AbortCurrentComputations()
    {
        // No thread means that nothing was started, or that the last run was already aborted or
        // its result taken.
        if (LastSimulationThread == null || CurrentSimulationResult is not { } run) return;
        Log.Info("Aborting computation.");
        run.OnNewPercent -= SetSimulationPercent;
        run.CancelCurrentSimulation = true;
        LastSimulationThread = null;
    }

    /// <summary>Returns whether a result was waiting.</summary>
    public bool TransferSimulationResultsToHomebase()
    {
        lock (SimulationResultThreadLocker)
        {
            if (LastSimulationResult is not { } run) return false;
            // Cleared so that a run is transferred only once; the next call returns false until
            // another one finishes.
            LastSimulationResult = null;
            // A result left over from before the panel was closed must not disown the run that has begun since.
            if (run == CurrentSimulationResult) LastSimulationThread = null;
            for (int id = 0; id < Resource.Count; id++) Transfer(run, id);
            return true;
        }
    }

    /// <summary>
    /// Two buildings on the same recipe give two entries, each with its own batch timer. Idle slots
    /// are left out.
    /// </summary>
    static IEnumerable<ActiveRecipe> ActiveRecipesOf(Workshop workshop) =>
        from slot in Enumerable.Range(0, workshop.smeltersUnlocked)
        where workshop.recipeSelectedBool[slot]
        let product = workshop.product[workshop.recipeNumber[slot]]
        select new ActiveRecipe(product, ExtractIngredients(workshop, slot), workshop.BatchSeconds(slot));

    static ResourceCount[] ExtractIngredients(Workshop workshop, int slot)
    {
        int recipe = workshop.recipeNumber[slot];
        return [.. Enumerable.Range(0, workshop.ingredientsRequired[recipe])
            .Select(column => new ResourceCount(workshop.ingredient[recipe, column], workshop.Need(slot, column)))];
    }

    void LaunchSimulation(ResourceSimulation run)
    {
        run.Compute();
        // A cancelled Compute returns early with part of an hour in its totals, so such a run must
        // not be published.
        if (run.CancelCurrentSimulation)
        {
            Stage.Post(() => Log.Info("Cancelled"));
            return;
        }
        lock (SimulationResultThreadLocker) LastSimulationResult = run;
    }

    void SetSimulationPercent(float reached)
    {
        lock (SimulationPercentThreadLocker) percent = reached;
    }

    void Transfer(ResourceSimulation run, int id)
    {
        var home = game.Homebase;
        // Ore income is a rate per second, while the others count units made in the simulated
        // hour. An ore at 2 per second becomes 7200 per hour; 1800 alloys made stay 1800.
        double inPerHour = Resource.IsOre(id) ? run.Ins[id] * Hour : run.Ins[id];
        home.resourceInPerHours[id] = (float)inPerHour;
        home.resourceOutPerHours[id] = (float)run.Outs[id];
        home.resourceTransformedOutAtSimulationPerHours[id] = (float)run.Transformed[id];
        home.resourceAutoSellOutAtSimulationPerHours[id] = (float)run.AutoSell[id];
        home.resourceInMinusOutPerHours[id] = (float)(inPerHour - run.Outs[id]);
        // Skipped for ores, whose rate per second was an input of the run and is still in place.
        if (!Resource.IsOre(id)) home.resourceInPerSec[id] = (float)(run.Ins[id] / Hour);
        home.resourceOutPerSec[id] = (float)(run.Outs[id] / Hour);
        // Has to follow the two lines above, since it reads what they have just stored.
        home.resourceInMinusOutPerSec[id] = home.resourceInPerSec[id] - home.resourceOutPerSec[id];
    }
}
