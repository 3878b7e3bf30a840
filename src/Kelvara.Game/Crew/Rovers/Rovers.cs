/*
 * Runs rover missions from departure to claim. ScanStart copies the chosen offer, marks the rover
 * as out and fixes the outcome; RoverFunction checks the due times in a loop and asks for the
 * server's time once one has passed. UpdateRoversProgress ends due missions, which sets
 * roverRewardReady, and RewardClaim clears that flag and calls RoverPayout. RoversInitialization
 * has to come first, since it sets roversUnlocked, which bounds the timed checks, and starts the
 * loop.
 */
namespace Kelvara.Game;

/// <summary>The rovers, and the missions that they are out on.</summary>
public sealed class Rovers : GameComponent
{
    /// <summary>Saves have room for three rovers; a player owns one or two.</summary>
    public const int Count = 3;
    public const int RewardSlots = 3;
    public const int MostOwned = 2;

    const float TickSeconds = 1, RetrySeconds = 10;

    public readonly bool[] roverScanningBool = new bool[Count];
    public readonly bool[] roverRewardReady = new bool[Count];
    public readonly DateTime[] roverScanStartTime = new DateTime[Count];
    public readonly TimeSpan[] roverScanTimeLeft = new TimeSpan[Count];
    public readonly string[] roverName = [.. Enumerable.Repeat("", Count)];
    public readonly int[] roverPlanet = new int[Count];
    public readonly int[] roverDifficulty = new int[Count];
    public readonly float[] roverTimeRequired = new float[Count];

    // By rover and reward slot.
    public readonly int[,] roverBonusInt = new int[Count, RewardSlots];
    public readonly int[,] roverRewardChance = new int[Count, RewardSlots];
    public readonly int[,] roverRewardAmount = new int[Count, RewardSlots];
    public readonly int[,] roverRewardWinPercent = new int[Count, RewardSlots];
    public readonly bool[,] roverRewardWinBool = new bool[Count, RewardSlots];

    public int roversUnlocked;
    public int roversAvailable;
    public int roverMissionsCompleted;

    /// <summary>Seconds between two ticks of the rovers' clock.</summary>
    float timer0 = TickSeconds;

    int Selected => game.IntSelect.roverSelectInt;

    /// <summary>The sure dark matter, and one or two rewards of chance.</summary>
    public static int SlotsAt(int difficulty) => difficulty > 1 ? RewardSlots : RewardSlots - 1;

    public void RoversInitialization()
    {
        roversUnlocked = game.Homebase.enigmaBundleUnlockedBool ? MostOwned : 1;
        RoversAvailableCheck();
        RestartRoutine(RoverFunction);
        if (game.Prestige.galaxiesSold > 0 || game.Projects.Has(Research.Rover))
            game.Hud.Rovers.Active = true;

        MissionNamesUpdate();
        var offers = game.RoverOffers;
        offers.CountOffers();
        // Each draw sets the first slot's chance to 100, so 0 here means that no offers have been
        // drawn yet.
        if (offers.roverMissionRewardChance[0, 0] != 0)
            return;

        Log.Info("Rovers Error: Renewing Missions");
        offers.MissionsRenew();
    }

    /// <summary>Writes the names of the missions under way and on offer in the current language.</summary>
    public void MissionNamesUpdate()
    {
        var offers = game.RoverOffers;
        for (int i = 0; i < Count; i++)
        {
            roverName[i] = NameIn(roverName[i], roverPlanet[i]);
            offers.roverMissionName[i] = NameIn(offers.roverMissionName[i], offers.roverMissionPlanet[i]);
        }
    }

    /// <summary>
    /// An index outside the planets leaves the name as it is instead of failing the lookup.
    /// </summary>
    string NameIn(string name, int planet) =>
        planet is >= 0 and < Planets.Count ? RoverTable.InCurrentLanguage(Stage.Texts, name, game.Planets.planetName[planet]) : name;

    public void RoversAvailableCheck()
    {
        // Counts the owned rovers that are not out. With two owned and one out this gives 1; a
        // rover with an unclaimed reward counts as available too.
        roversAvailable = roverScanningBool.AsSpan(0, roversUnlocked).Count(false);
        game.RoverPanel.RoverTopRightTextUpdate();
    }

    /// <summary>Takes effect at once with <paramref name="restart"/>, else after the wait that is under way.</summary>
    public void SetPace(float seconds, bool restart = false)
    {
        timer0 = seconds;
        if (restart) RestartRoutine(RoverFunction);
    }

    public void ScanStart()
    {
        var rover = Selected;
        game.RoverMissionPanel.RoverMissionPanelClose();
        // Has to come before MissionsRenew, which overwrites the offers, and before the lines that
        // read the rover's planet and time.
        TakeOffer(rover, game.IntSelect.roverMissionSelectInt);
        game.MiningEvent.Missions.OnRoverSentToPlanet(roverPlanet[rover]);
        roverScanStartTime[rover] = Clock.Now;
        roverScanningBool[rover] = true;
        RoverFunctionUpdate();
        game.RoverPanel.RoverPanelOpen();
        RestartRoutine(RoverFunction);
        game.RoverOffers.MissionsRenew();
        // Rolls against the chances copied to the rover, so the renewal above has no effect on
        // them.
        RewardChanceCalc(rover);
        RoversAvailableCheck();
        game.PlanetRates.AllPlanetCalcs();
    }

    /// <summary>Ends the missions that are due. Only a clock that the server has vouched for may call this.</summary>
    public void UpdateRoversProgress()
    {
        Log.Info("UpdateRoversProgress()");
        for (var rover = 0; rover < roversUnlocked; rover++)
        {
            if (!roverScanningBool[rover])
                continue;

            // Checked again because a due time found in RoverFunctionUpdate only leads to a
            // request for the server's time; it ends nothing.
            var due = IsDue(rover);
            Log.Info(due ? "Rover Scan Completed" : "Problem completing rover scan");
            // A mission not yet due makes the loop wait 10 seconds instead of 1 before it looks
            // again.
            timer0 = due ? TickSeconds : RetrySeconds;
            if (due) Complete(rover);
        }
    }

    public void ScanCompleteButton()
    {
        // A waiting reward is looked at first, then a mission under way; a rover with neither gets
        // the mission list.
        if (roverRewardReady[Selected])
        {
            game.RoverRewardPanel.RoverRewardPanelOpen();
            game.RoverPanel.RoverPanelClose();
        }
        else if (roverScanningBool[Selected])
        {
            game.RoverCancelPanel.RoverCancelPanelOpen();
        }
        else
        {
            game.RoverMissionPanel.RoverMissionPanelOpen();
            game.RoverPanel.RoverPanelClose();
        }
    }

    public void RoverCancel()
    {
        game.RoverCancelPanel.RoverCancelPanelClose();
        // Skips Complete, so roverRewardReady stays unset and the mission pays nothing.
        EndMission(Selected);
        game.RoverPanel.RoverUpdate();
    }

    public void RewardClaim()
    {
        var rover = Selected;
        // Stops a second tap from paying again, as the flag is cleared before Pay is called.
        if (!roverRewardReady[rover])
            return;

        // Taken before the panel closes; Pay passes it on to the dark matter animation.
        var from = game.RoverRewardPanel.ClaimButtonPosition;
        game.MiningEvent.Missions.OnRoverClaimed(roverDifficulty[rover]);
        game.Sounds.Play(Clip.Click);
        game.RoverRewardPanel.RoverRewardPanelClose();
        game.RoverPanel.RoverPanelOpen();
        roverMissionsCompleted++;
        roverRewardReady[rover] = false;
        RoversAvailableCheck();
        game.RoverPayout.Pay(rover, from);
        game.RoverPanel.RoverUpdate();
    }

    public void RoverCheatComplete()
    {
        for (var rover = 0; rover < MostOwned; rover++)
            Complete(rover);
    }

    Routine RoverFunction()
    {
        while (true)
        {
            // Updates before it waits, so a restarted loop checks before its first pause. The wait
            // reads timer0 on each pass, which is how a new pace takes hold.
            RoverFunctionUpdate();
            yield return Wait.Seconds(timer0);
        }
    }

    void RoverFunctionUpdate()
    {
        var anyDue = false;
        for (var rover = 0; rover < roversUnlocked; rover++)
        {
            if (!roverScanningBool[rover] || !IsDue(rover))
                continue;

            Log.Info("roverReadyToCheckServerTime = true");
            anyDue = true;
        }

        // One request serves all the rovers that are due.
        if (anyDue) game.ServerTime.GetCurrentTimeRover();
        game.RoverPanel.RoverTopRightDotUpdate();
    }

    /// <summary>Also renews the rover's time left.</summary>
    bool IsDue(int rover)
    {
        // A rover that left at 10:00 for 14400 seconds has -3 h + 4 h = 1 h left at 13:00, and is
        // due at 14:00, when the rest is zero.
        roverScanTimeLeft[rover] = roverScanStartTime[rover] - Clock.Now + TimeSpan.FromSeconds(roverTimeRequired[rover]);
        return roverScanTimeLeft[rover] <= TimeSpan.Zero;
    }

    void TakeOffer(int rover, int offer)
    {
        var offers = game.RoverOffers;
        roverName[rover] = offers.roverMissionName[offer];
        roverPlanet[rover] = offers.roverMissionPlanet[offer];
        roverDifficulty[rover] = offers.roverMissionDifficulty[offer];
        roverTimeRequired[rover] = offers.roverMissionTimeRequired[offer];
        // Copies unused slots too, so nothing of the rover's previous mission remains in them.
        for (var slot = 0; slot < RewardSlots; slot++)
        {
            roverBonusInt[rover, slot] = offers.roverMissionBonusInt[offer, slot];
            roverRewardChance[rover, slot] = offers.roverMissionRewardChance[offer, slot];
            roverRewardAmount[rover, slot] = offers.roverMissionRewardAmount[offer, slot];
        }
    }

    /// <summary>The outcome is fixed when the rover leaves, so that restarting the game cannot change it.</summary>
    void RewardChanceCalc(int rover)
    {
        for (var slot = 1; slot < RewardSlots; slot++)
        {
            // Rolls 0 to 99 for both slots, even at difficulty 1, where SlotsAt keeps Pay from
            // reaching slot 2.
            roverRewardWinPercent[rover, slot] = Chance.Range(0, 100);
            roverRewardWinBool[rover, slot] = roverRewardChance[rover, slot] >= roverRewardWinPercent[rover, slot];
        }

        // Slot 0 is not rolled, because the mission's own dark matter is certain.
        roverRewardWinBool[rover, 0] = true;
        roverRewardChance[rover, 0] = RoverOffers.Certain;
    }

    void Complete(int rover)
    {
        // This flag sets a finished mission apart from a cancelled one; the rest of the ending is
        // shared.
        roverRewardReady[rover] = true;
        EndMission(rover);
    }

    /// <summary>The planet's rate bonus leaves with the rover.</summary>
    void EndMission(int rover)
    {
        // Cleared first because RoversAvailableCheck counts this flag.
        roverScanningBool[rover] = false;
        RoversAvailableCheck();
        game.PlanetRates.AllPlanetCalcs();
    }
}
