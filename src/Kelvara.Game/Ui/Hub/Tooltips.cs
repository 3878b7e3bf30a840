using SkiaSharp;

namespace Kelvara.Game;

/// <summary>Names the icon that was tapped. Each icon writes its numbers into the selection first.</summary>
public sealed class Tooltips : Panel<TooltipView>
{
    const float ShownSeconds = 3, NearEnough = 90;
    const int ProductSlot = 3;

    static readonly Vector2 Above = new(0, -15), Left = new(-30, 0), FarLeft = new(-50, 0);

    // The control it speaks of, its screen and the screen in front when it came: it goes when any of them does.
    View? owner, front;
    Node? subject;
    Vector2 pressedAt, offset;
    double settledAt;

    int Slot => game.IntSelect.tooltipSelectInt;

    NotePlace Places => field ??= new(game);

    /// <summary>The control that the tooltip speaks of, if the press was on one.</summary>
    public Node? Subject => subject;

    /// <summary>The open screen that holds that control.</summary>
    public View? Owner => owner;

    /// <summary>Where the press was, in units from the centre of the window.</summary>
    public Vector2 PressedAt => pressedAt;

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

    public override void LateUpdate()
    {
        if (!View.Active) return;
        if (owner is { Shown: false } || subject is { Shown: false } || game.Layers.Front != front) CloseToolTip();
        // A screen that has only just opened is still moving into place, and its words with it.
        else if (Stage.RealTime <= settledAt) Place();
    }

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
        View.Say(text);
        View.Active = true;
        pressedAt = Stage.Input.Pointer;
        (subject, this.offset, settledAt) = (Stage.Input.NodeAt(pressedAt), offset, Stage.RealTime + Theme.OpenSeconds + 0.05);
        (owner, front) = (ScreenOf(subject), game.Layers.Front);
        Place();
        yield return Wait.Seconds(ShownSeconds);
        View.Active = false;
    }

    /// <summary>Beside the pointer at the offset, or as near to that as leaves the control under the pointer and the screen's words in sight.</summary>
    void Place()
    {
        var screen = Stage.Screen;
        var control = subject is { Shown: true } ? screen.BoundsOf(subject) : SKRect.Empty;
        // A backdrop or a whole card is no control to keep in sight.
        if (control.Width * control.Height > screen.Window.Width * screen.Window.Height / 8) control = SKRect.Empty;
        // A dialog's backdrop spans the window: the tooltip stays on its card.
        var inside = owner is { Shown: true } ? screen.BoundsOf(owner is Modal modal ? modal.Card : owner) : SKRect.Empty;
        View.Unfold();
        var (place, hides) = PlaceFor(control, inside);
        float fold = 0;
        // A long line that finds no clear place near its control may find one folded onto more lines.
        if (hides > 0 || Vector2.Distance(place, pressedAt) > NearEnough)
        {
            foreach (float width in TooltipView.Folds.Where(View.FoldsTo).ToList())
            {
                View.Fold(width);
                var (folded, hidesFolded) = PlaceFor(control, inside);
                if (hidesFolded < hides || (hidesFolded == hides && Vector2.Distance(folded, pressedAt) < Vector2.Distance(place, pressedAt)))
                    (place, hides, fold) = (folded, hidesFolded, width);
            }
            if (fold == 0) View.Unfold();
            else View.Fold(fold);
            screen.Layout();
        }
        View.Position = place;
    }

    (Vector2 Centre, float Hides) PlaceFor(SKRect control, SKRect inside)
    {
        Stage.Screen.Layout();
        var wished = pressedAt + offset + View.Size / 2 * new Vector2(Math.Sign(offset.X), Math.Sign(offset.Y));
        return Places.Find(View, wished, control, sideways: true, inside);
    }

    /// <summary>The open screen that holds the node, if it lies on one.</summary>
    View? ScreenOf(Node? node)
    {
        while (node is { Parent.Parent: { } grand } && grand != Stage.Screen.Root) node = node.Parent;
        return node is View view && game.Layers.OpenScreens.Contains(view) ? view : null;
    }
}
