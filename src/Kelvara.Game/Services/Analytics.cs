namespace Kelvara.Game;

/// <summary>Records the milestones of play, one method for each kind of event.</summary>
[NotBuilt]
public sealed class Analytics : GameComponent
{
    public void PlanetUnlockedFirstTime() { }

    public void PrestigeRewardUnlocked(int room) { }

    public void GalaxySold(int galaxiesSold) { }

    public void GalaxyDoubleValue() { }

    public void VideoAdCashRewardNo() { }

    public void VideoAdCashRewardYes() { }

    public void VideoAdDMRewardNo() { }

    public void VideoAdDMRewardYes() { }

    public void ManagerPublicHired() { }

    public void ManagerPrivateHired() { }

    public void ManagerBrilliantHired() { }

    public void ManagerSlotIncrease() { }

    public void ManagerPromote(int level) { }

    public void BoostBought(int boost) { }

    public void StarterPackBoughtFromAdvertisement() { }

    public void EpicPackBoughtFromAdvertisement() { }

    public void ExodusPackBoughtFromAdvertisement() { }

    public void DisableAdsBoughtFromAdvertisement() { }

    public void ManagerPackBoughtFromRecruitPanel() { }

    public void BeaconRespecBought() { }

    public void FarrowmereLink() { }

    public void LumashiLink() { }

    public void ZorvikLink() { }

    public void TournamentClockCheat() { }
}
