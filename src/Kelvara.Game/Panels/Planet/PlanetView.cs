/*
 * Builds the planet sheet once: a heading with arrows, the close-up beside the ores and the
 * manager, a strip of extra buttons, and the three upgrade rows. The fields are public because the
 * planet panel fills them and decides what is visible. Arrows, help, ore taps and closing call
 * back into the panel, while upgrades, the multiplier and the extra buttons call the game's
 * components directly.
 */
namespace Kelvara.Game;

/// <summary>The sheet that shows one planet and sells its upgrades.</summary>
public sealed class PlanetView : Sheet
{
    public readonly Label planetNameText = Title().Centered();
    public readonly Label planetPanelColonyLevelText = Caption().Centered();
    public readonly Label planetRoverUpgradeText = Small();
    public readonly Label colonyHint = Caption(Terms.Planet.ColonyHint);
    public readonly Image closeUp = new();
    public readonly OreRow[] oreRows;
    public readonly UpgradeRow[] upgradeRows;
    public readonly PlanetManagerCard managerCard;
    public readonly Button leftArrow, rightArrow, infoButton, colonizeButton, probeButton, surgeButton, multiplierButton;
    public readonly Box planetRoverUpgradeObject;
    public readonly RowBox actions;

    public PlanetView(PlanetPanel panel) : base(Layer.PlanetSheet)
    {
        var game = panel.game;
        // Each row's lambdas capture their own slot, so a tap reports the row it came from. Rows
        // are made for all the slots, and the panel hides those a planet does not use.
        oreRows = [.. Enumerable.Range(0, Planets.Slots).Select(slot =>
            new OreRow(slot, () => panel.PlanetResourcePriorityChange(slot), () => panel.ShowOreName(slot)))];
        // The order is fixed: the panel finds a row by the number of its PlanetStat, so swapping
        // two would put prices and values on the wrong button.
        upgradeRows =
        [
            new("mining", Icon.Mining, Theme.Mining, Terms.Planet.Mining, Terms.Planet.MiningHelp, game.PlanetUpgrades.MiningSpeedUpgrade),
            new("speed", Icon.Speed, Theme.Speed, Terms.Planet.Speed, Terms.Planet.SpeedHelp, game.PlanetUpgrades.TravelSpeedUgrade),
            new("cargo", Icon.Cargo, Theme.Cargo, Terms.Planet.Cargo, Terms.Planet.CargoHelp, game.PlanetUpgrades.CargoUgrade),
        ];

        // The As calls hand the controls to their fields while the tree is built, so the rows
        // above must exist first. The middle row's minimum height is that of all the ore slots,
        // since an OreRow is Theme.Target high; a planet with fewer ores therefore does not shrink
        // the sheet and shift the buttons below.
        Content = Column(
            Row(
                IconButton(Icon.Info, panel.ToggleUpgradeDescriptions).Id("planet-info").As(out infoButton),
                Slot(IconButton(Icon.Left, panel.PlanetLeftArrow).Id("planet-left").As(out leftArrow)),
                Column(planetNameText, planetPanelColonyLevelText).Gap(0).Grow(),
                Slot(IconButton(Icon.Right, panel.PlanetRightArrow).Id("planet-right").As(out rightArrow)),
                CloseButton(panel.CloseByHand).Id("planet-close")).Height(46),
            Row(
                Stack(closeUp, RoverBadge().Float(Align.Center, Align.End).At(0, 8).As(out planetRoverUpgradeObject)).Size(104),
                Column(oreRows).Gap(0).Grow(),
                new PlanetManagerCard(game.ManagerPanel.ManagerPanelOpen).As(out managerCard))
                .MinHeight(Planets.Slots * Theme.Target),
            Row(
                Extra(Terms.Planet.Colonize, Icon.Colony, Theme.Go, game.ColonizePanel.ColonizePanelOpenFromPlanetPanel)
                    .Id("planet-colonize").As(out colonizeButton),
                Extra(Terms.Planet.Probe, Icon.Probe, Theme.Info, game.ProbePlanetPanelUI.OpenUI)
                    .Id("planet-probe").As(out probeButton),
                Extra(Terms.Planet.Surge, Icon.Surge, Theme.DarkMatter, game.SurgePanel.PlanetSurgePanelOpen)
                    .Id("planet-surge").As(out surgeButton),
                Stack(colonyHint).Grow(),
                TextButton("", game.PlanetUpgrades.BuyMultiplierChange, ButtonStyles.Plain).Width(72)
                    .Id("planet-multiplier").As(out multiplierButton))
                .Height(Theme.Target).As(out actions),
            Column(upgradeRows));
    }

    /// <summary>
    /// Starts false, which agrees with the rows, whose descriptions are built hidden. Setting it
    /// changes the info button's style and all the descriptions together, so the button shows the
    /// state.
    /// </summary>
    public bool DescriptionsShown
    {
        get;
        set
        {
            field = value;
            infoButton.Style = value ? ButtonStyles.Chosen : ButtonStyles.Plain;
            foreach (var row in upgradeRows)
                row.description.Active = value;
        }
    }

    /// <summary>Keeps a hidden arrow's room, so that the name stays in the middle.</summary>
    static Box Slot(Button arrow) => Stack(arrow).Size(Theme.Target);

    /// <summary>
    /// The with expression makes a copy, so the accent colour does not reach other buttons that use
    /// the plain style.
    /// </summary>
    static Button Extra(Term text, Picture icon, Color color, Action onClick) =>
        TextButton(text, onClick, ButtonStyles.Plain with { Skin = Skins.Accent(color) }, icon);

    /// <summary>
    /// Wraps the public label, so the panel can write the factor while it hides or shows the badge
    /// around it as a whole.
    /// </summary>
    Box RoverBadge() =>
        Row(Glyph(Icon.Rover, Theme.Go, 16), planetRoverUpgradeText.Color(Theme.Go)).Gap(4).Padding(6, 3).Skin(Skins.Pill);
}
