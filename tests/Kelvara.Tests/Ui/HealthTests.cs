/*
 * Breaks a sound game on purpose and checks that Health throws a PlaytestException whose message
 * names what is wrong. Health.Check judges the game as it stands, while CheckNothingLost compares
 * an earlier Record with a later one.
 */
namespace Kelvara.Tests;

public sealed class HealthTests
{
    [Fact]
    public void The_monkeys_checks_notice_a_debt_a_piled_up_routine_and_a_lost_level()
    {
        using var play = Playtest.Early();
        Health.Check(play);
        var before = Health.Record(play);

        play.Game.Planets.cargoLevel[1]--;
        // The record taken before the level was lowered is the measure; the message has to name
        // the field that shrank.
        Assert.Contains("cargoLevel", Assert.Throws<PlaytestException>(() => Health.CheckNothingLost(before, Health.Record(play))).Message);

        // Ten routines of one name that practically never end stand for a pile-up.
        for (int i = 0; i < 10; i++) play.Game.Homebase.StartRoutine("Endless", Enumerable.Repeat(Wait.Seconds(1), int.MaxValue));
        Assert.Contains("Endless", Assert.Throws<PlaytestException>(() => Health.Check(play)).Message);

        play.Game.Homebase.cash = -1;
        Assert.Contains("Cash", Assert.Throws<PlaytestException>(() => Health.Check(play)).Message);
        play.Game.Homebase.cash = 0;
    }

    [Fact]
    public void The_monkeys_checks_notice_a_save_that_had_to_set_a_value_right()
    {
        using var play = Playtest.Early();
        play.Game.Boosts.planetBoostedInt = 500;
        play.Game.SaveLoad.Save();

        // Saving had to correct the 500, and the check reports that correction by the field's
        // name.
        Assert.Contains("planetBoostedInt", Assert.Throws<PlaytestException>(() => Health.Check(play)).Message);
        play.Game.Boosts.planetBoostedInt = 0;
    }

    [Fact]
    public void A_restart_may_mark_a_task_unseen_only_when_it_offers_the_sale_of_the_galaxy()
    {
        using var play = Playtest.Early();
        var before = Health.Record(play)!;
        before.newTaskAcknowledgedBool = true;
        (before.taskReady[TaskId.SellGalaxy], before.taskReady[TaskId.SellItems]) = (false, false);

        var offered = Health.Record(play)!;
        (offered.newTaskAcknowledgedBool, offered.taskReady[TaskId.SellGalaxy]) = (false, true);
        // Passes by not throwing: the sale of the galaxy became ready, which excuses the lost
        // mark.
        Health.CheckNothingLost(before, offered);

        // The same lost mark, but now another task became ready, so the check must object.
        var other = Health.Record(play)!;
        (other.newTaskAcknowledgedBool, other.taskReady[TaskId.SellItems], other.taskReady[TaskId.SellGalaxy]) = (false, true, false);
        Assert.Contains(nameof(PlayerData.newTaskAcknowledgedBool),
            Assert.Throws<PlaytestException>(() => Health.CheckNothingLost(before, other)).Message);
    }
}
