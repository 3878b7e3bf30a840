namespace Kelvara.Testing;

/// <summary>The late game is a few levels into the event of its day, with some rewards claimed and XP waiting.</summary>
public sealed class EventProgress : IPreparation
{
    // After the galaxy sales and the credits, which decide whether missions count and what some of them ask.
    public int Order => 50;

    public void Prepare(Playtest play, Progress progress)
    {
        if (progress != Progress.Late) return;
        var game = play.Game;
        game.Prestige.galaxiesSold = Math.Max(game.Prestige.galaxiesSold, 4);
        game.OnlineEvent.CheckEventData();
        play.RunUntil(() => game.MiningEvent._isLocalEventRunning, within: 1, frame: 0.001);

        var miningEvent = game.MiningEvent;
        miningEvent.JumpToLevel(3);
        miningEvent.AddXp(10);
        miningEvent.FreeRewards[0].IsClaimed = true;
        for (int gift = 0; gift < 3; gift++) miningEvent.Missions.OnDailyRewardCollected();
        for (int asteroid = 0; asteroid < 18; asteroid++) miningEvent.Missions.OnAsteroidMined(asteroid % 4);
        miningEvent.Missions.OnDarkMatterSpent(100);
        miningEvent.Missions.OnManagerPromoted();
        miningEvent.Missions.OnBoostUsed();
        miningEvent.Missions.OnPlanetUpgraded(planetId: 9, amount: 140, hasRover: false, upgradeType: 0);
    }
}
