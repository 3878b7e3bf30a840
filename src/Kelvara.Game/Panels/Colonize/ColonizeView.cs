/*
 * Builds the colony card with all its sections at once: the request, the choice of bonus, the note
 * and the terraforming button. The view does not decide which of them show; ColonizePanel switches
 * them and fills the public labels and arrays on each redraw. The planet's picture comes from a
 * camera of the card's own, which ShowPlanet aims. Each BasketRow takes its figures through Show
 * and its verdict through Covered, in two separate calls.
 */
namespace Kelvara.Game;

/// <summary>A planet's colony, with its basket, its choice of bonus, or the reason why it has neither.</summary>
public sealed class ColonizeView : Popup
{
    // Leaves room around the planet for its dust.
    const float CloseUpMargin = 1.1f;

    static readonly Picture Settlement = Art.Get("scenes/colony");

    public readonly Label colonizePlanetName = Title().Centered();
    public readonly Label colonizePlanetLevel = Caption().Centered();
    public readonly Label colonizePlanetLevelRequirementText = Body().Centered();
    /// <summary>
    /// ColonizePanel indexes this array with (int)stat, so StatLook.Stats has to list the stats in
    /// the order of their enum values, counting from 0.
    /// </summary>
    public readonly StatFactor[] bonuses = [.. StatLook.Stats.Select(stat => new StatFactor(stat).Id($"colony-bonus-{(int)stat}"))];
    public readonly BasketRow[] colonizeResourceTile;
    public readonly StatChoice[] choices;
    public readonly Button leftArrow, rightArrow, colonizeButton, colonyRerollButton, colonizeAgainButtonObject;
    public readonly ColumnBox colonizeResourcePanel, colonizeRewardPanel, colonizeNotReadyTextObject;

    readonly CameraView closeUp = new(new Camera());
    /// <summary>
    /// One mark for each possible level, so a colony at MaxLevel lights the whole row.
    /// </summary>
    readonly Box[] levelMarks = [.. Enumerable.Range(0, Colonize.MaxLevel).Select(_ => Stack().Height(6).Grow())];

    public ColonizeView(ColonizePanel panel)
    {
        var colonies = panel.game.Colonize;
        // Each row's callback captures its own slot, because slot is a parameter of the lambda and
        // not a shared loop variable.
        colonizeResourceTile =
            [.. Enumerable.Range(0, Colonize.MaxIngredients).Select(slot => new BasketRow(slot, () => panel.ShowResourceName(slot)))];
        // The order matters here too: ColonizePanel writes to choices[(int)stat], so each entry
        // must sit at the index of its own stat.
        choices =
        [
            new("colony", PlanetStat.Mining, colonies.ColonyMineUpgrade),
            new("colony", PlanetStat.Speed, colonies.ColonySpeedUpgrade),
            new("colony", PlanetStat.Cargo, colonies.ColonyCargoUpgrade),
        ];

        // The top stays where it is, so that the arrows do not move as the baskets change.
        this.AlignY(Align.Start).Margin(24, 104, 24, Theme.BottomBarHeight + 12);
        // The As calls hand parts of the tree to the readonly fields while it is being built. A
        // section that is moved has to keep its As call, since ColonizePanel reaches it through
        // that field.
        Content = Column(
            Row(
                Space(Theme.Target),
                IconButton(Icon.Left, panel.ColonizeLeftButton).Id("colony-left").As(out leftArrow),
                Column(colonizePlanetName.Id("colony-name"), colonizePlanetLevel).Gap(0).Grow(),
                IconButton(Icon.Right, panel.ColonizeRightButton).Id("colony-right").As(out rightArrow),
                CloseButton(panel.ColonizePanelClose).Id("colony-close")),
            Stack(new Image(Settlement).Size(452, 132), closeUp.Size(100).At(-160, -16)).Height(132),
            Row(levelMarks).Gap(4),
            Row(bonuses.Select(bonus => bonus.Justify(Align.Center).Skin(Skins.Well).Padding(4, 9).Grow())),
            Column(
                Quiet(Terms.Colony.Request),
                Column(colonizeResourceTile).Gap(6),
                Row(
                    TextButton(Terms.Colony.Reroll, panel.ColonyRerollPanelOpen, ButtonStyles.Plain, Icon.Dice)
                        .Grow(2).Id("colony-reroll").As(out colonyRerollButton),
                    TextButton(Terms.Colony.Deliver, colonies.ColonyUpgradeButtonFunction)
                        .Grow(3).Id("colony-deliver").As(out colonizeButton)))
                .As(out colonizeResourcePanel),
            Column(Quiet(Terms.Colony.Choose), Column(choices)).As(out colonizeRewardPanel),
            Card(colonizePlanetLevelRequirementText).Skin(Skins.Empty).Padding(20).Id("colony-note").As(out colonizeNotReadyTextObject),
            TextButton(Terms.Colony.Again, colonies.UpgradeAgainButton, ButtonStyles.Gold, Icon.Terraform)
                .Id("colony-again").As(out colonizeAgainButtonObject)).Gap(10);
    }

    /// <summary>
    /// Points the camera at the planet's own body, at its position in the world. The size is the
    /// planet's _cameraOrtho plus a tenth: 5 becomes 5.5.
    /// </summary>
    public void ShowPlanet(WorldPlanetView planet) =>
        (closeUp.Subject, closeUp.Camera.Position, closeUp.Camera.Size) = (planet.Body, planet.Position, planet._cameraOrtho * CloseUpMargin);

    public void ShowLevel(int level)
    {
        // Marks with an index below the level are lit: level 2 lights marks 0 and 1, and level 0
        // lights none.
        for (int mark = 0; mark < levelMarks.Length; mark++) levelMarks[mark].Skin = Skins.Solid(mark < level ? Theme.Go : Theme.Disabled);
    }
}

/// <summary>One resource of a basket: how much is wanted, and how much is in stock.</summary>
public sealed class BasketRow : RowBox
{
    readonly Image icon = Pic(null, 36);
    readonly Label name = Strong();
    readonly Label count = new(TextStyles.Name with { EvenDigits = true });
    readonly Image tick = Glyph(Icon.Check, Theme.Go, 16);
    readonly Bar bar = ProgressBar();

    public BasketRow(int slot, Action onIcon) =>
        this.Holding(
                new Button(onIcon, icon).Size(Theme.Target).Id($"colony-resource-{slot}"),
                Column(Row(name.Grow(), tick, count).Gap(4), bar).Gap(6).Grow())
            .Skin(Skins.Card).Padding(8, 6, 12, 6);

    /// <summary>
    /// Sets colour and tick together, so that a count in the danger colour does not keep a tick
    /// from an earlier state.
    /// </summary>
    public bool Covered { set => (count.Color, tick.Active) = (value ? Theme.Go : Theme.Danger, value); }

    /// <summary>
    /// Leaves the colour and tick alone; those follow from Covered. The share is stock divided by
    /// the amount wanted, so 50 of 200 gives 0.25, and a surplus gives more than 1.
    /// </summary>
    public void Show(int resource, string figures, float share) =>
        (icon.Picture, name.Text, count.Text, bar.Fill) = (ResourceArt.Of(resource), ResourceNames.Of(resource), figures, share);
}
