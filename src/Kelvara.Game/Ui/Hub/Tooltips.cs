namespace Kelvara.Game;

/// <summary>Names the icon that was tapped. Each icon writes its numbers into the selection first.</summary>
public sealed class Tooltips : Panel<TooltipView>
{
    const float ShownSeconds = 3;
    const int ProductSlot = 3;

    static readonly Vector2 Above = new(0, -15), Left = new(-30, 0), FarLeft = new(-50, 0);

    int Slot => game.IntSelect.tooltipSelectInt;

    public void CloseToolTip()
    {
        View.Active = false;
        StopRoutine(nameof(TooltipFunction));
    }

    public void PlanetPanelResourceTooltip() => ShowResource(game.Planets.planetResource[game.IntSelect.planetSelectInt, Slot], Left);

    public void SmeltPanelResourceTooltip()
    {
        var workshop = game.SmeltPanel.Workshop;
        int recipe = workshop.recipeNumber[game.IntSelect.tooltipSmelterInt];
        ShowResource(Slot == ProductSlot ? workshop.product[recipe] : workshop.ingredient[recipe, Slot], Above);
    }

    public void ProjectPanelResourceTooltip() => ShowResource(game.Projects.resourceNumber[game.IntSelect.projectSelectInt, Slot], Above);

    public void StationProjectPanelResourceTooltip() => Show(Terms.StationProjects.energyCells, Above);

    public void RoverPanelResourceTooltip() => Show(RoverReward(game.Rovers.roverBonusInt[game.IntSelect.roverSelectInt, Slot]), Above);

    public void RoverMissionPanelTooltip() =>
        Show(RoverReward(game.RoverOffers.roverMissionBonusInt[game.IntSelect.tooltipSmelterInt, Slot]), Above);

    public void ColonizeToolTip() => ShowResource(game.Colonize.ingredient[game.IntSelect.planetSelectInt, Slot], Above);

    public void AdMiningBoostToolTip() => Show(Terms.Tooltip.MineBoost, FarLeft);

    public void DailyGiftTooltip() => Show(DailyGift(Slot), Above);

    public void MarketTooltip() => ShowResource(game.Market.marketResourceInt[Slot, Market.Current], Left);

    public void MarketUpcomingTooltip() => ShowResource(game.Market.marketResourceInt[Slot, Market.Upcoming], Left);

    /// <summary>Names the project that something in the galaxy waits for, beside it and clear of the planets' names.</summary>
    public void MissingResearchTooltip(int project) => Show(game.Projects.projectName[project], Above, needsResearch: true);

    /// <summary>Says, beside the pointer, why a control that is off does nothing, and what turns it on.</summary>
    public void Explain(Words why) => Show(why, Above);

    /// <summary>Lets a control that is off answer a press with what it waits for.</summary>
    public void ExplainWhenRefused(Button button, Func<Words> why) => button.Refused += () => Explain(why());

    /// <summary>The answer of a control that a research project turns on.</summary>
    public Words ResearchFirst(int project) => Terms.Locked.Research.With(game.Projects.projectName[project]);

    protected override TooltipView CreateView() => new();

    Words RoverReward(int bonus) => bonus switch
    {
        <= 2 => Terms.Tooltip.DarkMatter,
        <= 5 => Terms.Tooltip.PlanetBoost,
        <= 8 => Terms.Tooltip.CashWindfall,
        <= 11 => Terms.Tooltip.TimeWarp,
        12 => Terms.Tooltip.PublicManager,
        13 => Terms.Tooltip.PrivateManager,
        <= 16 => Terms.Tooltip.ProductionBoost,
        <= 19 => Terms.Tooltip.ResourceStar,
        20 => Terms.Tooltip.BrilliantManager,
        _ => View.toolTipText.Text,
    };

    Words DailyGift(int day) => day switch
    {
        0 or 2 or 4 or 6 => Terms.Tooltip.DarkMatter,
        1 => Terms.Tooltip.PlanetBoost,
        3 => Terms.Tooltip.PublicManager,
        5 => Terms.Tooltip.TimeWarp,
        _ => View.toolTipText.Text,
    };

    void ShowResource(int resource, Vector2 offset) => Show(game.Homebase.resourceName[resource], offset);

    void Show(Words text, Vector2 offset, bool needsResearch = false)
    {
        View.researchMark.Active = needsResearch;
        RestartRoutine(nameof(TooltipFunction), TooltipFunction(text, offset));
    }

    Routine TooltipFunction(Words text, Vector2 offset)
    {
        View.toolTipText.Text = text;
        View.Active = true;
        View.PlaceBeside(Stage.Input.Pointer, offset);
        if (View.researchMark.Active && game.Galaxy.CoversName(Stage.Screen.BoundsOf(View)))
            View.PlaceBeside(Stage.Input.Pointer, -offset);
        yield return Wait.Seconds(ShownSeconds);
        View.Active = false;
    }
}
