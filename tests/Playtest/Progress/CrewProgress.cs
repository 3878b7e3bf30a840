/*
 * Fills the roster by writing manager state straight into the game's arrays, for Mid and Late
 * only. Prepare calls Give once per manager, then sets the counters, applies the assignment
 * bonuses and renews the rover missions; Late also starts a scan. Give leaves ApplyBonuses to its
 * caller.
 */
namespace Kelvara.Testing;

/// <summary>The managers and rovers of the prepared games. It goes late, to find the planets and bundles there.</summary>
public sealed class CrewProgress : IPreparation
{
    public int Order => 5;

    public void Prepare(Playtest play, Progress progress)
    {
        if (progress < Progress.Mid)
            return;

        var game = play.Game;
        var managers = game.Managers;
        var (owned, slots, topStars) = progress == Progress.Mid ? (12, 5, 4) : (Managers.RosterSize - 2, 24, Managers.MostStars);
        // Stars count down from the top and start over, so Mid gives 4, 3, 2, 1, 4 and so on. With
        // 5 slots, managers 0 to 3 get a planet and one slot stays free.
        for (var i = 0; i < owned; i++)
            Give(play, topStars - i % topStars, kind: i % ManagerClass.Hired, secondBuff: i % SecondBuff.Count, planet: i < slots - 1 ? i : null);
        managers.maxSlotsBought = slots;
        managers.managersHiredTotal = managers.managersHiredTotalTier1 = owned;
        if (progress == Progress.Late) (managers.leaderInt, managers.seniorLeaderInt) = (0, 7);
        game.ManagerAssignment.ApplyBonuses();

        game.Homebase.planetsUnlocked = game.Planets.planetUnlocked.Count(unlocked => unlocked);
        game.RoverOffers.MissionsRenew();
        game.Rovers.roverMissionsCompleted = progress == Progress.Mid ? 6 : 140;
        if (progress == Progress.Late) SendRover(play);
    }

    /// <summary>Puts a manager on the roster, and perhaps on a planet, with none of a hire's panels.</summary>
    public static int Give(Playtest play, int stars, int kind = ManagerClass.Miner, int secondBuff = SecondBuff.Mining, int? planet = null)
    {
        var managers = play.Game.Managers;
        // The roster needs a free place: on a full one IndexOf gives -1 and the first write
        // throws.
        var id = Array.IndexOf(managers.managerOwnedBool, false);
        var male = id % 2 == 0;
        managers.managerOwnedBool[id] = true;
        (managers.managerLevel[id], managers.startLevel[id], managers.managerClass[id]) = (stars, stars, kind);
        (managers.manager2ndBuffInt[id], managers.managerBioInt[id], managers.hireDate[id]) = (secondBuff, 1 + id % 5, play.Stage.Clock.Now);
        managers.gender[id] = male ? ManagerHiring.Male : ManagerHiring.Female;
        // Even ids are men and odd ids women, so half the id steps through either list: ids 0 and
        // 1 take name 0, ids 2 and 3 name 1, and id 100 name 0 again.
        managers.managerName[id] = (male ? ManagerNames.nameChoicesMale : ManagerNames.nameChoicesFemale)[id / 2 % 50];
        managers.managerFaceInt[id] = male ? CrewArt.FirstMan + id / 2 % CrewArt.Men : id / 2 % CrewArt.Women;
        // Manager and planet each record the other, so both sides are written together.
        if (planet is { } post)
        {
            (managers.managerActiveBool[id], managers.managerPlanetInt[id]) = (true, post);
            (play.Game.Planets.managerAssignedBool[post], play.Game.Planets.managerAssignedInt[post]) = (true, id);
        }

        managers.managersOwned++;
        managers.CalculateManagerStats(id);
        managers.NoteStarsReached(id);
        return id;
    }

    static void SendRover(Playtest play)
    {
        var rovers = play.Game.Rovers;
        rovers.ScanStart();
        // Moving the start back by 0.4 of the required time leaves the scan 40% done.
        rovers.roverScanStartTime[0] -= TimeSpan.FromSeconds(rovers.roverTimeRequired[0] * 0.4);
    }
}
