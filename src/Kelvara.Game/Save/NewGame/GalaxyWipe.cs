/*
 * Carries out the sale of a galaxy. SellGalaxy runs the shared steps of GalaxyReset in a fixed
 * order, and the private methods wrap some of them with what only a sale needs. BeginGalaxy must
 * stay last, because it recalculates limits, rates and the galaxy's value from the state the other
 * steps leave behind.
 */
namespace Kelvara.Game;

/// <summary>Clears what belongs to one galaxy when it is sold. Whatever is not touched here lasts.</summary>
public sealed class GalaxyWipe : GameComponent
{
    Homebase home => game.Homebase;

    GalaxyReset galaxy => game.GalaxyReset;

    public void SellGalaxy()
    {
        game.Prestige.newHighGalaxyBool = false;
        galaxy.EndPlanetBoost();
        game.Boosts.BoostInitialization();
        WipeLedger();
        galaxy.LockPlanets();
        game.ProbesManager.HandleGalaxySold();
        galaxy.ForgetResearch();
        game.AlchemyPick.alchemyProjectInt = 0;
        game.Galaxy.beaconObject.Active = false;
        game.Beacon.BeaconInitialization();
        galaxy.ResetWorkshops();
        // Reported after ResetWorkshops, so the missions get the count of the new galaxy and not
        // that of the sold one.
        game.MiningEvent.Missions.OnActiveSmelterCountChanged(game.Smelting.SmeltersActiveCount());
        WipeAsteroids();
        WipeArk();
        WipeManagers();
        galaxy.ClearColonies();
        WipeTrade();
        BeginGalaxy();
    }

    void WipeLedger()
    {
        game.ResourcePanel.DisableResourceTiles();
        galaxy.EmptyLedger();
        // Must follow EmptyLedger, which clears the whole array and would undo this mark.
        home.resourceDiscovered[Resource.FirstOre] = true;
        home.oresSoldValueTotalThisGalaxy = home.alloysSoldValueTotalThisGalaxy = home.itemsSoldValueTotalThisGalaxy = 0;
        home.HomebaseInitialization();
    }

    void WipeAsteroids()
    {
        (game.Asteroid.asteroidsMinedThisGalaxy, game.Asteroid.asteroidsValueThisGalaxy) = (0, 0);
        (game.AsteroidDebris.debrisMinedThisGalaxy, game.AsteroidDebris.debrisValueThisGalaxy) = (0, 0);
        galaxy.ClearAsteroids();
    }

    void WipeArk()
    {
        game.Hud.Ark.Active = false;
        game.Ads.pendingRewardType = 0;
        game.Ads.arkRewardReadyToClaim = false;
        // Counts as an ad watched just now, whereas a new game sets this date 45 minutes back so
        // that no cool-down is running.
        game.Ads.lastAdWatchedDate = Clock.Now;
    }

    void WipeManagers()
    {
        galaxy.UnassignManagers();
        game.Managers.CalculateManagerStatsAll();
        game.Managers.ManagerSpaceIconCheck();
    }

    void WipeTrade()
    {
        galaxy.CloseMarket();
        game.Market.ResourceValuesBackToNormal();
        Array.Clear(home.resourceAutoSellActive);
        game.SellControls.ClearOffer();
    }

    void BeginGalaxy()
    {
        home.CalculateMaxResources();
        game.PlanetRates.AllPlanetCalcs();
        // Opens all tabs before the interface is initialized. Done afterwards, it would undo the
        // locks set there.
        foreach (var tab in game.BottomBar.Tabs) tab.Interactable = true;
        // This also cancels a terraforming or alchemy pick, and locks the tabs that the new galaxy has yet to earn.
        game.UIManager.Initialization();
        game.BottomBar[Tab.Rooms].Selected = game.PrestigeRewardPanel.prestigeRewardPanelOpenBool;
        game.ProbesManager.StopAllProbes();
        game.Surges.SurgeSpaceIconUpdate();
        game.GalaxyValue.CalculateGalaxyTotalValue();
    }
}
