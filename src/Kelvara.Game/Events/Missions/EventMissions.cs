/*
 * Owns the event's missions and passes game actions on to them. A public hook goes through Report
 * to Forward, which calls the matching hook on each mission that is revealed and unfinished, and
 * only while the event runs and may be shown. A mission that completes a tier raises a shared flag
 * through its event; Report then turns the flag into one badge and one sound. Missions enter the
 * list through Add, which makes that link, either from PickNewMissions or from Load.
 */
namespace Kelvara.Game;

/// <summary>The missions of the running event. The rest of the game reports what the player does through these hooks.</summary>
public sealed class EventMissions(MiningEvent _miningEvent)
{
    /// <summary>In the order in which they are revealed.</summary>
    public readonly List<BaseEventMission> Missions = [];

    /// <summary>
    /// Raised by any mission that completes a tier and lowered by the next Report that gets
    /// through. A tier completed while a reward is being claimed, or in a hook that uses Forward
    /// alone, therefore waits for that report.
    /// </summary>
    bool _isMissionCompletedNotification;

    public bool AreAllMissionsShown => Missions.TrueForAll(mission => mission.IsLaunched);

    GameScene game => _miningEvent.game;

    Log Log => game.Stage.Log;

    public void PickNewMissions(int eventId)
    {
        Log.Info($"Loading missions using seed: {eventId}");
        // Appends to the list without clearing it, so it expects a fresh instance. Each drawn id
        // must be known to the catalogue, as no null check follows.
        foreach (int id in MissionDraw.FillMissionIDs(eventId, Log)) Add(MissionCatalogue.LoadMissionType(game, id)!);
    }

    public void Add(BaseEventMission mission)
    {
        mission.OnTierCompleted += () => _isMissionCompletedNotification = true;
        Missions.Add(mission);
    }

    /// <summary>Fills the record's <see cref="PlayerData.missionsData"/>, a map for each mission.</summary>
    public void Save(PlayerData data)
    {
        Log.Info("Saving Event Missions");
        // The list order is kept, since missions are revealed by position. The id in each map
        // tells Load which type to build.
        data.missionsData = [.. Missions.Select(mission =>
        {
            Dictionary<string, string> saved = [];
            saved.Put("id", MissionCatalogue.GetMissionId(mission));
            mission.Save(saved);
            return saved;
        })];
    }

    public void Load(PlayerData data)
    {
        Missions.Clear();
        // A missing list loads as no missions. Null entries and unknown ids are skipped, so the
        // missions after them move up a place.
        foreach (var (index, saved) in (data.missionsData ?? []).Index())
        {
            if (saved is null) continue;
            Log.Info($"Loading Mission {index}");
            int id = saved.LoadInt("id", -1);
            if (MissionCatalogue.LoadMissionType(game, id) is not { } mission)
            {
                Log.Error($"Couldn't load mission type {id} verify that EventMissions#LoadMissionType() is updated!");
                continue;
            }
            // Loading comes before Add, so a tier that is completed by the load itself does not
            // raise the notification flag.
            mission.Load(saved);
            Add(mission);
        }
    }

    /// <summary>
    /// Any spending of dark matter reported here reaches the missions as OnManagerRecruited, with
    /// the amount spent as its argument.
    /// </summary>
    public void OnDarkMatterSpent(int darkMatterSpent) => Report(darkMatterSpent, (mission, spent) => mission.OnManagerRecruited(spent));

    public void OnManagerPromoted() => Report(mission => mission.OnManagerPromoted());

    /// <summary>
    /// Passes the present number of managers, not a change: AssignManagersToPlanets replaces its
    /// total with it.
    /// </summary>
    public void OnManagerCountChanged(int assignedCount) => Report(assignedCount, (mission, count) => mission.OnManagerCountChanged(count));

    public void OnBoostUsed() => Report(mission => mission.OnBoostUsed());

    public void OnPlanetBoost(int managerLevel, int coloniesCount) => Report(mission => mission.OnPlanetBoost(managerLevel, coloniesCount));

    public void OnDailyRewardCollected() => Report(mission => mission.OnDailyRewardCollected());

    public void OnPlanetUnlocked() => Report(mission => mission.OnPlanetUnlocked());

    public void OnPlanetColonized(int planetId) => Report(mission => mission.OnPlanetColonized(planetId));

    public void OnPlanetUpgraded(int planetId, int amount, bool hasRover, int upgradeType) =>
        Report(mission => mission.OnPlanetUpgraded(planetId, amount, hasRover, upgradeType));

    public void OnProbeScanCompleted(int planetID, int consecutiveScan, int bonusType) =>
        Report(mission => mission.OnProbeScanCompleted(planetID, consecutiveScan, bonusType));

    /// <summary>
    /// Uses Forward alone, so this hook shows no badge and plays no sound itself.
    /// </summary>
    public void OnProbeRemovedFromPlanet(int planetID) => Forward(planetID, (mission, planet) => mission.OnProbeRemovedFromPlanet(planet));

    public void OnAlloySmelt(double amount) => Report(amount, (mission, value) => mission.OnAlloySmelt(value));

    public void OnItemCrafted(double amount) => Report(amount, (mission, value) => mission.OnItemCrafted(value));

    public void OnAsteroidMined(int resourceId) => Report(resourceId, (mission, resource) => mission.OnAsteroidMined(resource));

    public void OnResourcePositivelyAffectedByMarketSold(int resourceId) =>
        Report(resourceId, (mission, resource) => mission.OnResourcePositivelyAffectedByMarketSold(resource));

    public void OnActiveSmelterCountChanged(int activeCount) =>
        Report(activeCount, (mission, count) => mission.OnActiveSmelterCountChanged(count));

    public void OnIdleSmeltersDataComputed(List<SmelterIdleData> data) => Report(mission => mission.OnIdleSmeltersDataComputed(data));

    public void OnGalaxySold() => Report(mission => mission.OnGalaxySold());

    public void OnProjectCompleted() => Report(mission => mission.OnProjectCompleted());

    public void OnSmelterUnlocked() => Report(mission => mission.OnSmelterUnlocked());

    public void OnCrafterUnlocked() => Report(mission => mission.OnCrafterUnlocked());

    public void OnSmeltRecipeUnlocked() => Report(mission => mission.OnSmeltRecipeUnlocked());

    public void OnCraftRecipeUnlocked() => Report(mission => mission.OnCraftRecipeUnlocked());

    public void OnRoverSentToPlanet(int planetId) => Report(mission => mission.OnRoverSentToPlanet(planetId));

    public void OnRoverClaimed(int difficulty) => Report(mission => mission.OnRoverClaimed(difficulty));

    public void OnArkCollected() => Report(mission => mission.OnArkCollected());

    public void EnterTournament() => Report(mission => mission.OnTournamentEntered());

    public void UpdateTime(float deltaTime) => Forward(deltaTime, (mission, seconds) => mission.UpdateTime(seconds));

    public void UpdateIdleTime(float timeSinceClosed) => Forward(timeSinceClosed, (mission, seconds) => mission.UpdateIdleTime(seconds));

    /// <summary>
    /// The hook travels as the argument, so both overloads share one path and this lambda captures
    /// nothing.
    /// </summary>
    void Report(Action<BaseEventMission> hook) => Report(hook, (mission, call) => call(mission));

    // The frequent hooks pass their argument along, so that they need no closure.
    void Report<T>(T argument, Action<BaseEventMission, T> hook)
    {
        if (Forward(argument, hook)) CheckMissionCompletedNotification();
    }

    /// <summary>Calls the hook of every mission in progress. False if nothing counts at present.</summary>
    bool Forward<T>(T argument, Action<BaseEventMission, T> hook)
    {
        // While this gate is shut, time does not advance for the missions either, so hourly
        // windows stand still.
        if (!_miningEvent._isLocalEventRunning || !_miningEvent.CanShowEvent) return false;
        // A hook must not add or remove missions, because changing the list during this loop
        // throws.
        foreach (var mission in Missions)
        {
            if (mission.IsLaunched && !mission.IsMissionCompleted()) hook(mission, argument);
        }
        return true;
    }

    void CheckMissionCompletedNotification()
    {
        if (!_isMissionCompletedNotification) return;
        // Lowered before the idle check, so tiers completed while away do not sound an alert
        // later. Several tiers completed in one report give a single alert.
        _isMissionCompletedNotification = false;
        if (_miningEvent._isIdleCalc) return;
        game.MiningEventPanel.ShowBadges(true);
        game.Sounds.Play(Clip.Alert);
    }
}
