/*
 * Lays out the planet summary, with the picture above three cards that group bonuses by when they
 * take effect. ProbePlanetPanelUI writes the lines and switches them on and off. It must then call
 * HideEmptyCards, because a card's visibility is worked out there from its lines.
 */
namespace Kelvara.Game;

/// <summary>A planet above the lists of what probes give it.</summary>
public sealed class ProbePlanetView : Modal
{
    public readonly Showcase planet = new(130);
    public readonly Label planetName = Caption(), _duringScanTitle = Caption(Terms.Probes.DuringScan), _endOfScanTitle = Caption(Terms.Probes.EndOfScan);
    public readonly ProbeBonusLine _miningSpeed = new(Icon.Mining, Theme.Mining), _shipSpeed = new(Icon.Speed, Theme.Speed);
    public readonly ProbeBonusLine _cargo = new(Icon.Cargo, Theme.Cargo);
    public readonly ProbeBonusLine _secondaryManagerBonus = new(Icon.Crew, Theme.Go), _planetBoostBonus = new(Icon.Boosts, Theme.Go);
    public readonly ProbeBonusLine _asteroidsSpawnedChance = new(Icon.Dice, Theme.Cash), _asteroidSize = new(Icon.Asteroid, Theme.Cash);
    public readonly ProbeBonusLine _planetBoostDuration = new(Icon.Hourglass, Theme.DarkMatter);
    public readonly ProbeBonusLine _primaryManagerBonus = new(Icon.Managers, Theme.DarkMatter), _colonyBonus = new(Icon.Colony, Theme.DarkMatter);

    readonly ColumnBox endOfScan, duringScan;

    /// <summary>
    /// The first card needs no field, since its mining, speed and cargo lines stay visible and it
    /// cannot become empty.
    /// </summary>
    public ProbePlanetView(ProbePlanetPanelUI panel) => Content = Column(
        Row(Column(Title(Terms.Probes.SummaryTitle), planetName).Gap(0).Grow(), CloseButton(panel.CloseUI).Id("probe-summary-close")),
        Scroll(
            planet,
            Card(Caption(Terms.Probes.FromScans), _miningSpeed, _shipSpeed, _cargo, _secondaryManagerBonus, _planetBoostBonus),
            Card(_endOfScanTitle, _asteroidsSpawnedChance, _asteroidSize).As(out endOfScan),
            Card(_duringScanTitle, _planetBoostDuration, _primaryManagerBonus, _colonyBonus).As(out duringScan))).Gap(12);

    public void HideEmptyCards()
    {
        // One visible line is enough to keep the card. The caption does not count, as the panel
        // switches it separately when it opens.
        endOfScan.Active = _asteroidsSpawnedChance.Active || _asteroidSize.Active;
        duringScan.Active = _planetBoostDuration.Active || _primaryManagerBonus.Active || _colonyBonus.Active;
    }
}
