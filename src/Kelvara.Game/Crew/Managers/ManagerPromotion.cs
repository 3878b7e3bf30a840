/*
 * Raises a manager by a star or into a leading role, and then has the bonuses that depend on it
 * recalculated. A promotion changes the roster at once, waits a moment for suspense, and only then
 * shows the result and updates the rates. An election has no wait. Both redraw the detail panel.
 */
namespace Kelvara.Game;

/// <summary>How a manager rises: by a star, at the cost of three equals, or to one of the two leading roles.</summary>
public sealed class ManagerPromotion : GameComponent
{
    public const int SacrificesNeeded = 3;
    public const int SeniorLeaderStars = 5;

    const float SuspenseSeconds = 1;

    public readonly bool[] promoteManagerSelectBool = new bool[Managers.RosterSize];

    Managers managers => game.Managers;

    public int promoteManagerDiscardCount => promoteManagerSelectBool.AsSpan().Count(true);

    public void PromoteManager() => StartRoutine(PromoteManagerFunction);

    public void ElectManager() => Elect(ref managers.leaderInt);

    public void ElectSeniorManager() => Elect(ref managers.seniorLeaderInt);

    /// <summary>
    /// Takes the role by reference, so both elections share these steps. DropRoles has to run
    /// before the assignment, or it could clear the role just given.
    /// </summary>
    void Elect(ref int role)
    {
        var manager = game.IntSelect.managerSelectInt;
        managers.DropRoles(manager);
        role = manager;
        game.ManagerAssignment.ApplyBonuses();
        game.ManagerDetailPanel.UpdateManagerDetailPanelStatsAndLeaderTrait(manager);
    }

    Routine PromoteManagerFunction()
    {
        var manager = game.IntSelect.managerPromoteSelectInt;
        var detail = game.ManagerDetailPanel;
        managers.managersPromoted++;
        game.IntSelect.managerSelectInt = manager;
        game.ManagerPromotePanel.ManagerPromotePanelClose();
        detail.ManagerDetailPanelOpen();
        AddStar(manager);
        detail.UpdatePromoteButton(manager);
        // Read before the wait, because the manager may be gone or changed by the time it ends.
        var stars = managers.managerLevel[manager];

        yield return Wait.Seconds(SuspenseSeconds);

        // The player may have discarded the manager during the wait, and then there is nothing to
        // reveal.
        if (managers.managerOwnedBool[manager])
        {
            game.IntSelect.managerSelectInt = manager;
            detail.ShowPromoted();
        }

        game.GameServices.GooglePlayAchievementsCheck();
        if (stars < Managers.MostStars) game.Analytics.ManagerPromote(stars);
        game.MiningEvent.Missions.OnManagerPromoted();
        game.ManagerAssignment.ApplyBonuses();
        // Recipe times come after ApplyBonuses, which renews the speed bonuses of smelters and
        // crafters.
        game.Crafting.CalculateAllRecipeTimes();
        game.Smelting.CalculateAllRecipeTimes();
    }

    void AddStar(int manager)
    {
        // Tests for exactly three stars, so the second bonus is drawn once, on the step up from
        // two, and later promotions keep it.
        if (++managers.managerLevel[manager] == SecondBuff.FromStars) game.ManagerHiring.Initial2ndBuffAssign(manager);
        for (var other = 0; other < Managers.RosterSize; other++)
        {
            if (promoteManagerSelectBool[other]) managers.Remove(other);
        }

        Array.Clear(promoteManagerSelectBool);
        managers.CalculateManagerStats(manager);
        managers.NoteStarsReached(manager);
    }
}
