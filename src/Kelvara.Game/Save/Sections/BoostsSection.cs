namespace Kelvara.Game;

/// <summary>The boosts that run, and how many were used or are free.</summary>
sealed class BoostsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var boosts = game.Boosts;
        copy.Entries(ref data.boostsUsed, boosts.boostsUsed);
        copy.Value(ref data.darkMatterSpentOnBoosts, ref boosts.darkMatterSpentOnBoosts);
        copy.Value(ref data.planetBoostActive, ref boosts.planetBoostActive);
        copy.Date(ref data.planetBoostStartDate, ref boosts.planetBoostStartDate);
        copy.Value(ref data.planetBoostedInt, ref boosts.planetBoostedInt);
        copy.Value(ref data.productionBoostActive, ref boosts.productionBoostActive);
        copy.Date(ref data.productionBoostStartDate, ref boosts.productionBoostStartDate);
        copy.Value(ref data.adBoostActive, ref boosts.adBoostActive);
        copy.Date(ref data.adBoostStartDate, ref boosts.adBoostStartDate);
        copy.Entries(ref data.freeBoostsRemaining, boosts.freeBoostsRemaining);
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(ref data.planetBoostedInt, 0, Planets.Count - 1);
        Require.Between(data.boostsUsed, 0, int.MaxValue / BoostIndex.Count); // they are added up
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // The perks and station projects that lengthen the production boost are not loaded yet.
        game.Boosts.BoostInitialization(startProductionBoost: false);
    }
}
