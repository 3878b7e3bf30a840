/*
 * Pairs each planet's colony bonuses, open request and reward state with the live colonies, along
 * with the upgrade counts. Reroll times take part only from version 240 on, in the copying and in
 * the checks alike. Load initializes the colonies once the base load is done.
 */
namespace Kelvara.Game;

/// <summary>Each planet's colonies and its open request.</summary>
sealed class ColoniesSection(GameScene scene) : SaveSection(scene)
{
    const int FirstVersionWithRerolls = 240;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var colonize = game.Colonize;
        // The per-planet arrays that follow are copied through the result of this call, so the
        // mine bonus must stay first.
        var planets = copy.Table(ref data.colonizeMineBonusCount, colonize.mineBonusCount);
        planets.Entries(ref data.colonizeSpeedBonusCount, colonize.speedBonusCount);
        planets.Entries(ref data.colonizeCargoBonusCount, colonize.cargoBonusCount);
        planets.Rows(ref data.colonizeIngredient, colonize.ingredient);
        planets.Rows(ref data.colonizeIngredientCountRequired, colonize.ingredientCountRequired);
        planets.Entries(ref data.colonizeIngredientsRequired, colonize.ingredientsRequired);
        planets.Entries(ref data.colonizeRequestReady, colonize.requestReady);
        planets.Entries(ref data.colonizeRewardReady, colonize.rewardReady);
        copy.Value(ref data.colonyUpgradeTotalCount, ref colonize.colonizeUpgradeTotalCount);
        copy.Value(ref data.colonyUpgradeThisGalaxyCount, ref colonize.colonizeUpgradeThisGalaxyCount);
        copy.Value(ref data.colonizeCountForPermanentTasks, ref colonize.colonizeCountForPermanentTasks);
        // For version 239 or lower the live reroll times are left as they were; CheckValues uses
        // the same limit, so the two must change together.
        if (data.versionNumber >= FirstVersionWithRerolls)
            copy.Table(ref data.colonyRerollTime, colonize.colonyRerollTime);
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.NotNegative(data.colonizeMineBonusCount);
        Require.NotNegative(data.colonizeSpeedBonusCount);
        Require.NotNegative(data.colonizeCargoBonusCount);
        // Ingredients are resource indexes and end at the count less one, while the number of
        // ingredients below may equal its maximum.
        Require.Between(data.colonizeIngredient, 0, Resource.Count - 1);
        Require.Between(data.colonizeIngredientsRequired, 0, Colonize.MaxIngredients);
        if (data.versionNumber >= FirstVersionWithRerolls)
            Require.ClockDates(data.colonyRerollTime);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        game.Colonize.ColonizeInitialization();
    }
}
