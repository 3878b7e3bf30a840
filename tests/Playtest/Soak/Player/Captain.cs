/*
 * Staffs planets and sends out the rover and the probe by tapping through the screens as a player
 * would. Each method reads the game's state first and skips the taps whose research, price, slot
 * or button is missing.
 */
namespace Kelvara.Testing;

/// <summary>Keeps the managers, the rover and the probe at work.</summary>
public sealed class Captain(Playtest play, Mouse mouse) : Habits(play, mouse)
{
    public void Staff()
    {
        var managers = Game.Managers;
        if (!Mouse.Sees("tab-managers")) return;
        // A free recruit will do in place of the price.
        bool canPay = managers.freeManagers[School.Public.Index] > 0 || Home.darkMatter >= School.Public.Price;
        if (canPay && managers.managersOwned < managers.GetTotalMaxSlots())
            Mouse.Tap("tab-managers", "manager-recruit", "recruit-0").BackOut();

        var idle = managers.Owned.Where(manager => !managers.managerActiveBool[manager]);
        var vacant = OwnedPlanets.Reverse().Where(planet => !Game.Planets.managerAssignedBool[planet]);
        // Pairs idle managers with vacant planets, taking the planets from the last owned
        // backwards, and stops when either runs out: three managers and two planets make two
        // trips.
        foreach (var (manager, planet) in idle.Zip(vacant))
            Mouse.Tap($"planet-{planet}", "planet-manager", $"manager-{manager}").BackOut();
    }

    public void SendRover()
    {
        if (!Game.Projects.Has(Research.Rover)) return;
        if (Game.Rovers.roverRewardReady[0]) Mouse.Tap("hud-rovers", "rover-0", "rover-claim").Wait(2).BackOut();
        // Comes after the claim, so that one visit can both empty the rover and send it out.
        if (!Game.Rovers.roverScanningBool[0]) Mouse.Tap("hud-rovers", "rover-0", "rover-offer-0");
    }

    public void SendProbe()
    {
        var probe = Game.ProbesManager.probesData[0];
        if (!Mouse.Sees("probe-hangar") || probe.IsDeployed || !OwnedPlanets.Any()) return;
        if (!probe.IsUnlocked && Home.holoBolts < ProbeUpgrades._unlockCosts[0]) return;
        Mouse.Tap("probe-hangar");
        if (!probe.IsUnlocked) Mouse.Tap("probe-unlock-0");
        Mouse.Tap("probe-0", "probe-deploy", $"planet-{OwnedPlanets.First()}", "probe-confirm");
    }
}
