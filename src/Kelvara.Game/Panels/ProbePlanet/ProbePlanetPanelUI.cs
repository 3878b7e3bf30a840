/*
 * Shows the summed probe bonuses of one planet and keeps them current while the panel is open.
 * OpenUI fixes the planet, sets the titles and makes the lines forget their old figures, then
 * UpdateUI fills them, and Update repeats that per frame. Write and WriteFactor go through
 * NeedsText, which switches the line and lets its text be rebuilt when the figure has changed.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>What probes have added to the selected planet.</summary>
public sealed class ProbePlanetPanelUI : Panel<ProbePlanetView>
{
    /// <summary>
    /// Taken at opening, so a later change of selection does not reach an open panel.
    /// </summary>
    int planetId;

    public override void Build() => game.UIManager.ClaimBackKey(View, CloseUI);

    public void OpenUI()
    {
        Log.Info("ProbePlanetPanelUI: OpenUI");
        planetId = game.IntSelect.planetSelectInt;
        ProbeData? probe = game.ProbesManager.GetPlanetProbe(planetId);
        View.planet.Show(PlanetArt.Of(planetId), Theme.Info);
        View.planetName.Text = $"{planetId + 1}. {game.Planets.planetName[planetId]}";
        // Without a probe the count is null, and comparing null with 0 gives false, so the title
        // is hidden.
        View._duringScanTitle.Active = probe?.PassiveUpgradeDoneCount() > 0;
        View._endOfScanTitle.Active = probe?.ScanUtilityUpgradesDoneCount() > 0;
        // Must come before UpdateUI, or a figure equal to the one from the last opening would keep
        // its old text.
        foreach (var line in View.SelfAndDescendants().OfType<ProbeBonusLine>()) line.text.Forget();
        UpdateUI();
        View.Active = true;
    }

    public void CloseUI() => View.Active = false;

    public override void Update()
    {
        if (View.Active) UpdateUI();
    }

    protected override ProbePlanetView CreateView() => new(this);

    void UpdateUI()
    {
        var probes = game.ProbesManager;
        // Mining, speed and cargo stay visible even at a factor of 1.
        Write(View._miningSpeed, true, Terms.Probes.SumMining, probes.MiningBonuses[planetId] + 1, "N2");
        Write(View._shipSpeed, true, Terms.Probes.SumSpeed, probes.ShipSpeedBonuses[planetId] + 1, "N2");
        Write(View._cargo, true, Terms.Probes.SumCargo, probes.CargoBonuses[planetId] + 1, "N2");
        WriteFactor(View._secondaryManagerBonus, Terms.Probes.SumSecondary, probes.SecondarySkillBonus, "f3");

        float boost = probes.PlanetBoostBonuses[planetId] + 1, chance = probes.AsteroidChances[planetId], size = probes.AsteroidSizes[planetId];
        // The probes' own factor decides whether the line shows, but the figure includes the perk:
        // 1.2 from probes and 1.5 from the perk read as 1.8.
        Write(View._planetBoostBonus, boost > 1, Terms.Probes.SumBoost, boost * game.PerksManager.GetPerksBonus(Perk.PlanetBoostBonus), "f3");
        Write(View._asteroidsSpawnedChance, chance > 1, Terms.Probes.SumChance, chance, "f2");
        // Sizes are worded by the number converter, so this line cannot go through Write. A size
        // of exactly 1000 stays hidden.
        if (NeedsText(View._asteroidSize, size > 1000, size))
            View._asteroidSize.text.Text = Terms.Probes.SumSize.With(game.Converter.GetNumberIntoString(size));

        // As many decimals as the figure has.
        WriteFactor(View._planetBoostDuration, Terms.Probes.SumDuration, probes.PlanetBoostDurationBonuses, "0.######");
        WriteFactor(View._primaryManagerBonus, Terms.Probes.SumPrimary, probes.PrimarySkillBonus, "0.######");
        WriteFactor(View._colonyBonus, Terms.Probes.SumColony, probes.ColonizationBonuses, "0.######");
        // Reads which lines are active, so it has to follow the writes above.
        View.HideEmptyCards();
    }

    void WriteFactor(ProbeBonusLine line, Term text, float[] bonuses, string format) =>
        Write(line, bonuses[planetId] + 1 > 1, text, bonuses[planetId] + 1, format);

    void Write(ProbeBonusLine line, bool counts, Term text, float value, string format)
    {
        if (NeedsText(line, counts, value)) line.text.Text = text.With(game.LocalisationUtils.GetFormattedDecimal(value, format));
    }

    /// <summary>
    /// The assignment is intended: it switches the line and yields the same value. A hidden line
    /// stops there and keeps its remembered figure.
    /// </summary>
    static bool NeedsText(ProbeBonusLine line, bool counts, float value) => (line.Active = counts) && line.text.Changed(value);
}
