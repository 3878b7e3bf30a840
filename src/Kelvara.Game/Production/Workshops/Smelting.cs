/*
 * Runs the alloy-making variant of Workshop, which does the ticking, timing and stock, and adds
 * overdrive to it. An overdriven smelter divides its batch time by OverdriveSpeed and multiplies
 * its ingredients by OverdriveAppetite; the base class asks for both whenever it times, feeds or
 * refunds a batch. SmeltingInitialization has to run before batches can start, because it fills
 * the recipe table and the counts. The On... methods are called back by the base class and pass
 * progress on to missions, tasks and the pop-up.
 */
namespace Kelvara.Game;

/// <summary>The smelters, which turn ores into alloys. The first three can be overdriven.</summary>
public sealed class Smelting() : Workshop(WorkshopKind.Smelters)
{
    public const int RecipeRows = 30;
    public const int OverdriveCount = 3;
    public const int smeltMaxResourceInt = 26;

    public readonly bool[] overdrivesBool = new bool[OverdriveCount];

    /// <summary>The alloy that last came with an extra unit.</summary>
    public int smeltingSpecialistResourceInt;

    protected override float ManagerSpeed => game.Managers.managerGlobalSmeltSpeedTotal;

    protected override float StationSpeed => game.StationProjects.smeltBonuses;

    /// <summary>
    /// Ordered by smelter, so the entry at index 0 unlocks overdrive for smelter 0. It needs
    /// OverdriveCount entries.
    /// </summary>
    static ReadOnlySpan<int> OverdriveResearch => [Research.Overdrive1, Research.Overdrive2, Research.Overdrive3];

    public void SmeltingInitialization()
    {
        BuildRecipeTable();
        CalculateAllIngredientCountRequired();
    }

    /// <summary>
    /// The range test comes first because smelters 3 to 9 have no entry in OverdriveResearch.
    /// </summary>
    public bool IsOverdriveUnlocked(int smeltId) => smeltId < OverdriveCount && game.Projects.Has(OverdriveResearch[smeltId]);

    /// <summary>
    /// Workshop asks this for all ten slots, so a slot past the array answers false instead of
    /// throwing.
    /// </summary>
    public bool IsOverDriven(int smeltId) => smeltId < overdrivesBool.Length && overdrivesBool[smeltId];

    /// <summary>
    /// A 60 second batch takes 30 seconds overdriven, or 15 with the research.
    /// </summary>
    public override float OverdriveSpeed(int slot) => !IsOverDriven(slot) ? 1f : game.Projects.Has(Research.OverdriveSpeed) ? 4f : 2f;

    /// <summary>
    /// Need cuts the product to whole units: a count of 5 becomes 7 at 1.5 and 5 at 1.1, and a
    /// count of 1 stays 1 at either.
    /// </summary>
    public override float OverdriveAppetite(int slot) =>
        !IsOverDriven(slot) ? 1f : game.Projects.Has(Research.OverdriveEfficiency) ? 1.1f : 1.5f;

    public void OverdriveToggle()
    {
        int slot = game.IntSelect.smelterSelectInt;
        if (slot >= OverdriveCount) return;
        // Cancelled first, so that the refund is what the batch took.
        game.SmeltPanel.SmeltCancel();
        // Need reads this flag, so it must still hold the old state during the refund. A batch
        // that took 15 units overdriven would count as 10 once the flag was cleared.
        overdrivesBool[slot] = !overdrivesBool[slot];
        game.SmeltPanel.Refresh();
    }

    public override void RecipeSelect()
    {
        base.RecipeSelect();
        game.Dialogue.Raise(GuideLine.SmelterRuns);
    }

    protected override void OnBuildingBought() => Missions.OnSmelterUnlocked();

    protected override void OnRecipeBought() => Missions.OnSmeltRecipeUnlocked();

    protected override void OnActivityChanged() => Missions.OnActiveSmelterCountChanged(SmeltersActiveCount());

    /// <summary>
    /// The specialist's alloy is remembered only when a bonus unit came, unlike in Crafting, which
    /// notes every finished item. The task receives the number of units and the mission their total
    /// value, both without the bonus unit.
    /// </summary>
    protected override void OnCompleted(int resource, float count, bool bonusUnit)
    {
        if (bonusUnit)
        {
            smeltingSpecialistResourceInt = resource;
            game.SpecialistPopUp.SmeltingSpecialistPopUpStart();
        }
        game.Tasks.Report(TaskId.SmeltAlloys, count);
        Missions.OnAlloySmelt(game.Homebase.resourceActualValue[resource] * count);
    }
}
