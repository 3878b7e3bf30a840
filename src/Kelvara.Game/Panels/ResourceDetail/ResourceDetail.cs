/*
 * Shows the statistics, flows and value of the selected resource, kept current by two routines.
 * One rewrites the figures each second; the other runs a simulation of alloy and item use, waits
 * for its results, and pauses before the next. Both run only while resourceDetailPanelOpenBool is
 * set. StartUpdates and StopUpdates show and hide the panel without touching that flag, while
 * opening and closing it change both.
 */
namespace Kelvara.Game;

/// <summary>Where one resource comes from, where it goes, and what makes up its value. It sits above the sell sheet.</summary>
public sealed class ResourceDetail : Panel<ResourceDetailView>
{
    /// <summary>
    /// Three stars give a multiplier of 1 + 0.2 * 3 = 1.6.
    /// </summary>
    const float SecondsPerHour = 3600, BonusPerStar = 0.2f;

    // The pause between two simulations.
    const int CountdownSteps = 25;
    /// <summary>
    /// With 25 steps the pause comes to about 2 seconds.
    /// </summary>
    const double CountdownStepSeconds = 0.08;

    /// <summary>Stays set while the sell sheet is closed, so that the panel comes back with it.</summary>
    public bool resourceDetailPanelOpenBool;

    Homebase home => game.Homebase;

    ResourceDetailSimulation Simulation => game.ResourceDetailSimulation;

    public void ResourceDetailButtonTap()
    {
        game.Sounds.Play(resourceDetailPanelOpenBool ? Clip.Close : Clip.Click);
        if (resourceDetailPanelOpenBool) ResourceDetailPanelClose();
        else ResourceDetailPanelOpen();
    }

    public void ResourceDetailPanelOpen()
    {
        // Set before StartUpdates, because both routines end at once when they find it unset.
        resourceDetailPanelOpenBool = true;
        // The page is chosen here and not in StartUpdates, so a panel that comes back with the
        // sell sheet keeps its page.
        OpenPage(0);
        StartUpdates();
    }

    public void ResourceDetailPanelClose()
    {
        resourceDetailPanelOpenBool = false;
        StopUpdates();
    }

    public void OpenPage(int i) => View.ShowPage(i);

    /// <summary>The panel is on screen exactly while it is kept up to date.</summary>
    public void StartUpdates()
    {
        // Must come before the routines start: ResourceDetailPanelUpdate does nothing while the
        // view is inactive.
        View.Active = true;
        View.OfferFlowPage(home.IsAdvancedAutoSellUnlocked());
        UpdateStart();
        RestartRoutine(ResourceDetailPanelAlloyItemsUpdateFunction);
    }

    public void StopUpdates()
    {
        View.Active = false;
        UpdateStop();
        StopRoutine(ResourceDetailPanelAlloyItemsUpdateFunction);
        // Stopping the routine ends only the waiting for results, so the simulation is aborted
        // separately.
        Simulation.AbortCurrentComputations();
    }

    public void UpdateStart() => RestartRoutine(ResourceDetailPanelUpdateFunction);

    public void UpdateStop() => StopRoutine(ResourceDetailPanelUpdateFunction);

    public void ResourceDetailPanelUpdate()
    {
        if (!View.Active) return;
        int resource = game.IntSelect.resourceSelectInt;
        View.ShowResource(resource);
        ShowStatistics(resource);
        ShowFlows(resource);
        ShowValue(resource);
    }

    /// <summary>
    /// Shows a dash when the value equals the number that stands for no bonus. The comparison is
    /// exact, so even a tiny bonus is shown as a multiplier.
    /// </summary>
    public string FormatBonusMultiplier(double value, double none) =>
        value == none ? "-" : "x" + game.Converter.GetNumberIntoString(value, twoDecimals: true);

    public override void Update()
    {
        if (View.Active) View.SimulationUpdatePercent.Fill = Simulation.CurrentSimulationPercent / 100;
    }

    protected override ResourceDetailView CreateView() => new(this);

    static void Write(Label[] labels, params ReadOnlySpan<string> texts)
    {
        // The labels set the count: fewer texts than labels throws, and further texts are ignored.
        // Callers must list the texts in the order of the view's labels.
        for (int row = 0; row < labels.Length; row++) labels[row].Text = texts[row];
    }

    Routine ResourceDetailPanelUpdateFunction()
    {
        while (resourceDetailPanelOpenBool)
        {
            ResourceDetailPanelUpdate();
            yield return Wait.Seconds(1);
        }
    }

    Routine ResourceDetailPanelAlloyItemsUpdateFunction()
    {
        while (resourceDetailPanelOpenBool)
        {
            // The bar stays full during the simulation, then starts again at 1/25 and fills up
            // over the pause.
            View.ProductionUpdateDelayImage.Fill = 1;
            Simulation.StartAlloyAndItemResourcesCalc();
            while (!Simulation.TransferSimulationResultsToHomebase()) yield return Wait.Seconds(1);
            // Shows the new results at once instead of at the next tick of the other routine.
            ResourceDetailPanelUpdate();
            for (int step = 1; step <= CountdownSteps; step++)
            {
                View.ProductionUpdateDelayImage.Fill = (float)step / CountdownSteps;
                yield return Wait.Seconds(CountdownStepSeconds);
            }
        }
    }

    /// <summary>
    /// Each pair is this galaxy first, then the total.
    /// </summary>
    void ShowStatistics(int k) => Write(View.statText,
        Number(home.resourceGatheredThisGalaxy[k]), Number(home.resourceGatheredTotal[k]),
        Number(home.resourceSoldThisGalaxy[k]), Number(home.resourceSoldTotal[k]),
        Cash(home.resourceSoldValueThisGalaxy[k]), Cash(home.resourceSoldValueTotal[k]),
        Number(home.resourceAsteroidThisGalaxy[k]), Number(home.resourceAsteroidTotal[k]),
        Number(home.resourceAbandonedSmelterThisGalaxy[k]), Number(home.resourceAbandonedSmelterTotal[k]));

    /// <summary>Ores read per second, and alloys and items per hour.</summary>
    void ShowFlows(int k)
    {
        // The simulation counts per hour and the live figures per second, so both are brought to
        // the unit shown. For ore, seconds is 1 and spansPerHour 3600, so 7200 consumed per hour
        // reads as 2. For the rest, seconds is 3600 and spansPerHour 1, so 7200 stays and a live
        // rate of 2 per second becomes 7200.
        float seconds = Resource.IsOre(k) ? 1 : SecondsPerHour, spansPerHour = SecondsPerHour / seconds;
        string income = Number(seconds * home.resourceInPerSec[k]), outflow = Outflow(seconds * home.resourceOutPerSec[k]);
        float consumed = home.resourceTransformedOutAtSimulationPerHours[k] / spansPerHour;
        float autoSold = home.resourceAutoSellOutAtSimulationPerHours[k] / spansPerHour;
        float net = seconds * home.resourceInMinusOutPerSec[k];
        // The last figure adds the auto-sold amount back to the net: a net of -20 with 50
        // auto-sold reads as 30 gained.
        Write(View.productionText, income, Outflow(consumed), Signed(autoSold + net));
        Write(View.production2Text, income, outflow, Signed(net), Outflow(consumed), Outflow(autoSold), outflow);
    }

    void ShowValue(int k)
    {
        var values = game.ResourceValues;
        // Must run first, as resourceActualValue is read at the end of the list below.
        values.CalculateResourceActualValue(k);
        var bonuses = values.ComputeResourcesBonuses(k);
        Write(View.valueText,
            Cash(home.GetResourceBaseValues()[k]),
            FormatBonusMultiplier(values.ComputeMarketResourceBonus(k), none: 0),
            FormatBonusMultiplier(1 + BonusPerStar * game.Challenge.GetResourceStars()[k], none: 0),
            FormatBonusMultiplier(bonuses.resourceBonusFromProjects, none: 1),
            FormatBonusMultiplier(bonuses.resourceBonusFromMerchant, none: 1),
            FormatBonusMultiplier(bonuses.resourceBonusFromPrestige, none: 1),
            FormatBonusMultiplier(bonuses.resourceBonusFromStation, none: 1),
            Cash(home.resourceActualValue[k]));
    }

    /// <summary>
    /// Less than one whole unit reads as a bare dash, which also covers zero.
    /// </summary>
    string Outflow(float value) => value < 1 ? "-" : "-" + Number(value);

    /// <summary>
    /// Anything strictly between -1 and 1 reads as "0". A loss is negated before formatting because
    /// the minus sign is already written in front.
    /// </summary>
    string Signed(float value) => value >= 1 ? "+" + Number(value) : value <= -1 ? "-" + Number(-value) : "0";
}
