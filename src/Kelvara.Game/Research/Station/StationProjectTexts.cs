/*
 * Builds the name, description and per-step text of a station project from its id. Each method
 * reads the row from StationTable, and the row's type picks the terms and the format. Description
 * also reads the steps bought from StationProjects, so its text changes after a purchase and must
 * be asked for again. An id must be a valid index into StationTable.Rows.
 */
using static Kelvara.Game.StationProjectBonusType;
using static Kelvara.Game.ScriptLocalization.StationProjects;

namespace Kelvara.Game;

/// <summary>Words the station's projects. Nothing is kept, so each text is in the present language and tells the present effect.</summary>
public sealed class StationProjectTexts : GameComponent
{
    /// <summary>
    /// Indexed by the version counted from 0, so the third surge branch, index 2, gives 11. It
    /// needs one entry for each SurgeBranch row.
    /// </summary>
    static readonly int[] surgeBranchTelescopeIndex = [3, 7, 11, 15, 19, 23];

    /// <summary>
    /// Holds terms, not translated strings, so this static table need not change with the language;
    /// Tr runs at each call. A type used in StationTable but missing here makes the lookup throw.
    /// </summary>
    static readonly IReadOnlyDictionary<StationProjectBonusType, (Term Name, Term Description)> Texts =
        new Dictionary<StationProjectBonusType, (Term, Term)>
        {
            [StationProjectBonusType.Mining] = (bonus_mining, desc_mining),
            [Ship] = (bonus_ship, desc_ship),
            [Cargo] = (bonus_cargo, desc_cargo),
            [Smelt] = (bonus_smelting, desc_smelting),
            [Craft] = (bonus_crafting, desc_crafting),
            [AlloyAndItem] = (bonus_alloyItem, desc_alloyItem),
            [Credits] = (bonus_credits, desc_credits),
            [MarketBonus] = (bonus_market, desc_market),
            [ManagerBonus] = (bonus_managers, desc_managers),
            [ColonizingBonus] = (bonus_colonizing, desc_colonizing),
            [AsteroidsDebrisBonus] = (bonus_asteroid_deb, desc_asteroid_deb),
            [ProductionBoostValueBonus] = (bonus_prod_boost_speed, desc_prod_boost_speed),
            [ProductionBoostDurationBonus] = (bonus_prod_boost_dur, desc_prod_boost_dur),
            [CashWindfallBoostBonus] = (Terms.Boosts.CashWindfallName, Terms.Boosts.CashWindfallName),
            [RoverTimeBonus] = (bonus_rover_scan, desc_rover_scan),
            [ColonizationCost] = (bonus_colonization_cost, desc_colonization_cost),
            [PlanetUpgradesCost] = (bonus_planet_upgrades_cost, desc_planet_upgrades_cost),
            [OreStars] = (bonus_ore_stars, desc_resource_star),
            [AlloyStars] = (bonus_alloy_stars, desc_resource_star),
            [ItemStars] = (bonus_item_stars, desc_resource_star),
            [ProbeSpeedSelection] = (bonus_probe_speed_selection, desc_probe_speed_selection),
            [ProbeCargoSelection] = (bonus_probe_cargo_selection, desc_probe_cargo_selection),
            [ProbeMiningSelection] = (bonus_probe_mining_selection, desc_probe_mining_selection),
            [ProbeAutoDeployment] = (bonus_probe_auto_deployment, desc_probe_auto_deployment),
            [ProbeInstantScan_1] = (bonus_probe_instant_scan_1, desc_probe_instant_scan),
            [ProbeInstantScan_2] = (bonus_probe_instant_scan_2, desc_probe_instant_scan),
            [ProbeInstantScan_3] = (bonus_probe_instant_scan_3, desc_probe_instant_scan),
            [Gateway_1] = (bonus_unlock_gateway_tree_1, desc_unlock_gateway_tree_1),
            [Gateway_2] = (bonus_unlock_gateway_tree_2, desc_unlock_gateway_tree_2),
            [Gateway_3] = (bonus_unlock_gateway_tree_3, desc_unlock_gateway_tree_3),
            [ProbeRedeploy] = (bonus_probe_redeployment, desc_probe_redeployment),
            [Gateway_4] = (bonus_unlock_gateway_tree_4, desc_unlock_gateway_tree_4),
            [Gateway_5] = (bonus_unlock_gateway_tree_5, desc_unlock_gateway_tree_5),
            [SurgeBranch] = (bonus_surge_branches, desc_surge_branches),
        };

    public string GetBonusName(StationProjectBonusType t) => Tr(Texts[t].Name);

    /// <summary>
    /// Instant scans put the version inside the translated term, gateways show no version, and the
    /// rest append it after a space. Gateway versions need not match their type's number: Gateway_4
    /// has version 5.
    /// </summary>
    public string Name(int id)
    {
        var row = StationTable.Rows[id];
        return row.Type is ProbeInstantScan_1 or ProbeInstantScan_2 or ProbeInstantScan_3 ? Tr(Texts[row.Type].Name, row.Version)
            : StationTable.IsGatewayNode(row.Type) ? GetBonusName(row.Type)
            : $"{GetBonusName(row.Type)} {row.Version}";
    }

    public string Description(int id)
    {
        var row = StationTable.Rows[id];
        var term = Texts[row.Type].Description;
        // For stars this is a resource index; for other types it is the version less 1, which
        // indexes the probe data and the surge telescopes.
        int index = StationTable.GetIndexFromProjectVersion(row.Type, row.Version);
        // Counts the steps of this project alone, not the total over its type.
        float contribution = game.StationProjects.Contribution(id);
        // The first arm relies on the order of the enum: types up to CashWindfallBoostBonus are
        // shown as factors, so a type inserted before it joins them. Id 0 with 3 steps contributes
        // 0.06 and shows 1.06; with no steps it shows 1.00. Types without an arm get their plain
        // text.
        return row.Type switch
        {
            <= CashWindfallBoostBonus => $"{Tr(term)} x{game.LocalisationUtils.GetFormattedDecimal(1 + contribution, "F2")}",
            PlanetUpgradesCost => $"{Tr(term)} -{game.LocalisationUtils.Percent(contribution, "0.##")}",
            OreStars or AlloyStars or ItemStars => Tr(term, row.StepBonus, game.Homebase.resourceName[index]),
            ProbeSpeedSelection or ProbeCargoSelection or ProbeMiningSelection => Tr(term, row.Version),
            ProbeAutoDeployment => Tr(term, row.Version, game.ProbesManager.probesData[index].MaxPreferredPlanetsLength),
            ProbeInstantScan_1 or ProbeInstantScan_2 or ProbeInstantScan_3 => Tr(term, index),
            ProbeRedeploy => Tr(term, row.Version, game.StationProjects.projectSteps[id]),
            SurgeBranch => Tr(term, surgeBranchTelescopeIndex[index]),
            _ => Tr(term),
        };
    }

    /// <summary>
    /// Tells what one step adds, whatever has been bought. Factor types show the raw bonus, such as
    /// +0.02 for id 0, and the three reductions show a percentage with a minus. Stars, gateways,
    /// probe selections and surge branches give an empty string.
    /// </summary>
    public string ComputePerLevelBonusText(int id)
    {
        var row = StationTable.Rows[id];
        var forms = game.LocalisationUtils;
        string step = row.StepBonus.ToString(forms.Culture);
        return row.Type switch
        {
            <= CashWindfallBoostBonus or ProbeInstantScan_1 or ProbeInstantScan_2 or ProbeInstantScan_3 or ProbeRedeploy =>
                $"+{step} {Tr(perLevel)}",
            RoverTimeBonus or ColonizationCost or PlanetUpgradesCost => $"-{forms.Percent(step)} {Tr(perLevel)}",
            ProbeAutoDeployment => $"+{Tr(probe_plus_one)}",
            _ => "",
        };
    }
}
