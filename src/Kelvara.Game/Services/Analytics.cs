/*
 * Turns milestones into named custom events, which all leave through Send. Some methods report
 * every call, while others go through SendIf, whose test limits what is reported. Numbers are
 * written into the event's name, so each value makes an event of its own and the ranges keep their
 * variety small.
 */
namespace Kelvara.Game;

/// <summary>Records the milestones of play, one method for each kind of event.</summary>
public sealed class Analytics : GameComponent
{
    /// <summary>Each of the first twenty planets is reported, then every second one up to the sixtieth.</summary>
    public void PlanetUnlockedFirstTime()
    {
        // Planets are indexed from zero, hence the added one. Index 20 is planet 21, which is odd
        // and goes unreported, while index 21 reports planet 22. Nothing is sent beyond 60.
        int number = game.Planets.bestPlanetUnlocked + 1;
        SendIf(number <= 20 || (number <= 60 && number % 2 == 0), $"Planet {number} Unlocked");
    }

    public void PrestigeRewardUnlocked(int room) => Send($"Prestige Reward Unlocked {room}");

    public void GalaxySold(int galaxiesSold) => SendIf(galaxiesSold is >= 1 and <= 5, $"Galaxy Sold {galaxiesSold}");

    public void GalaxyDoubleValue() => Send("Galaxy Double Value");

    public void VideoAdCashRewardNo() => Send("Video Ad Cash Reward No");

    public void VideoAdCashRewardYes() => Send("Video Ad Cash Reward Yes");

    public void VideoAdDMRewardNo() => Send("Video Ad DM Reward No");

    public void VideoAdDMRewardYes() => Send("Video Ad DM Reward Yes");

    public void ManagerPublicHired() => Send("Manager Public Hired");

    public void ManagerPrivateHired() => Send("Manager Private Hired");

    public void ManagerBrilliantHired() => Send("Manager Brilliant Hired");

    /// <summary>
    /// The count is read at the time of the call, so it must be current by then. Nine is still
    /// sent, ten is not.
    /// </summary>
    public void ManagerSlotIncrease() => SendIf(game.Managers.maxSlotsBought <= 9, $"Manager Slot Increase {game.Managers.maxSlotsBought}");

    // The blank at the end is part of the event's name.
    public void ManagerPromote(int level) => SendIf(level is >= 2 and <= 6, $"Manager Promote Level {level} ");

    /// <summary>
    /// The upper bound is exclusive, so the boost at AdBoost is not reported as bought.
    /// </summary>
    public void BoostBought(int boost) => SendIf(boost is >= 0 and < BoostIndex.AdBoost, $"Boost Bought {boost}");

    /// <summary>
    /// The panel's flag tells where the purchase came from. It is only read here, not cleared.
    /// </summary>
    public void StarterPackBoughtFromAdvertisement() => SendIf(game.PackPanel.starterPackFromAdBool, "Starter Pack From Ad");

    public void EpicPackBoughtFromAdvertisement() => SendIf(game.PackPanel.epicPackFromAdBool, "Epic Pack From Ad");

    public void ExodusPackBoughtFromAdvertisement() => SendIf(game.PackPanel.exodusPackFromAdBool, "Exodus Pack From Ad");

    public void DisableAdsBoughtFromAdvertisement() => SendIf(game.AdPanel.storeOpenedFromAdPanel, "Disable Ads From Ad Panel");

    public void ManagerPackBoughtFromRecruitPanel() => Send("Manager Pack From Recruit Panel");

    public void BeaconRespecBought() => Send("Beacon Respec Bought");

    public void LumashiLink() => Send("Lumashi Link");

    public void ZorvikLink() => Send("Zorvik Link");

    public void TournamentClockCheat() => Send("Tournament Clock Cheat");

    void SendIf(bool wanted, string name)
    {
        if (wanted) Send(name);
    }

    void Send(string name) => game.Services.Analytics.CustomEvent(name);
}
